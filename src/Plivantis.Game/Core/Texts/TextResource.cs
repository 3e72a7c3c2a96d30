using System.Text;

namespace Plivantis.Game.Core;

/// <summary>A file of the content's <c>texts</c> folder, known by its name without the ending.</summary>
public sealed record TextResource(string Name, byte[] Bytes)
{
    const string Folder = "texts";

    static readonly string[] Endings = [".csv", ".txt"];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>
    /// Null when there is none. The name may come from the save, so it is looked up, not made a path.
    /// </summary>
    public static TextResource? Load(string name)
    {
        var content = ContentFolder.Current;
        return Endings.FirstOrDefault(ending => content.Names(Folder, ending).Contains(name)) is { } found
            ? new TextResource(name, content.ReadBytes($"{Folder}/{name}{found}"))
            : null;
    }
}
