namespace Plivantis.Game.Meta;

/// <summary>A chest that opens for keys or for videos, and then stays shut for a day.</summary>
public sealed partial class ChessOtherItem : Node
{
    static readonly TimeSpan ShutFor = TimeSpan.FromDays(1);

    public Label Title = null!;
    public Button KeyButton = null!;
    public Label KeyAmount = null!;
    public Button AdsButton = null!;
    public Label AdsAmount = null!;
    public Image IconBox = null!;
    public Node TimeTextGroup = null!;
    public Label TitleTimeOpenChestText = null!;
    public Label TimeOpenChestText = null!;
    public Node[] Blinks = [];
    public OtherChess OtherChessInfo;
    public BoxColectionInfo BoxColectionInfoLocal;
    public int Index;

    /// <summary>Seconds until the chest opens again.</summary>
    public double TimeCountDown;

    public int AdsViewed => BoxColectionInfoLocal.NumberAdsViewed;

    /// <summary>
    /// When the chest was last opened. One that never was counts as opened a day ago, and one opened while the device's
    /// clock ran ahead counts as opened now.
    /// </summary>
    public DateTime OpenChestTime
    {
        get => StoredTime.Read(TimeKey) switch
        {
            null => OpenChestTime = Clock.Now - ShutFor,
            { } opened when opened > Clock.Now => OpenChestTime = Clock.Now,
            { } opened => opened,
        };
        set => StoredTime.Write(TimeKey, value);
    }

    string TimeKey => $"open_chest_time_{Index}";

    public void Init(OtherChess otherChess, int index)
    {
        (Index, OtherChessInfo, BoxColectionInfoLocal) = (index, otherChess, GameData.GetBoxCollectionInfo(index));
        SetUI();
    }

    public void SetUI()
    {
        if (Index < Blinks.Length) Blinks[Index].Active = true;
        (Title.Text, IconBox.Sprite) = (OtherChessInfo.ChessName, OtherChessInfo.IconBoxSprite);
        KeyAmount.Text = $"{OtherChessInfo.KeyAmount}";
        AdsAmount.Text = $"{AdsViewed}/{OtherChessInfo.AdsAmount}";
        TitleTimeOpenChestText.Text = Localization.Get("Reset in : ");

        TimeCountDown = SecondsShut();
        TimeTextGroup.Active = TimeCountDown > 0;
        KeyButton.Active = AdsButton.Active = !TimeTextGroup.Active;
        CheckStatusButton();
    }

    public void CheckStatusButton() => AdsButton.Interactable = AdsViewed < OtherChessInfo.AdsAmount;

    public void OpenChess()
    {
        ChestScreen.Open(Index, ref BoxColectionInfoLocal, OtherChessInfo.TypeChest, OtherChessInfo.GiftResults);
        OpenChestTime = Clock.Now;
        SetUI();
    }

    public void AddKey() => GameData.Key += 10;

    protected override void OnCreated()
    {
        KeyButton.Clicked += () =>
        {
            if (ChestScreen.Pay(OtherChessInfo.KeyAmount, KeyButton)) OpenChess();
        };
        AdsButton.Clicked += () => Rewards.ForVideo(
            "open_chest_" + OtherChessInfo.ChessName, AdsButton, OnVideoWatched, Utils.GetLevelCurrent(PlayMode.Normal));
    }

    protected override void OnFrame()
    {
        if (TimeCountDown <= 0) return;

        // From the clock, not from the frames: a minimised window plays none, and may come back a day later.
        TimeCountDown = SecondsShut();
        TimeOpenChestText.Text = Utils.FormatTimeToStringType((int)TimeCountDown);
        if (TimeCountDown <= 0) SetUI();
    }

    double SecondsShut() => (OpenChestTime + ShutFor - Clock.Now).TotalSeconds;

    void OnVideoWatched()
    {
        bool isEnough = AdsViewed + 1 >= OtherChessInfo.AdsAmount;
        BoxColectionInfoLocal.NumberAdsViewed = isEnough ? 0 : AdsViewed + 1;
        GameData.SetBoxCollection_NumberAdsView(Index, AdsViewed);
        if (isEnough) OpenChess();
        else SetUI();
    }
}
