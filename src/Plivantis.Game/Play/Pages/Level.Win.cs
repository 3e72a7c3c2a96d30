namespace Plivantis.Game.Play;

// The end of a page: it is counted and saved at once, and celebrated afterwards.
public sealed partial class Level
{
    const float SettleSeconds = 1.5f;
    const float RevealSeconds = 3;
    const float EdgeFadeSeconds = 0.5f;
    const float MaskGap = 10;
    const int FirstFinishKeys = 10;
    const int ReplayKeys = 5;
    const int WinsForAnOffer = 2;

    bool isWon;

    /// <summary>The page or picture is won, or shown as won: from then on, leaving it gives nothing up.</summary>
    public bool IsWon => isWon;

    public IEnumerator Win()
    {
        if (!GameData.IsViewLevel)
        {
            GameData.CountLevelDone++;
            GameData.CountLevelDoneToShowRemovePopup++;
            AnalyticsController.LogLevelEnd(GameData.LevelCurrent, Utils.ConvertPlayMode(GameData.CurrentPlayMode), true);
        }

        Game.gameScene.ShowCaption(Name, Description);
        if (GameData.IsChallenge) WinChallenge();
        else yield return WinPage();
        Hub.IsReplayLevel = false;
    }

    /// <summary>Wipes the finished picture up over the line drawing.</summary>
    public void FadeWin()
    {
        if (GameData.isPlaying) Game.pinchTo.ResetPos();

        imgBg.Active = anim.Active = maskAnimComplete.Active = true;
        float height = imgBg.Height;
        maskAnimComplete.Y = outline.Y - height - MaskGap;
        var edge = maskAnimComplete.Add(Game.star.At(0, height / 2));
        edge.Active = true;
        edge.FadeTo(0, EdgeFadeSeconds).Delayed(RevealSeconds - EdgeFadeSeconds);
        maskAnimComplete.MoveY(outline.Y, RevealSeconds).Then(() => maskAnimComplete.Children[0].Active = false);
    }

    IEnumerator WinPage()
    {
        isComplete = true;
        int completed = GameData.LevelCurrent;
        Hub.SetCompleteLevel(completed, GameData.CurrentPlayMode);
        Game.completeLevel.OweReward();
        StartSequence(PrepareWonPicture());

        yield return Wait.Seconds(SettleSeconds); // let the last sticker land before the wipe covers it
        FadeWin();
        yield return Wait.Seconds(RevealSeconds);
        Game.completeLevel.Active = true;
        Game.completeLevel.Init(completed);
    }

    /// <summary>Rasterises the picture before the wipe; asked for a frame later, since the frame of the win has enough to do.</summary>
    IEnumerator PrepareWonPicture()
    {
        yield return null;
        foreach (var image in anim.FindAll<Image>().Prepend(imgBg)) image.Prepare(Game.pinchTo.RestingZoom);
    }

    /// <summary>
    /// The picture is saved as won and its keys as owed in the frame of the win; the no-ads offer, every second win,
    /// only holds back the popup that pays them.
    /// </summary>
    static void WinChallenge()
    {
        int keys = Hub.IsReplayLevel ? ReplayKeys : FirstFinishKeys;
        GameData.SetLevelComplete(GameData.LevelCurrent, 1, PlayMode.Normal);
        Rewards.Owe(GiftType.Key, keys);
        if (UseProfile.IsRemoveAds || GameData.CountLevelDoneToShowRemovePopup < WinsForAnOffer)
        {
            ShowChallengeReward(keys);
            return;
        }

        GameData.CountLevelDoneToShowRemovePopup = 0;
        Game.IsPlayingGame = true;
        PopupRemoveAdsPlus.Setup(() => ShowChallengeReward(keys)).Show();
    }

    static void ShowChallengeReward(int keys)
    {
        Game.IsPlayingGame = true;
        ChallengeCompletePopup.Setup(GiftType.Key, keys).Show();
    }
}
