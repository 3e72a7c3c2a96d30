/*
 * Turns the JSON of one rig into a flat list of parts, with skins and animations that point into
 * that list by index. Read drives the steps in a fixed order: the tree of parts is checked, then
 * unrolled into the list copy by copy, and only then are skins and animations read, since both
 * look parts up by name in the finished list. The list grows as Read runs, so a reader serves one
 * call. A broken rule ends the reading with a ContentException that names the rig's file.
 */
using System.Globalization;
using System.Text.Json;

namespace Plivantis.Engine;

/// <summary>Checks a rig's file and turns it into <see cref="RigData"/>.</summary>
sealed class RigReader(ContentFolder content, string name)
{
    /// <summary>Its multiples spread evenly between whole numbers and never fall into a pattern.</summary>
    const float GoldenRatio = 0.618034f;

    readonly string file = $"rigs/{name}.json";
    /// <summary>
    /// A part's index here is its identity for children, skins and curves, so entries are only
    /// appended. A parent stands before its children.
    /// </summary>
    readonly List<RigPart> parts = [];

    public RigData Read()
    {
        var rig = content.ReadJson<RigFile>(file);
        if (rig.Width <= 0 || rig.Height <= 0) throw Mistake("needs a width and a height above 0");

        // One set of names goes through the whole tree, so a name is unique across the rig and not
        // just among siblings.
        CheckParts(rig.Parts, names: []);
        foreach (var part in rig.Parts) AddCopies(part, parent: -1, lag: 0, Colour.White);

        OrderedDictionary<string, Sprite?[]> skins = [];
        foreach (var (skin, art) in rig.Skins ?? []) skins[skin] = ReadSkin(art ?? []);

        OrderedDictionary<string, RigAnimation> animations = [];
        foreach (var (title, animation) in rig.Animations) animations[title] = ReadAnimation(title, animation);

        return new RigData(name, new Vector2(rig.Width, rig.Height), [.. parts], skins, animations);
    }

    void CheckParts(RigFile.Part[] siblings, HashSet<string> names)
    {
        foreach (var part in siblings)
        {
            if (part is null) throw Mistake("has a part that is null");

            // The first arm that matches wins. Missing copies pass and later count as one; places,
            // if given, must match the count, so 3 copies need 3 pairs.
            string? problem = part switch
            {
                _ when !names.Add(part.Name) => "has the name of another",
                { Width: <= 0 } => "needs a width above 0",
                { Pivot.Length: not 2 } => "needs two numbers for its pivot",
                { Copies.Count: < 1 } => "needs at least one copy",
                { Copies: { Places: { } places, Count: var count } }
                    when places.Length != count || places.Any(place => place is not [_, _]) =>
                    "needs one place [x, y] for each copy",
                _ => null,
            };
            if (problem is not null) throw Mistake($"the part \"{part.Name}\" {problem}");

            CheckParts(part.Parts ?? [], names);
        }
    }

    /// <summary>
    /// Goes depth first, and each copy gets its own subtree: 3 copies of a part whose child has 2
    /// copies add 3 + 6 = 9 entries.
    /// </summary>
    void AddCopies(RigFile.Part part, int parent, float lag, Colour inherited)
    {
        var copies = part.Copies ?? new RigFile.Copies(Count: 1);
        var art = part.Art is null ? null : ReadArt(part.Art);
        // Tints repeat in turn over the copies; with none, the colour handed down from the parent
        // is used.
        Colour[] tints = part.Tints is [_, ..] ? [.. part.Tints.Select(ReadColour)] : [inherited];
        for (int copy = 0; copy < copies.Count; copy++)
        {
            var spread = SpreadOf(copies, copy);
            var added = new RigPart(part, parent, art, tints[copy % tints.Length], spread, lag + copies.Lag * copy);
            int index = parts.Count;
            parts.Add(added);
            foreach (var child in part.Parts ?? []) AddCopies(child, index, added.Lag, added.Tint);
        }
    }

