/*
 * Turns a content folder into a list of mistakes and an exit code. Run settles the folder and
 * prints, while Check does the searching and hands back its Findings without printing.
 */
namespace Plivantis.Tools.Check;

/// <summary>Loads all the content with the game's own loaders, and lists every mistake with its file.</summary>
public static class CheckCommand
{
    /// <summary>
    /// Returns 0 for clean content, 1 when there are mistakes, and 2 when the arguments or the
    /// folder are wrong and nothing was checked.
    /// </summary>
    public static int Run(string[] arguments)
    {
        if (arguments.Length > 1)
        {
            Console.Error.WriteLine("usage: check [CONTENT]");
            return 2;
        }

        var content = arguments is [var folder] ? new ContentFolder(Path.GetFullPath(folder)) : ContentFolder.Shipped;
        if (!Directory.Exists(content.Root))
        {
            Console.Error.WriteLine($"There is no content folder at {content.Root}.");
            return 2;
        }

        var mistakes = Check(content).Mistakes;
        foreach (var mistake in mistakes) Console.Error.WriteLine(mistake.Message);
        Console.WriteLine(
            mistakes.Count == 0 ? $"content: no mistakes in {content.Root}" : $"content: {mistakes.Count} mistakes");
        return mistakes.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The catalogues go first because the page rules need the levels they load.
    /// </summary>
    public static Findings Check(ContentFolder content)
    {
        var findings = new Findings();
        var levels = CatalogueRules.Check(content, findings);
        PageRules.Check(content, levels, findings);
        AssetRules.Check(content, findings);
        TextRules.Check(content, findings);
        return findings;
    }
}
