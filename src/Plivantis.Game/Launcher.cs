namespace Plivantis.Game.Core;

/// <summary>Turns an empty run into the game.</summary>
public static class Launcher
{
}
