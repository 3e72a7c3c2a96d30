/*
 * Builds a cell of the level grid: a card with a picture, a name below it and marks for lock,
 * tick, video, play and progress on top. Build stores each part in a field of the cell and leaves
 * all the marks active, so which of them show has to be set afterwards.
 */
namespace Plivantis.Game.Meta;

public sealed partial class LevelButton
{
    /// <summary>
    /// Shared by paper, picture and lock shade, so that their corners coincide.
    /// </summary>
    const float PictureRadius = 30;

    public static LevelButton Build()
    {
        var cell = new LevelButton().Sized(486, 428);
        // The button fills the cell, so the whole card takes the tap. Of the height of 428, the
        // picture takes 16 + 347, which leaves 65 for the name's 56 and the 6 below it.
        return cell.With(cell.button = new Button
        {
            Widgets.Card().Fill(),
            new Node
            {
                new Panel(Theme.Paper, PictureRadius).Fill(),
                (cell.background = new Image { CornerRadius = PictureRadius, Fit = ImageFit.Stretch }.Fill()),
                (cell.panelLock = new Panel(Theme.Dim.Faded(0.55f), PictureRadius) { new Image("ui/lock") }.Fill()),
                (cell.CornerImage = new Image().Sized(72).Pin(Anchor.TopLeft, 8, -8)),
                (cell.completeIcon = new Image("ui/tick").Sized(84).Pin(Anchor.TopRight, -8, -8)),
                (cell.AdsObject = VideoBadge()),
                (cell.btnPlay = PlayBadge(136).At(0, 30)),
                (cell.progressBar = Widgets.ProgressBar().Sized(400, 52).Pin(Anchor.Bottom, 0, 16))
                    .With(cell.progress = Labels.Value(Theme.Caption with { Size = 32 })),
            }.Sized(450, 347).Pin(Anchor.Top, 0, -16),
            (cell.levelName = Labels.Value(Theme.Caption with { Size = 40 })).Sized(450, 56).Pin(Anchor.Bottom, 0, 6),
        }.Fill());
    }

    /// <summary>The mark of the level to play next: a white arrow on a green disc, which reads over any picture.</summary>
    internal static Node PlayBadge(float side) =>
        new Panel(Theme.PrimarySwatch.Face, Panel.Round) { Lip = 8, LipColour = Theme.PrimarySwatch.Lip, Border = 6, BorderColour = Colour.White }
            .Sized(side)
            .With(new Image("ui/play").Sized(side * 0.6f).At(side * 0.05f, 0));

    /// <summary>
    /// Sits at the same spot as the progress bar, 16 above the picture's lower edge, so the two
    /// overlap if both are active.
    /// </summary>
    static Node VideoBadge() => new Panel(Theme.Sky, Panel.Round) { Border = 5, BorderColour = Colour.White }
        .Sized(250, 84)
        .Pin(Anchor.Bottom, 0, 16)
        .With(new Row { Spacing = 10, Children = { new Image("ui/video").Sized(56), Labels.Fixed("Unlock", Theme.On(Theme.VideoSwatch, 38)) } });
}
