namespace Plivantis.Engine;

/// <summary>A store that lasts as long as the object does: a save for runs without a disk.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null) Values.Remove(key);
            else Values[key] = value;
        }
    }
}
