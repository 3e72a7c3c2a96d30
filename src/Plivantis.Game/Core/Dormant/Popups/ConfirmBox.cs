/*
 * A shared popup for one answer or two. Setup shows the box, then the caller words it through one
 * of the AddMessage methods, which also decide which buttons can be seen. An answer first closes
 * the box and then runs its action. DoClose shrinks the panel and leaves actionHide to a delayed
 * call.
 */
namespace Plivantis.Game.Core;

/// <summary>A message or a question, worded by its caller.</summary>
public sealed class ConfirmBox : BaseBox
{
    /// <summary>
    /// Runs as soon as a close begins and, unlike actionHide, stays set for later closes until
    /// someone replaces it.
    /// </summary>
    public Action? moreActionOff;

    /// <summary>Runs once, half a second after the next close.</summary>
    public Action? actionHide;

    readonly Label textYes = Labels.Value(Theme.On(Theme.PrimarySwatch), "Yes");
    readonly Label textNo = Labels.Value(Theme.On(Theme.PlainSwatch), "No");
    readonly Label titleText = Labels.Value(Popup.RibbonStyle);
    readonly Label messegerText = Labels.Value(Theme.Body);
    Button yesBtn = null!;
    Button noBtn = null!;
    Button closeBtn = null!;

    public static ConfirmBox Setup()
    {
        var box = Obtain<ConfirmBox>(PopupPaths.CONFIRM_POPUP);
        box.Show();
        return box;
    }

    /// <summary>
    /// Hides the No button and the cross, so the variants below must call this first and switch
    /// theirs on afterwards.
    /// </summary>
    public void AddMessageYes(string str, string message, Action? actionYes)
    {
        (titleText.Text, messegerText.Text, textYes.Text) = (str, message, Localization.Get("Yes"));
        Offer(yesBtn, actionYes);
        noBtn.Active = closeBtn.Active = false;
    }

    public void AddMessageYesNo(
        string str, string message, Action? actionYes, Action? actionNo, string stringYes = "", string stringNo = "")
    {
        AddMessageYes(str, message, actionYes);
        Offer(noBtn, actionNo);
        // Null or empty wording falls back to the localised word.
        textYes.Text = string.IsNullOrEmpty(stringYes) ? Localization.Get("Yes") : stringYes;
        textNo.Text = string.IsNullOrEmpty(stringNo) ? Localization.Get("No") : stringNo;
    }

    public void AddMessageYesHasCloseBtn(string str, string message, Action? actionYes)
    {
        AddMessageYes(str, message, actionYes);
        closeBtn.Active = true;
    }

    protected override void DoClose()
    {
        base.DoClose();
        moreActionOff?.Invoke();
        // Ends a running appear or shrink tween, so that two do not pull at the scale together.
        mainPanel?.StopTweens();
        mainPanel?.Scaled(1).ScaleTo(0, AppearSeconds).Eased(Ease.InBack).Unscaled();

        // Timed apart from the panel, whose shrinking is cut short when an answer opens the box again.
        Delay.CallUnscaled(AppearSeconds, RunHideAction, this);
    }

    void RunHideAction()
    {
        var hidden = actionHide;
        // Emptied before the call, so that an action which sets a new actionHide does not lose it.
        actionHide = null;
        hidden?.Invoke();
    }

    /// <summary>
    /// Old listeners go first, or the answers of an earlier message would run too. Close is added
    /// before the answer, so an answer may open the box again. A null answer adds nothing and the
    /// button just closes.
    /// </summary>
    void Offer(Button button, Action? answer)
    {
        button.Active = true;
        button.ClearListeners();
        button.Clicked += Close;
        button.Clicked += answer;
    }

    [View(PopupPaths.CONFIRM_POPUP)]
    static ConfirmBox Build() => Popup.Card<ConfirmBox>(
        box => box.titleText,
        box => new Column
        {
            box.messegerText,
            new Row
            {
                (box.noBtn = Buttons.Holding(Theme.PlainSwatch, box.textNo).Named("No")),
                (box.yesBtn = Buttons.Holding(Theme.PrimarySwatch, box.textYes).Named("Yes")),
            },
        },
        (box, cross) => box.closeBtn = cross.OnClick(box.Close));
}
