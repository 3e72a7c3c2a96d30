/*
 * Shows a finished level and leads either to viewing it or to playing it again from zero stickers.
 * Setup obtains the popup and fills it, and the caller then shows it. Both choices pass through
 * Commit, which fixes the mode in shared state, and load the gameplay scene behind
 * Rewards.BehindGate.
 */
namespace Plivantis.Game.Meta;

/// <summary>What a finished level opens: its picture, to be looked at or played again from empty.</summary>
public sealed class PopupReplay : BaseBox
{
    public Image img = null!;
    public BaseLevelData level = null!;
    public PlayMode Mode;
    public Button ViewLevelButton = null!;
    public Button ReplayLevelButton = null!;
    public Label Title = null!;

    public static PopupReplay? Instance => Sole<PopupReplay>.Instance;

    static GameController Hub => GameController.Instance;

    public static PopupReplay Setup(BaseLevelData levelData, PlayMode mode)
    {
        var popup = Obtain<PopupReplay>(PopupPaths.POPUP_REPLAY);
        popup.InitPopup(levelData, mode);
        return popup;
    }

    public void InitPopup(BaseLevelData baseLevelData, PlayMode mode)
    {
        (Title.Text, level, Mode) = (baseLevelData.LevelName, baseLevelData, mode);
        // The picture depends on the level's type: a LevelData gives its ColorBackground, a
        // LevelChallengeData its SquareDemo. Only the former can be viewed.
        img.Sprite = (level as LevelData)?.ColorBackground ?? (level as LevelChallengeData)?.SquareDemo;
        ViewLevelButton.Active = level is LevelData;
    }

    public void ViewLevel()
    {
        if (GameData.SceneIsLoading) return;

        // All changes wait inside the gate's callback. LevelStart.Record is not used here, so
        // viewing does not report a level start.
        Rewards.BehindGate(EnumKeyShowInter.PopupReplay_ViewLevel, () =>
        {
            Commit();
            (GameData.LevelCurrent, GameData.IsViewLevel) = (level.LevelShowID, true);
            Hub.LoadScene(SceneName.GAME_PLAY);
        });
    }

    public void ReplayLevel()
    {
        if (GameData.SceneIsLoading) return;

        // Unlike viewing, the reset happens before the gate, which holds back only the scene load.
        // For a level of 12 stickers, ClearStickers sets the count to 0 and clears flags 1 to 12.
        Commit();
        Hub.IsReplayLevel = true;
        if (!GameData.IsChallenge) Hub.SetUnlockLevel(level.LevelShowID, Mode);
        LevelStart.ClearStickers(level, Mode);
        LevelStart.Record(level, Mode);
        Rewards.BehindGate(EnumKeyShowInter.PopupReplay_ReplayLevel, () => Hub.LoadScene(SceneName.GAME_PLAY));
    }

    public override void Close()
    {
        // The flag is cleared at once, while the closing itself waits for the gate.
        HomeController.Instance?.IsOpeningChallenge = false;
        Rewards.BehindGate(EnumKeyShowInter.PopupReplay_Close, base.Close);
    }

    void Commit()
    {
        ViewLevelButton.Interactable = ReplayLevelButton.Interactable = false;
        Hub.CurrentPlayMode = GameData.CurrentPlayMode = Mode;
    }

    [View(PopupPaths.POPUP_REPLAY)]
    static PopupReplay Build() => Popup.Card<PopupReplay>(
        box => box.Title = Labels.Value(Popup.RibbonStyle),
        box => new Column
        {
            (box.img = new Image { CornerRadius = 36 }.Sized(800, 617)),
            new Row
            {
                (box.ViewLevelButton = Buttons.Text(Theme.PlainSwatch, "View", icon: "ui/eye").OnClick(box.ViewLevel)),
                (box.ReplayLevelButton = Buttons.Text(Theme.PrimarySwatch, "Replay", icon: "ui/replay").OnClick(box.ReplayLevel)),
            },
        },
        (box, cross) => cross.Clicked += box.Close);
}
