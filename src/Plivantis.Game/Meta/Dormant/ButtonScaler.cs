namespace Plivantis.Game.Meta;

/// <summary>For authoring: gives a layout group its margins and gaps as shares of the screen.</summary>
public sealed class ButtonScaler : Component
{
    public required LayoutGroup layoutGroup { get; init; }

    public float horizontalPaddingRatio { get; set; }

    public float verticalPaddingRatio { get; set; }

    public float spacingRatio { get; set; }

    /// <summary>Also sizes a grid's cells, so that two fit side by side.</summary>
    public bool changeCellSize { get; set; } = true;

    /// <summary>Applies the shares. The running game never does.</summary>
    public void Validate()
    {
        int sides = (int)(horizontalPaddingRatio * Screen.Width);
        float gap = spacingRatio * (layoutGroup is Column ? Screen.Height : Screen.Width);
        layoutGroup.Padding = Insets.Symmetric(sides, (int)(verticalPaddingRatio * Screen.Height));
        if (layoutGroup is LineGroup line) line.Spacing = gap;
        if (layoutGroup is not Grid grid) return;

        grid.Spacing = new Vector2(gap);
        if (changeCellSize) grid.CellSize = new Vector2((Screen.Width - 2 * sides - gap) / 2);
    }
}
