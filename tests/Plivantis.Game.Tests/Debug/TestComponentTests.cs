/*
 * Checks two debugging components on a headless run: one by the exact lines it logs, the other by
 * the pixels of the texture it makes.
 */
using Plivantis.Game.Debug;
using SkiaSharp;

namespace Plivantis.Game.Tests.Debug;

public sealed class TestComponentTests : IDisposable
{
    readonly HeadlessRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTypeProbeLogsOnlyItsFirstKind()
    {
        game.Add(new Node()).Add(new Inhert_Test()).ButtonTest();

        Assert.Equal(["test1: ", "test1: 10", "id: 1", "test2: "], game.Host.LogLines);
    }

    [Fact]
    public void ASilhouetteWhitensEveryPixelThatIsNotFullyClear()
    {
        // Alpha 3 of 255 is all but invisible, yet it must become opaque white. Only alpha 0 is
        // left as it was, so there is no threshold in between.
        var faint = new SKColor(40, 80, 120, 3);
        var clear = new SKColor(0, 0, 0, 0);
        var source = new Image { Sprite = Sprite.FromPixels(new Texture(2, 1, [faint, clear])) };
        var target = new Image();
        var silhouette = game.Add(new Node { source, target }).Add(new TextureAlphaModifierAndSaver(target));

        var texture = silhouette.Create(source);

        Assert.Equal([SKColors.White, clear], texture.Pixels);
        Assert.NotNull(target.Sprite);
    }
}
