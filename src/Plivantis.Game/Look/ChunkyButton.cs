namespace Plivantis.Game;

/// <summary>A round, thick button that sinks when it is pressed and turns grey when it cannot be.</summary>
public sealed class ChunkyButton : Button
{
    const float Sink = 9;

    public ChunkyButton(Swatch swatch, float radius = Panel.Round)
    {
        Face = Add(new Panel(swatch.Face, radius).Fill(new Insets(Bottom: Theme.Lip)));
        Swatch = swatch;
        StateChanged += Dress;
    }

    /// <summary>The top of the button. What is put on it sinks with it.</summary>
    public Panel Face { get; }

    public Swatch Swatch
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    /// <summary>Off for a button that is only locked for a moment, and should not flash grey.</summary>
    public bool Greys { get; set; } = true;

    void Dress()
    {
        var look = Interactable || !Greys ? Swatch : Theme.OffSwatch;
        float sunk = IsPressed ? Sink : 0;
        (Face.Colour, Face.LipColour, Face.Lip, Face.Y) = (look.Face, look.Lip, Theme.Lip - sunk, -sunk);
        foreach (var label in Face.FindAll<Label>().Where(label => label.Style is { Drop: > 0, Outline: 0 }))
            label.Style = label.Style with { OutlineColour = look.Lip };
    }
}
