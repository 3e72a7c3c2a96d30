using Plivantis.Game.Debug;

namespace Plivantis.Tools.Soak;

/// <summary>A save that tells, before it clears a sticker, that it is about to, so that nobody counts on it after.</summary>
sealed class WatchedStore(IPreferenceStore store, ShownStickers stickers) : IPreferenceStore
{
    public IReadOnlyDictionary<string, object> Load() => store.Load();

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null or 0L && ShownStickers.IsStickerKey(key)) stickers.Clearing(key);
        }

        store.Commit(changes);
    }
}
