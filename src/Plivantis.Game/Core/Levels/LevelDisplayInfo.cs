using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plivantis.Game.Core;

/// <summary>The lock on a level's cell. Saved by its number.</summary>
public enum StatusLevelDisplay { Lock, CanUseAdsUnlock, Unlock, Complete }

public sealed class LevelDisplayInfoDetailt
{
    public StatusLevelDisplay StatusLevelDisplays { get; set; }
}

/// <summary>The lock map of a track: an entry for each position. The property names are its saved form.</summary>
public sealed class LevelDisplayInfo
{
    [JsonRequired]
    public LevelDisplayInfoDetailt[] LevelDisplayInfoDetailt { get; set; } = [];

    [JsonIgnore]
    public int Count => LevelDisplayInfoDetailt.Length;

    /// <summary>A position outside the map is locked, and stays so.</summary>
    public StatusLevelDisplay this[int position]
    {
        get => LevelDisplayInfoDetailt.ElementAtOrDefault(position)?.StatusLevelDisplays ?? StatusLevelDisplay.Lock;
        set => LevelDisplayInfoDetailt.ElementAtOrDefault(position)?.StatusLevelDisplays = value;
    }

    /// <summary>Null for a text that is not a lock map.</summary>
    public static LevelDisplayInfo? FromJson(string json)
    {
        try
        {
            var map = JsonSerializer.Deserialize<LevelDisplayInfo>(json);
            return map?.LevelDisplayInfoDetailt?.All(IsSound) == true ? map : null;
        }
        catch (JsonException)
        {
            return null;
        }

        static bool IsSound(LevelDisplayInfoDetailt? entry) =>
            entry is not null && Enum.IsDefined(entry.StatusLevelDisplays);
    }

    public string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>Appends locked entries until there are <paramref name="count"/>.</summary>
    public void GrowTo(int count) => LevelDisplayInfoDetailt =
    [
        .. LevelDisplayInfoDetailt,
        .. Enumerable.Range(0, Math.Max(count - Count, 0)).Select(_ => new LevelDisplayInfoDetailt()),
    ];
}
