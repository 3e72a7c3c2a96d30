namespace Plivantis.Game.Meta;

/// <summary>Twinkles from its own scale to full size and back, each time at another spot near its home.</summary>
public sealed class Star : Component
{
    const float LongestDelay = 4;

    bool isRewind = true;
    float randomX;
    float randomY;

    /// <summary>The seconds of growing, and again of shrinking; 0 switches the star off.</summary>
    public float duration { get; init; }

    public Node rectTransform => Node;

    /// <summary>The furthest that it strays along each axis.</summary>
    public Vector2 range { get; private set; }

    public void MoveStar()
    {
        var home = Node.Position - new Vector2(randomX, randomY);
        (randomX, randomY) = (Dice.Range(-range.X, range.X), Dice.Range(-range.Y, range.Y));
        Node.Position = home + new Vector2(randomX, randomY);
    }

    protected override void OnCreated()
    {
        range = 2 * rectTransform.Size;
        if (duration == 0) return;

        Node.ScaleTo(1, duration).Eased(Ease.OutCubic).Delayed(Dice.Range(0, LongestDelay)).Looping(LoopKind.Yoyo)
            .OnLoop(() =>
            {
                isRewind = !isRewind;
                if (isRewind) MoveStar();
            });
    }
}
