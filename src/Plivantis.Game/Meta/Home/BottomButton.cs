/*
 * Draws one tab, whose name and coloured plate show only while it is selected. HomeUIController
 * wires the taps and calls OnSelectAnimation on the chosen tab and OnUnSelect on the others.
 * Selecting the challenge tab also updates its badges, which needs the home scene to be open.
 */
namespace Plivantis.Game.Meta;

/// <summary>One tab of the home screen's bar.</summary>
public sealed class BottomButton : Node
{
    const float IconSeconds = 0.1f;

    public readonly ScreenType ScreenType;
    public readonly Label buttonName;
    public readonly Image icon;
    public readonly Node BGActiveRect;
    public readonly Button button;
    /// <summary>
    /// Only Y is used: the height to which the icon rises when selected.
    /// </summary>
    public Vector2 activePosition = new(0, 20);
    public Ease EaseType = Ease.InBounce;

    public BottomButton(ScreenType screenType, string iconPath, string name)
    {
        (ScreenType, Size) = (screenType, new Vector2(256, 170));
        var accent = Theme.AccentSwatch;
        button = Add(new Button
        {
            (BGActiveRect = new Panel(accent.Face, 40) { Lip = 8, LipColour = accent.Lip }.Sized(240, 176).At(0, 22).Hidden()),
            (icon = new Image(iconPath).Sized(116)),
            (buttonName = Labels.Fixed(name, Theme.Caption).At(0, -42).Hidden()),
        }.Fill().Named(name));
    }

    public string ButtonName => buttonName.Text;

    public Button Button => button;

    public ScreenType _ScreenType => ScreenType;

    /// <summary>
    /// The badge hangs on the icon, so it rises and sinks with it.
    /// </summary>
    public BottomButton Badged(Node badge)
    {
        icon.Add(badge.CentreOn(Anchor.TopRight, 0, -10));
        return this;
    }

    public void OnSelectAnimation()
    {
        if (ScreenType == ScreenType.CHALLENGE) MarkChallengesSeen();

        Rest(buttonName).PunchScale(0.1f, 0.2f);
        Rest(BGActiveRect).PunchScale(0.1f, 0.25f, vibrato: 0, elasticity: 0).Eased(EaseType);
        icon.MoveY(activePosition.Y, IconSeconds);

        // Stops a running tween and restores full scale, so that a quick second tap does not start
        // its punch from a half-scaled node.
        static Node Rest(Node node)
        {
            node.StopTweens();
            node.Active = true;
            return node.Scaled(1);
        }
    }

    public void OnUnSelect()
    {
        BGActiveRect.Active = buttonName.Active = false;
        icon.MoveY(0, IconSeconds);
    }

    static void MarkChallengesSeen()
    {
        var home = HomeController.Current;
        if (home.uiController.NewChallengeObjectActive && home.IsNewIconChallenge())
        {
            // The flag is written before the refresh, because the refresh reads it to decide
            // whether the badge shows.
            GameData.SetScreenFeatureNew(ScreenType.CHALLENGE);
            home.uiController.UpdateIconNewChallenge();
        }
        else
        {
            // With isForce true, IsNotyChallenge is false at once, so the red dot goes out.
            home.uiController.UpdateNotyChallenge(isForce: true);
        }
    }
}
