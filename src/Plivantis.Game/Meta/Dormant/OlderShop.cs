/*
 * Builds a shop panel from the pack database: a remove-ads button above a row of bundle buttons.
 * Init reads the packs first, since the methods that create buttons and BuyNoAds work from that
 * list. ShopPopup adds a close button to the same panel, while ShopScreen is separate and just
 * shows or hides a BaseShop.
 */
namespace Plivantis.Game.Meta;

/// <summary>The shop panel from before the shop became a popup.</summary>
public class ShopController : Column
{
    public Node bundleParent = new Row();
    public Node shopPanel = new Column();
    public IAPDatabase? database;
    public List<IAPPack> iapacks = [];

    public ShopController() => Add(shopPanel.With(bundleParent));

    /// <summary>
    /// Meant to be called once: each call adds another set of buttons.
    /// </summary>
    public virtual void Init()
    {
        database = Packs.Controller.inappDatabase;
        // A missing list becomes an empty one, which yields no buttons.
        iapacks = database.lstPacksInapp ?? [];
        CreateRemoveAdsPack(shopPanel);
        CreateBundles(bundleParent);
    }

    public void CreateRemoveAdsPack(Node parent)
    {
        if (iapacks.Find(each => each.type == TypePackIAP.RemoveAdsPack) is not { } pack) return;

        var button = parent.Add(new RemoveAdsButton());
        button.Init();
        // The constructor has already put the bundle row into the panel, so the new button has to
        // be moved in front of it.
        button.SiblingIndex = 0;
        button.CreatePack(pack.defaultPrice);
        button.AddClickButton(BuyNoAds);
    }

    public void CreateBundles(Node parent)
    {
        // The packs are used just for their count: three bundle packs give three identical
        // buttons.
        foreach (var _ in iapacks.Where(pack => pack.category == Category.BundlePack)) parent.Add(ShopButton.Tall(Theme.Mint));
    }

    public void BuyNoAds()
    {
        foreach (var pack in iapacks.Where(pack => pack.type == TypePackIAP.RemoveAdsPack))
        {
            GameData.Find += pack.GetAmount(GiftType.Find);
            Log.Info("Buy no ads");
        }
    }
}

public sealed class ShopPopup : ShopController
{
    public readonly Button closeButton = Buttons.Plain("Close");
    public Node shopPopup;

    /// <summary>
    /// shopPopup is this very node, so the close handler hides the whole panel.
    /// </summary>
    public ShopPopup() => shopPopup = this.With(closeButton);

    public override void Init()
    {
        base.Init();
        closeButton.Clicked += () =>
        {
            GameController.Instance.musicManager.PlayButtonSound(2);
            shopPopup.Active = false;
        };
    }
}

public sealed class RemoveAdsButton : Row
{
    public readonly Label price = Labels.Value(Theme.On(Theme.PrimarySwatch));
    public readonly Button thisButton;
    public readonly GlowTag tag;

    public RemoveAdsButton() => this.With(
        new Image("ui/pack-no-ads").Sized(200).With(Glows.Streak(new Vector2(200), out tag)),
        thisButton = Buttons.Holding(Theme.PrimarySwatch, price));

    public void Init() => tag.Init();

    public void CreatePack(string money) => price.Text = money;

    /// <summary>
    /// Each call adds one more handler; the sound and the log entry come before the callback.
    /// </summary>
    public void AddClickButton(Action onClick) => thisButton.Clicked += () =>
    {
        GameController.Instance.musicManager.PlayButtonSound(3);
        Log.Info("Click");
        onClick();
    };
}

public sealed class BaseShopButton : Component;

/// <summary>Holds the shop's shelves as a tab of the home screen.</summary>
public sealed class ShopScreen : Node
{
    public readonly BaseShop BaseShop;

    public ShopScreen() => BaseShop = Add(new BaseShop());

    public void Init() { }

    public void Show() => Active = true;

    public void Hide() => Active = false;
}
