namespace Plivantis.Game.Core;

/// <summary>The root of a scene that answers the back key itself.</summary>
public abstract class BaseScene : Node
{
    /// <summary>The back key was pressed with no popup open.</summary>
    public abstract void OnEscapeWhenStackBoxEmpty();
}
