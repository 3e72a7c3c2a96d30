namespace Plivantis.Game.Debug;

/// <summary>
/// Tells which stickers a frame has shown as placed, once the frame is over and its writes are stored, for a test that
/// kills the game and then looks for them in the save.
/// </summary>
public sealed class ShownStickers(Action<string> tell)
{
    public const string Shown = "shown";
    public const string Cleared = "unset";

    readonly HashSet<string> shown = [];

    public static bool IsStickerKey(string key) => key.Contains(KEY.STICKER_LEVEL, StringComparison.Ordinal);

    public void AfterFrame()
    {
        if (GamePlayControll.Instance is not { currentLevel: { } page } || GameData.IsViewLevel) return;

        var mode = GameController.Instance.CurrentPlayMode;
        foreach (int sticker in PlacedOnScreen())
        {
            string key = GameData.StickerKey(sticker, page.levelID, mode);
            if (shown.Add(key)) tell($"{Shown} {key}");
        }
    }

    // A found sticker of a challenge first plays on the picture, and counts as found once it has left the tray.
    static IEnumerable<int> PlacedOnScreen() => GameData.IsChallenge
        ? GamePlayControll.Running.gameScene.BasePieces.Where(piece => piece is { IsDone: true, Active: false }).Select(piece => piece.ID)
        : GamePlayControll.Running.gameScene.BaseGoalsPosts.Where(goal => goal.IsDonePiece).Select(goal => goal.ID);

    /// <summary>A sticker is taken off its page on purpose, as a replay does; it may have been shown by an earlier run.</summary>
    public void Clearing(string key)
    {
        shown.Remove(key);
        tell($"{Cleared} {key}");
    }
}
