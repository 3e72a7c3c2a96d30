using System.Text.Json;

namespace Plivantis.Tools.Check;

/// <summary>The rigs, sounds and interface drawings: that they load, and that the game finds what it plays.</summary>
static class AssetRules
{
    static readonly string[] Opening =
        [OpenChestBox.APPEAR, OpenChestBox.IDLE_PRE_OPEN, OpenChestBox.OPEN, OpenChestBox.IDLE_OPENED];

    /// <summary>The rigs that the game plays, with the animations and skins it asks them for.</summary>
    static readonly (string Rig, string[] Animations, string[] Skins)[] PlayedRigs =
    [
        ("chest", Opening, ["normal", "premium", "golden", "platinum", "diamond", "day7"]),
        ("gift", Opening, ["pink", "blue"]),
        ("fireworks", ["firework", "balloon"], []),
        ("hint", ["animation"], []),
        ("star-burst", ["appear"], []),
        ("wrong", ["appear"], []),
    ];

    /// <summary>The sounds that the game plays.</summary>
    static readonly string[] PlayedSounds =
    [
        "music", "button-0", "button-1", "button-2", "button-3", "correct-0", "correct-1", "correct-2",
        "pick-up", "wrong", "win", "reward", "chest-appear", "chest-open",
    ];

    /// <summary>The music loops all evening, so it must be long enough not to wear thin.</summary>
    const double ShortestMusic = 45;

    public static void Check(ContentFolder content, Findings findings)
    {
        CheckRigs(content, findings);
        CheckSounds(content, findings);

        string rigFolder = Path.Combine(content.Root, "rigs");
        var rigDrawings = Directory.Exists(rigFolder)
            ? Directory.EnumerateFiles(rigFolder, "*.svg", SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(content.Root, file), null))
            : [];
        var drawings = content.Names("ui", ".svg").Select(name => $"ui/{name}").Concat(rigDrawings);
        foreach (var drawing in drawings)
            findings.Try($"{drawing}.svg", () => content.Sprite(drawing).Picture);

        findings.Try("catalogues/title.json", () => TitleCard.Cast(content));
    }

    static void CheckRigs(ContentFolder content, Findings findings)
    {
        foreach (var name in content.Names("rigs", ".json"))
            findings.Try($"rigs/{name}.json", () => RigData.Load(content, name));

        foreach (var (name, animations, skins) in PlayedRigs.Concat(ItemRigs(content)))
        {
            string file = $"rigs/{name}.json";
            if (!content.Has(file))
            {
                findings.Add(file, "is missing");
                continue;
            }

            if (findings.Try(file, () => RigData.Load(content, name)) is not { } rig) continue;
            foreach (var missing in animations.Except(rig.Animations))
                findings.Add(file, $"has no animation \"{missing}\"");
            foreach (var missing in skins.Except(rig.Skins))
                findings.Add(file, $"has no skin \"{missing}\"");
        }
    }

    /// <summary>The animated pictures of the reward items, which the reward popups play in a loop.</summary>
    static IEnumerable<(string, string[], string[])> ItemRigs(ContentFolder content)
    {
        if (!content.Has(GiftDatabase.File)) return [];
        try
        {
            return content.ReadJson<JsonElement>(GiftDatabase.File).EnumerateObject()
                .Select(item => item.Value.TryGetProperty("rig", out var rig) ? rig.GetString() : null)
                .OfType<string>().Select(rig => (rig, new[] { "idle" }, Array.Empty<string>())).ToList();
        }
        catch (Exception error) when (error is ContentException or InvalidOperationException)
        {
            return []; // the catalogue's own check tells what is wrong with it
        }
    }

    static void CheckSounds(ContentFolder content, Findings findings)
    {
        using var run = new HeadlessRun(content: content);
        foreach (var name in content.Names("sounds", ".json").Union(PlayedSounds))
        {
            var clip = findings.Try($"sounds/{name}.json", () => AudioClip.Load(name));
            findings.Require(name != "music" || clip is null || clip.Seconds >= ShortestMusic, $"sounds/{name}.json",
                $"lasts {clip?.Seconds:F0} seconds before it starts again, not {ShortestMusic}");
        }
    }
}
