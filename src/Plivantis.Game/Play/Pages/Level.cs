namespace Plivantis.Game.Play;

/// <summary>A page on the screen, from its preparation to its reveal.</summary>
public sealed partial class Level : Node
{
    const float RimScale = 1.006f;

    public bool IsChallenge;
    public InfoItemInLevelNormal[] InfoItemInLevelNormals = [];
    public InfoItemInLevelChallenge[] InfoItemInLevelChallenges = [];
    public string Description = "";

    /// <summary>The page's asset id, under which its stickers are saved.</summary>
    public int levelID;

    /// <summary>The level's position in its list.</summary>
    public int levelshowID;

    /// <summary>The page has been won, outside the challenge mode.</summary>
    public bool isComplete;

    public int SavedCount => GameData.CurrentSticker(levelID, Hub.CurrentPlayMode);

    public int SavedTotal => GameData.TotalSticker(levelID, Hub.CurrentPlayMode);

    static GameController Hub => GameController.Instance;

    static GamePlayControll Game => GamePlayControll.Running;

    public BaseInfoItemInLevel[] Items(bool ofChallenge) => ofChallenge ? InfoItemInLevelChallenges : InfoItemInLevelNormals;

    public int GetTotalGoal() => Items(GameData.IsChallenge).Length;

    /// <summary>Whether the sticker with a number is saved as placed, in the mode being played.</summary>
    public bool IsPlaced(int sticker) => GameData.GetStickerLevel(sticker, levelID, Hub.CurrentPlayMode);

    /// <summary>Prepares a new page. One that is already full goes straight to its win.</summary>
    public void InitLeveL(int levelShow)
    {
        levelshowID = levelShow;
        GameData.isPlaying = false;
        if (!GameData.IsChallenge) imgBg.Active = false;
        outline.Sprite = Game.spOutline;
        outline.Fit = ImageFit.Sliced;
        outline.Scale = new Vector2(RimScale);

        int total = GetTotalGoal();
        GameData.SetTotalSticker(levelID, total, Hub.CurrentPlayMode);
        bool isFull = SavedCount == total || Hub.IsLevelComplete(levelShow, GameData.CurrentPlayMode);
        if (isFull && !GameData.IsChallenge) Celebrate(this);
    }

    /// <summary>Plays the complete sound and starts <see cref="Win"/>, once however often it is asked.</summary>
    public void Celebrate(SceneObject runner)
    {
        if (isWon) return;

        isWon = true;
        Hub.musicManager.PlayCompleteSound();
        runner.StartSequence(Win());
    }
}