    static Matrix3x2 SpreadOf(RigFile.Copies copies, int copy)
    {
        // Centres the copies within the fan: 90 degrees over 3 copies gives -30, 0 and 30, and a
        // single copy stays at 0.
        float turn = copies.Fan * ((copy + 0.5f) / copies.Count - 0.5f);
        // Copy 0 keeps its full size. With a Vary of 0.5, copies 1 and 2 shrink to about 0.69 and
        // 0.88, the same on every load.
        var spread = Matrix3x2.CreateScale(1 - copies.Vary * (copy * GoldenRatio % 1))
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(turn));
        // Set after the scale and the turn, so neither of them moves the place.
        if (copies.Places?[copy] is [var x, var y]) spread.Translation = new Vector2(x, -y);
        return spread;
    }

    Sprite?[] ReadSkin(Dictionary<string, string> artOfParts)
    {
        // Stays null for each part that the skin doesn't name.
        var art = new Sprite?[parts.Count];
        foreach (var (part, path) in artOfParts)
        {
            foreach (int index in PartsNamed(part)) art[index] = ReadArt(path);
        }

        return art;
    }

    RigAnimation ReadAnimation(string title, RigFile.Animation animation)
    {
        // The pattern also turns away a null animation and a length that is NaN.
        if (animation is not { Seconds: > 0 }) throw Mistake($"\"{title}\" needs to last more than 0 seconds");

        List<RigCurve> curves = [];
        foreach (var (target, text) in animation.Keys)
        {
            string place = $"\"{target}\" of \"{title}\"";
            if (target.Split('.') is not [var part, var property]) throw Mistake($"{place} is not part.channel");

            var channel = ReadName<RigChannel>(property, "channel", place);
            // Null text becomes one empty key, which ReadKeys refuses, so a curve has at least one
            // key.
            var keys = ReadKeys(text ?? "", animation.Seconds, place);
            if (channel == RigChannel.Stretch && keys.Any(key => key.Value <= 0))
                throw Mistake($"{place} needs values above 0");

            // Copies share the same keys and differ in their index and lag.
            curves.AddRange(PartsNamed(part).Select(index => new RigCurve(index, channel, parts[index].Lag, keys)));
        }

        return new RigAnimation(animation.Seconds, animation.Blend, [.. curves]);
    }

    RigKey[] ReadKeys(string text, float seconds, string place)
    {
        List<RigKey> keys = [];
        foreach (string key in text.Split(',', StringSplitOptions.TrimEntries))
        {
            if (key.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries) is not { Length: 2 or 3 } words
                || !IsNumber(words[0], out float time) || !IsNumber(words[1], out float value))
            {
                throw Mistake($"the key \"{key}\" in {place} is not \"seconds: value ease\"");
            }

            // Equal times pass; the first key may not lie below 0.
            if (time < (keys is [.., var last] ? last.Time : 0) || time > seconds)
                throw Mistake($"the key \"{key}\" in {place} is out of order or after the end");

            var ease = words is [_, _, var word] ? ReadName<Ease>(word, "ease", place) : Ease.Linear;
            keys.Add(new RigKey(time, value, ease));
        }

        return [.. keys];
    }

    int[] PartsNamed(string part)
    {
        int[] found = [.. Enumerable.Range(0, parts.Count).Where(index => parts[index].Name == part)];
        return found.Length > 0 ? found : throw Mistake($"has no part \"{part}\"");
    }

    Sprite ReadArt(string path)
    {
        try
        {
            return content.Sprite(path);
        }
        catch (ContentException error)
        {
            throw new ContentException(file, $"{error.File} {error.Problem}", error);
        }
    }

    Colour ReadColour(string text) =>
        Colour.TryParse(text, out var colour) ? colour : throw Mistake($"\"{text}\" is not a colour like #ffc439");

    /// <summary>
    /// Matches the exact camel-case name, so "stretch" is found, but "Stretch" or a number is not.
    /// </summary>
    T ReadName<T>(string word, string kind, string place) where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>())
        {
            if (JsonNamingPolicy.CamelCase.ConvertName(value.ToString()) == word) return value;
        }

        throw Mistake($"{place} has the unknown {kind} \"{word}\"");
    }

    /// <summary>
    /// NaN must be refused here, because it would slip through the comparisons of order and range.
    /// </summary>
    static bool IsNumber(string word, out float number) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    ContentException Mistake(string problem) => new(file, problem);
}
