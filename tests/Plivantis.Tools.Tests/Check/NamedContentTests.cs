/*
 * Searches the text of the C# sources under src for names of drawings and rigs, turns each into a
 * file path and asks the shipped content whether it has that file.
 */
using System.Text.RegularExpressions;

namespace Plivantis.Tools.Tests.Check;

/// <summary>The drawings and rigs that the code names, which would otherwise be missed only on their screen.</summary>
public sealed partial class NamedContentTests
{
    [Fact]
    public void EveryDrawingAndRigThatTheCodeNamesIsShipped()
    {
        string code = Path.Combine(RepositoryRoot(), "src");
        var sources = Directory.EnumerateFiles(code, "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText).ToList();
        var drawings = sources.SelectMany(source => DrawingName().Matches(source))
            .Select(match => match.Groups[1].Value + ".svg");
        var rigs = sources.SelectMany(source => RigName().Matches(source))
            .Select(match => $"rigs/{match.Groups[1].Value}.json");
        var named = drawings.Concat(rigs).Distinct().ToList();

        // These known names prove that both patterns still match; with no names found, the last
        // check would pass on an empty list.
        Assert.Contains("ui/home.svg", named);
        Assert.Contains("rigs/chest.json", named);
        Assert.Contains("rigs/wrong.json", named);
        Assert.Empty(named.FindAll(file => !ContentFolder.Shipped.Has(file)));
    }

    static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries until one holds the solution file.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Plivantis.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
    }

    /// <summary>
    /// The quotes must enclose the name alone, so "ui/home" matches, but a literal with a dot or a
    /// brace does not.
    /// </summary>
    [GeneratedRegex(@"""((?:ui|rigs)/[\w/-]+)""")]
    private static partial Regex DrawingName();

    /// <summary>
    /// Takes both new Rig("chest") and Rig box = new("chest").
    /// </summary>
    [GeneratedRegex(@"(?:new Rig|Rig \w+ = new)\(""([\w-]+)""\)")]
    private static partial Regex RigName();
}
