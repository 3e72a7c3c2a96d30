namespace Plivantis.Engine;

/// <summary>Where preferences outlive a run. Values are <c>long</c>, <c>double</c> or <c>string</c>.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Stores all of the changes or none of them; a null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was stored.</exception>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}
