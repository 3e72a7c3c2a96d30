/*
 * Builds the node tree of one challenge cell and stores the parts that change in the fields that
 * Init and the click handlers use. The whole cell is the play button; the picture with its two
 * unlock buttons lies on the left, the name and the state badge on the right.
 */
namespace Plivantis.Game.Meta;

public sealed partial class LevelChallengeItem
{
    const float PictureRadius = 30;

    public static LevelChallengeItem Build()
    {
        var cell = new LevelChallengeItem();
        // The play badge, the tick and the lock share one spot, so Init has to leave just one of
        // them active.
        return cell.With(cell.PlayButton = new Button
        {
            Widgets.Card().Fill(),
            new Node
            {
                new Panel(Theme.Lilac, PictureRadius).Fill(),
                (cell.Background = new Image { CornerRadius = PictureRadius, Fit = ImageFit.Stretch }.Fill()),
                (cell.FadeLockObject = new Panel(Theme.Dim, PictureRadius).Fill()),
                new Row
                {
                    (cell.ItemButton = UnlockButton(Theme.AccentSwatch, "ui/tab-levels", out cell.ItemText)),
                    (cell.AdsButton = UnlockButton(Theme.VideoSwatch, "ui/video", out cell.AdsText)),
                },
            }.Sized(747, 336).Pin(Anchor.Left, 16),
            new Node
            {
                (cell.LevelName = Labels.Value(Theme.Caption with { Size = 40 })).Sized(210, 120).At(0, 84),
                (cell.PlayObject = LevelButton.PlayBadge(128).At(0, -64)),
                (cell.CompleteIcon = new Image("ui/tick").At(0, -64)),
                (cell.LockObject = new Image("ui/lock").At(0, -64)),
            }.Sized(236, 336).Pin(Anchor.Right),
        }.Sized(1000, 368).At(0, Theme.Lip / 2));
    }

    /// <summary>
    /// The label handed out is the one inside the button, so a later change of its text shows
    /// there.
    /// </summary>
    static Button UnlockButton(Swatch swatch, string icon, out Label text) =>
        Buttons.Holding(swatch, text = Labels.Value(Theme.On(swatch, 42)), 340, icon, height: 116);
}
