namespace Plivantis.Desktop;

/// <summary>Why the game cannot start, in one line for the player.</summary>
sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
