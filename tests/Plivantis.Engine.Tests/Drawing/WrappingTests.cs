namespace Plivantis.Engine.Tests;

public class WrappingTests
{
    [Theory]
    [InlineData("Your gift comes right after a short break.")]
    [InlineData("New version is available on the store, so please update.")]
    public void AWrappedLineLeavesNoWordOnItsOwn(string text)
    {
        using var game = new HeadlessRun();
        var style = new TextStyle(40, Colour.Black, Bold: false);
        var whole = game.Add(new Label(text) { Style = style });
        game.Frames();

        // Room for all but the last word: a plain break would put that word alone on a second line.
        var label = game.Add(new Label(text) { Style = style, MaxWidth = whole.Width * 0.95f });
        game.Frames();

        Assert.InRange(label.Height, whole.Height * 1.5f, whole.Height * 2.5f);
        Assert.InRange(label.Width, whole.Width * 0.45f, whole.Width * 0.7f);
    }
}
