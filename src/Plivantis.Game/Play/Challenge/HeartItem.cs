/*
 * Draws one heart and plays its loss. HeartLost marks the heart at once, while FadeHeart swaps the
 * picture only after its flash, so IsLost runs ahead of what the player sees. UIController relies
 * on that early mark when it picks the next heart to take.
 */
namespace Plivantis.Game.Play;

/// <summary>One of a challenge's hearts.</summary>
public sealed class HeartItem : Node
{
    const float Side = 64;
    const float ShakeSeconds = 0.25f;

    /// <summary>The flash counts frames, so that it plays on while time stands still.</summary>
    static readonly (float Alpha, int Frames)[] Flash = [(0.5f, 3), (0.9f, 10), (0.5f, 1)];

    /// <summary>
    /// The order matters: ResetHeart takes index 0, the whole heart, and FadeHeart index 1, the
    /// lost one.
    /// </summary>
    readonly Sprite[] HeartSprites = [Sprite.Load("ui/heart"), Sprite.Load("ui/heart-lost")];
    readonly Image HeartImage = new Image("ui/heart").Sized(Side);
    readonly Image HeartWhile = new Image("ui/heart-flash").Sized(Side).Hidden();
    bool isLost;

    public HeartItem() => this.Sized(Side).Add(HeartImage).Add(HeartWhile);

    public bool IsLost => isLost;

    public void HeartLost()
    {
        // A heart that is already lost neither flashes nor shakes again.
        if (isLost) return;

        isLost = true;
        StartSequence(FadeHeart());
        HeartImage.Shake(ShakeSeconds, strength: 3, vibrato: 10, randomness: 10);
    }

    public void ResetHeart()
    {
        HeartImage.Sprite = HeartSprites[0];
        isLost = false;
    }

    public IEnumerator FadeHeart()
    {
        HeartWhile.Active = true;
        foreach (var (alpha, frames) in Flash)
        {
            HeartWhile.Tint = Colour.White.WithAlpha(alpha);
            // Each null yield waits one frame, so the whole flash takes 3 + 10 + 1 = 14 frames.
            for (int frame = 0; frame < frames; frame++) yield return null;
        }

        HeartWhile.Active = false;
        HeartImage.Sprite = HeartSprites[1];
    }
}
