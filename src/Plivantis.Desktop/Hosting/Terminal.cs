namespace Plivantis.Desktop;

static class Terminal
{
    /// <summary>Writes a line to standard error.</summary>
    public static void Complain(string message)
    {
        try
        {
            Console.Error.WriteLine($"plivantis: {message}");
        }
        catch (IOException)
        {
            // Standard error leads to a full disk, which is no reason to end the game.
        }
    }
}
