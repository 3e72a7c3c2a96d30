namespace Plivantis.Driver;

// The way through the game: a track from page to page, the challenges one by one, and the rewards between them.
public sealed partial class TestGame
{
    public bool IsAtHome => HomeController.Instance is not null;

    /// <summary>Shows the grid of a track on the level tab.</summary>
    public TestGame ChooseTrack(PlayMode track)
    {
        ClearPopups().Tab(ScreenType.HOME);
        Click(track == PlayMode.Hard ? HomeBar.HomeScreen.HardButton : HomeBar.HomeScreen.NormalButton);
        Seconds(0.5);
        return this;
    }

    /// <summary>
    /// Opens a level of a track by its position from 0, as the level grid would, without the way through it: a finished
    /// page of a track is opened to be viewed.
    /// </summary>
    public TestGame Enter(PlayMode mode, int position = 0)
    {
        GameData.IsViewLevel = mode != PlayMode.Challenge && GameController.Instance.IsLevelComplete(position, mode);
        GameData.IsChallenge = mode == PlayMode.Challenge;
        GameController.Instance.CurrentPlayMode = GameData.CurrentPlayMode = mode;
        GameData.LevelCurrent = position;
        GameController.Instance.LoadScene(SceneName.GAME_PLAY);
        return WaitForPage();
    }

    /// <summary>Finds a challenge in the list by its position from 0, scrolling to it, and starts it.</summary>
    public TestGame OpenChallenge(int position)
    {
        ClearPopups().Tab(ScreenType.CHALLENGE);
        var list = Home.ScrollerChallengeController.List;
        for (int swipe = 0; ChallengeCellOf(position) is null; swipe++)
        {
            if (swipe > 20) throw new TimeoutException($"Challenge {position} cannot be scrolled into reach.");

            // Cells before the one wanted are swiped up and away, cells after it down.
            bool isFurther = ChallengeCells().Any(cell => CanReach(cell.PlayButton) && cell.LevelChallengeData.LevelShowID < position);
            var step = new Vector2(0, isFurther ? 300 : -300);
            Swipe(list.WorldBounds.Centre - step / 2, list.WorldBounds.Centre + step / 2);
        }

        Click(ChallengeCell(position).PlayButton);
        return WaitForPage();
    }

    /// <summary>The cells of the level grid that are on the screen.</summary>
    public IEnumerable<LevelButton> Cells() => Scenes.FindAll<LevelButton>().Where(cell => cell.IsShown && cell.levelData is not null);

    /// <summary>The cells of the challenge list that are on the screen.</summary>
    public IEnumerable<LevelChallengeItem> ChallengeCells() => Scenes.FindAll<LevelChallengeItem>().Where(cell => cell.IsShown);

    /// <summary>Waits for the reward of a finished page, and goes on to whatever comes next: a page or the home screen.</summary>
    public void ContinueFromReward()
    {
        Click(WaitPastOthersFor<MainModeCompletePopup>().ContinueButton);
        Until(() => !PassAd() && !GameData.SceneIsLoading && (IsAtHome || GamePlayControll.Instance is { HasPage: true }),
            what: "the next page or the home screen is up");
    }

    /// <summary>Waits for the keys of a finished challenge, takes them, and goes home, where the list is.</summary>
    public int CollectChallengeReward()
    {
        var reward = WaitPastOthersFor<ChallengeCompletePopup>();
        int keys = reward.RewardValue;
        Click(reward.MainMenuButton);
        WaitForHome();
        return keys;
    }

    /// <summary>Closes the offers and ads that come up over a popup, as a player does who wants what is under them.</summary>
    T WaitPastOthersFor<T>() where T : BaseBox
    {
        Until(PastOthers, what: $"{typeof(T).Name} is in front");
        return WaitForPopup<T>();

        bool PastOthers()
        {
            if (TopPopup is T) return true;
            if (!PassAd()) CloseTopPopup();
            return false;
        }
    }
}
