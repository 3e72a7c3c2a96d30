namespace Plivantis.Game.Core;

// The state of the run. It survives changes of scene, and is never saved.
public static partial class GameData
{
    const int GiftBoxSize = 20;

    static readonly RunLocal<RunState> local = new(() => new RunState());

    /// <summary>The challenge mode is selected, which also switches every page's preference keys.</summary>
    public static bool IsChallenge { get => State.isChallenge; set => State.isChallenge = value; }

    /// <summary>A finished level is open only to be looked at.</summary>
    public static bool IsViewLevel { get => State.isViewLevel; set => State.isViewLevel = value; }

    /// <summary>The way home follows a win, and ends on the chest tab.</summary>
    public static bool IsJustCompleteLevel
    {
        get => State.isJustCompleteLevel;
        set => State.isJustCompleteLevel = value;
    }

    /// <summary>The page's win sequence has started.</summary>
    public static bool isPlaying { get => State.isPlaying; set => State.isPlaying = value; }

    /// <summary>The number of levels in a track.</summary>
    public static int LevelMax { get => State.levelMax; set => State.levelMax = value; }

    /// <summary>The home screen has not offered the calendar yet.</summary>
    public static bool IsFirstOpenDailyPopup
    {
        get => State.isFirstOpenDailyPopup;
        set => State.isFirstOpenDailyPopup = value;
    }

    /// <summary>The loading overlay is up.</summary>
    public static bool sceneIsLoading { get => State.sceneIsLoading; set => State.sceneIsLoading = value; }

    public static bool SceneIsLoading { get => sceneIsLoading; set => sceneIsLoading = value; }

    /// <summary>The bag that the next random reward is drawn from.</summary>
    public static List<GiftType> PoolRamdomItemBox
    {
        get => State.poolRamdomItemBox;
        set => State.poolRamdomItemBox = value;
    }

    /// <summary>The kind drawn last, which sits out one draw.</summary>
    public static GiftType GiftTypeRemove { get => State.giftTypeRemove; set => State.giftTypeRemove = value; }

    /// <summary>
    /// The list position of the level being played. Until one is chosen, where the saved track stands.
    /// </summary>
    public static int LevelCurrent
    {
        get
        {
            if (State.IsFisrtGetLevelCurrent && !IsChallenge)
            {
                LevelCurrent = LevelCurrentNormal;
                if (GameController.Instance.CurrentPlayMode == PlayMode.Hard) LevelCurrent = LevelCurrentHard;
            }

            return State.levelCurrent;
        }
        set
        {
            State.levelCurrent = value;
            if (!IsChallenge) State.IsFisrtGetLevelCurrent = false;
        }
    }

    /// <summary>The stickers that fill a gift box.</summary>
    /// <remarks>A remote size below 1 would fill the box at every sticker and keep a challenge from being won.</remarks>
    public static int MaxPieceBox =>
        Remembered(ref State.maxPieceBox, FirebaseConfig.MAX_PIECE_BOX, GiftBoxSize) is var size and >= 1 ? size : GiftBoxSize;

    /// <summary>The seconds of play between two balloons.</summary>
    public static int TotalTimerShowAdsBallon =>
        Remembered(ref State.totalTimerShowAdsBallon, FirebaseConfig.TOTAL_TIMER_SHOW_ADS_BALLON, 25);

    static RunState State => local.Value;

    /// <summary>A remote value that is read once, so that a fetch does not move a goal in the middle of play.</summary>
    static int Remembered(ref int cache, string key, int fallback) =>
        cache != 0 ? cache : cache = RemoteConfigController.GetIntConfig(key, fallback);

    sealed class RunState
    {
        public bool isChallenge;
        public bool isViewLevel;
        public bool isJustCompleteLevel;
        public bool isPlaying;
        public int levelMax = 18;
        public int levelCurrent;
        public bool IsFisrtGetLevelCurrent = true;
        public bool isFirstOpenDailyPopup = true;
        public bool sceneIsLoading;
        public int maxPieceBox;
        public int totalTimerShowAdsBallon;
        public List<GiftType> poolRamdomItemBox = [GiftType.Dial, GiftType.Find, GiftType.Key];
        public GiftType giftTypeRemove;
    }
}
