/*
 * Shows granted items as a row of icons and amounts while play is paused. Setup obtains the
 * scene's single popup and fills it, but leaves calling Show to the caller. Init stops play and
 * pairs each result with its row; Close resumes play and sends every item flying up from where its
 * row stood.
 */
namespace Plivantis.Game.Core;

/// <summary>Lists what a pack has just granted. It grants nothing itself.</summary>
public sealed class ClaimItemPopup : BaseBox
{
    public Button SeftButton = null!;
    public Button ClaimButton = null!;
    public Node ItemClaimParent = null!;
    public IReadOnlyDictionary<GiftType, int> ItemResults = new Dictionary<GiftType, int>();
    public InfoItem[] InfoItems = [];

    public static ClaimItemPopup? Instance => Sole<ClaimItemPopup>.Instance;

    public static ClaimItemPopup Setup(IReadOnlyDictionary<GiftType, int> results)
    {
        var popup = Obtain<ClaimItemPopup>(PopupPaths.POPUP_CLAIM_ITEM_POPUP);
        popup.Init(results);
        return popup;
    }

    public override void Close()
    {
        base.Close();
        GamePlayControll.Instance?.IsPlayingGame = true;
        // Comes after base.Close(), which hides the popup but does not destroy it, so the rows can
        // still tell their positions.
        foreach (var item in InfoItems) Rewards.FlyUp(item.Transform.WorldPosition, item.GiftType, item.Value, Colour.White);
    }

    protected override void OnAwake()
    {
        SeftButton.Clicked += Close;
        ClaimButton.Clicked += Close;
    }

    void Init(IReadOnlyDictionary<GiftType, int> results)
    {
        GamePlayControll.Instance?.IsPlayingGame = false;
        ItemResults = results;
        var rows = Utils.OnScrollInit<ItemClaim>(ItemClaimParent, ItemClaim.Build, results.Count);
        // Zip pairs results and rows by position, so the dictionary must not change between the
        // two passes.
        InfoItems = [.. results.Zip(rows, (item, row) => new InfoItem(item.Key, item.Value, row))];
        foreach (var (item, row) in results.Zip(rows)) row.Init(Rewards.Icon(item.Key), item.Value);
    }

    [View(PopupPaths.POPUP_CLAIM_ITEM_POPUP)]
    static ClaimItemPopup Build()
    {
        var popup = Popup.Card<ClaimItemPopup>("All yours!", box => new Column
        {
            (box.ItemClaimParent = new Row { Spacing = 0 }),
            (box.ClaimButton = Buttons.Primary("Claim")),
        });
        popup.SeftButton = popup.Add(new Button().Fill());
        // The full-size button was added last and would cover the card. Raising the panel keeps
        // Claim within reach, while a tap beside the panel still closes.
        popup.mainPanel!.BringToFront();
        return popup;
    }

    public readonly record struct InfoItem(GiftType GiftType, int Value, Node Transform);
}
