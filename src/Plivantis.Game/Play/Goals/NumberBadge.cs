namespace Plivantis.Game.Play;

/// <summary>The disc with a sticker's number, the same on its piece and on its outline.</summary>
public sealed class NumberBadge : Panel
{
    public NumberBadge(float diameter) : base(Theme.Ink, Round)
    {
        (Size, Border, BorderColour) = (new Vector2(diameter), diameter / 18, Colour.White);
        Label = Add(Labels.Value(new TextStyle(diameter * 0.6f, Colour.White)));
    }

    public Label Label { get; }
}
