/*
 * Turns an image's visible pixels white and shows the result in ImageTarget. Create reads the
 * source pixels, has ModifyAlphaJob fill a second array in parallel batches, and builds the
 * texture from that.
 */
using SkiaSharp;

namespace Plivantis.Game.Debug;

/// <summary>Shows the white silhouette of an image.</summary>
public sealed class TextureAlphaModifierAndSaver(Image ImageTarget) : Component
{
    const int BatchSize = 64;

    public static Sprite CreateSpriteFromTexture(Texture texture) => Sprite.FromPixels(texture);

    public Texture Create(Image image)
    {
        var source = Texture.Of(image.Sprite ?? throw new ArgumentException("The image is empty.", nameof(image)));
        var job = new ModifyAlphaJob(source.Pixels, new SKColor[source.Pixels.Length]);
        // Each index falls in one batch, so no two threads write the same element; 130 pixels make
        // batches of 64, 64 and 2. The call returns once every batch is done, so the texture below
        // gets a full array.
        Parallel.ForEach(Enumerable.Range(0, source.Pixels.Length).Chunk(BatchSize), job.Execute);
        var texture = new Texture(source.Width, source.Height, job.NewPixels);
        ImageTarget.Sprite = CreateSpriteFromTexture(texture);
        return texture;
    }

    public sealed record ModifyAlphaJob(SKColor[] SourcePixels, SKColor[] NewPixels)
    {
        public void Execute(int[] batch)
        {
            // Even an alpha of 1 becomes opaque white; only pixels with alpha 0 keep their value.
            foreach (int i in batch) NewPixels[i] = SourcePixels[i].Alpha > 0 ? SKColors.White : SourcePixels[i];
        }
    }
}
