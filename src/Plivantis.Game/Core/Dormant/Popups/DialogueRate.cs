/*
 * Star taps store a count and repaint the row, and the confirm button acts on that count. Five
 * stars go to OpenStorePage, one to four get a flying thank-you text, and both then pass through
 * CloseAction, which the cross uses as well.
 */
namespace Plivantis.Game.Core;

public sealed class ReviewInAppController : Component;

/// <summary>Asks for one to five stars. Only five lead on to the store.</summary>
public sealed class DialogueRate : BaseBox
{
    const int Stars = 5;
    const int LastLevelForStorePage = 20;

    /// <summary>
    /// The order matters: ClickStar takes 0 for an empty star and 1 for a filled one.
    /// </summary>
    readonly List<Sprite> lstSprStar = [Sprite.Load("ui/star-empty"), Sprite.Load("ui/star")];
    readonly List<Button> lstBtnStar = [];
    readonly List<Image> lstImgStar = [];
    readonly Button btnConfirm = Buttons.Primary("Rate");
    Button btnClose = null!;
    Action? CloseCallback;
    int countStar;

    static GameController Hub => GameController.Instance;

    /// <param name="closeCallback">The first one in a scene is kept.</param>
    public static DialogueRate Setup(Action? closeCallback = null)
    {
        // Read before Obtain, because the question is whether a box was there before this call.
        bool isNew = Sole<DialogueRate>.Instance is null;
        var box = Obtain<DialogueRate>(PopupPaths.RATE_GAME_BOX);
        if (isNew) box.CloseCallback = closeCallback;
        box.Show();
        return box;
    }

    public void InitState() => ClickStar(0);

    public void ClickStar(int index)
    {
        countStar = index;
        // Places count from 0 and stars from 1, so an index of 3 fills places 0, 1 and 2, and an
        // index of 0 empties the row.
        foreach (var (place, star) in lstImgStar.Index()) star.Sprite = lstSprStar[place < index ? 1 : 0];
    }

    public void RateAction()
    {
        Hub.musicManager.PlayButtonSound();
        // Without a star the button only makes its sound, and the box stays open.
        if (countStar <= 0) return;
        if (countStar == Stars) OpenStorePage();
        else ShowTextThankRate();
        CloseAction();
    }

    public void CloseAction()
    {
        // Set for the cross too, so turning the question down also counts as having been asked.
        UseProfile.CanShowRate = false;
        Hub.musicManager.PlayButtonSound();
        CloseCallback?.Invoke();
        Close();
    }

    public void ShowTextThankRate() => Hub.moneyEffectController.SpawnEffectText_FlyUp(
        btnConfirm.WorldPosition, Localization.Get("Thank you for the review!"), Colour.White, isSpawnItemPlayer: true);

    protected override void OnAwake()
    {
        btnConfirm.Clicked += RateAction;
        btnClose.Clicked += CloseAction;
    }

    static void OpenStorePage()
    {
        UseProfile.CanShowRate = false;
        bool reviewsInApp = RemoteConfigController.GetBoolConfig("on_review_inapp_rate", false);
        if (reviewsInApp && GameData.LevelCurrent > LastLevelForStorePage) return;
        // A failure is only logged, so RateAction still goes on to close the box.
        try
        {
            Device.OpenLink(Config.OPEN_LINK_RATE);
        }
        catch (Exception error)
        {
            Log.Warning($"The store page did not open: {error.Message}");
        }
    }

    /// <summary>
    /// Must be called in rising order of count, since ClickStar goes by the place in lstImgStar.
    /// Each button keeps its own count for the click.
    /// </summary>
    Button StarButton(int count)
    {
        lstImgStar.Add(new Image(lstSprStar[0]).Sized(136));
        lstBtnStar.Add(new Button { lstImgStar[^1] }.Sized(136).Named($"Star {count}").OnClick(() => ClickStar(count)));
        return lstBtnStar[^1];
    }

    [View(PopupPaths.RATE_GAME_BOX)]
    static DialogueRate Build() => Popup.Card<DialogueRate>(
        "Rate us",
        box => new Column
        {
            Labels.Body("How do you like Plivantis?"),
            new Row().With([.. Enumerable.Range(1, Stars).Select(box.StarButton)]),
            box.btnConfirm,
        },
        (box, cross) => box.btnClose = cross).With(new ReviewInAppController());
}
