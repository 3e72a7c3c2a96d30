/*
 * Shows three gift boxes, a countdown to midnight and one claim button. Nothing here runs on a
 * timer: the caller refreshes the countdown and the opened count, and picks the button's look with
 * ReadyPrizeAnim or ClaimPrizeAnim. Those two take a box index from 0 to 2 but share the one
 * button, so the last call decides how it looks.
 */
namespace Plivantis.Game.Meta;

public sealed class DailyReceiveGifts : Component;

/// <summary>A panel of three prizes that are earned in the course of a day.</summary>
public sealed class Prize : Column
{
    public static readonly Colour claimColor = Colour.Hex(0xf36c51);
    public static readonly Colour claimedColor = Colour.Hex(0x7a7a7a);

    public readonly Label countdown = Labels.Value(Theme.Heading);
    /// <summary>
    /// Gets the same text as countdown but is not added to this panel.
    /// </summary>
    public readonly Label screenCountdown = Labels.Value(Theme.Caption);
    public readonly Label claimText = Labels.Value(Theme.Rimmed);
    public readonly Panel claimBackground = new Panel(claimedColor, Panel.Round).Fill();
    public readonly Button claim = new Button().Sized(380, 120);
    public readonly Sprite[] unboxSprites = [Sprite.Load("ui/finder"), Sprite.Load("ui/dial"), Sprite.Load("ui/key")];
    public readonly Image[] boxHolders = [new("ui/gift"), new("ui/gift"), new("ui/gift")];
    public readonly Image[] ticks;
    public int openedPrize;

    public Prize()
    {
        ticks = [.. boxHolders.Select(box => box.Add(new Image("ui/tick").Sized(56).CentreOn(Anchor.TopRight).Hidden()))];
        this.With(countdown, new Row { Children = { boxHolders } }, claim.With(claimBackground, claimText));
    }

    public void Init() { }

    public void SetCountDown()
    {
        // The time left until the next midnight: at 21:15:30 the labels read 02:44:30.
        var left = Clock.SteadyNow.Date.AddDays(1) - Clock.SteadyNow;
        screenCountdown.Text = countdown.Text = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>
    /// The highest threshold reached wins: 59 gives 1, 60 gives 2, 100 gives 3. Below 30 the
    /// earlier count is kept.
    /// </summary>
    public void SetOpenedPrize() =>
        openedPrize = GameData.PrizeProgress switch { >= 100 => 3, >= 60 => 2, >= 30 => 1, _ => openedPrize };

    public void ReadyPrizeAnim(int n) =>
        (ticks[n].Active, claim.Interactable, claimBackground.Colour, claimText.Text) = (true, true, claimColor, "Claim");

    public void ClaimPrizeAnim(int n) => (boxHolders[n].Sprite, claim.Interactable, claimBackground.Colour, claimText.Text) =
        (unboxSprites[n], false, claimedColor, "Claimed");
}
