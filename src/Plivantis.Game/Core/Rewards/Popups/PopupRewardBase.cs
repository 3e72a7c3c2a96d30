/*
 * Shows reward lines in a grid of reused cells and reports the claim to the caller's action. Setup
 * obtains the popup, InitState may choose the cell size, and Show then resets the claim state and
 * fills the grid. A tap on Claim closes the popup, while any other way of closing reaches
 * OnClosed, which claims on the player's behalf. The flags isClickedClaim and isClosing keep these
 * two routes from calling each other in a circle.
 */
namespace Plivantis.Game.Core;

/// <summary>A grid of rewards with a Claim button. Its claim action runs once a show, however the popup goes away.</summary>
public class PopupRewardBase : BaseBox
{
    const int MostRoomyLines = 9;
    const float IconScale = 1.5f;

    public bool smallReward;
    public Grid contentPool = null!;
    public Button claimBtn = null!;
    public Particles[] parslayer = [];
    public Action? actionMoreClaim;
    public AudioClip rewardClip = AudioClip.Load("reward");

    readonly List<RewardElement> _poolReward = [];
    Action? _actionClaim;
    bool isClickedClaim;
    bool isClosing;

    public static PopupRewardBase? instance => Sole<PopupRewardBase>.Instance;

    /// <summary>The lines on show.</summary>
    public IReadOnlyList<GiftRewardShow> _reward { get; private set; } = [];

    public Node canvasRewardContent => contentPool;

    public static PopupRewardBase Setup(bool smallReward = false, bool isSaveBox = false, Action? actionOpenBoxSave = null) =>
        Obtain<PopupRewardBase>(PopupPaths.POPUP_REWARD_BASE);

    public void Init() { }

    /// <summary>
    /// Call it before Show, since Fill picks its cells by this flag.
    /// </summary>
    public void InitState(bool _smallReward) => smallReward = _smallReward;

    public PopupRewardBase Show(IReadOnlyList<GiftRewardShow> reward, Action? actionClaim, float timeShowClaimNow = 0)
    {
        Log.Info("============= AAA ============== ");
        // The popup object is reused, so without this the listener of an earlier show would stay
        // on the button beside the new one.
        claimBtn.ClearListeners();
        claimBtn.OnClick(Claim).Scaled(1);
        claimBtn.Interactable = claimBtn.Active = true;
        DoAppear();
        Show();

        (_reward, _actionClaim, isClickedClaim, isClosing) = (reward, actionClaim, false, false);
        // Has to be set at each show, because BaseBox clears OnCloseBox when the box is hidden.
        OnCloseBox = OnClosed;
        Fill(reward);
        GameController.Instance.musicManager.PlaySound(rewardClip, MusicManager.SourceAudio.Effect);
        return this;
    }

    public void Claim()
    {
        if (isClickedClaim) return;

        ClaimSuccess();
        GameController.Instance.musicManager.PlayButtonSound();
    }

    public void ClaimSuccess()
    {
        // Raised before Close, because closing leads through OnClosed back to Claim, which must
        // then return at once.
        isClickedClaim = true;
        // When OnClosed started the claim, the popup is already on its way out and must not be
        // closed again.
        if (!isClosing) Close();
        _actionClaim?.Invoke();
        claimBtn.Interactable = false;
    }

    public IEnumerator ClaimWithDelay() => Helper.StartAction(ClaimSuccess, 0.8f);

    /// <summary>
    /// Subscribed here because OnAwake runs once, whereas doing it in Show would add another
    /// handler at each opening.
    /// </summary>
    protected override void OnAwake() => OnChangeLayer += _ => SortLayers();

    protected static T Build<T>() where T : PopupRewardBase, new() => Popup.Card<T>("Your reward", box => new Column
    {
        (box.parslayer = [new Particles(Sprite.Load("ui/sparkle")) { Rate = 8, Unscaled = true }.Fill()])[0],
        (box.contentPool = new Grid { CellSize = new Vector2(260) }),
        (box.claimBtn = Buttons.Primary("Claim")),
    });

    [View(PopupPaths.POPUP_REWARD_BASE)]
    static PopupRewardBase Build() => Build<PopupRewardBase>();

    void Fill(IReadOnlyList<GiftRewardShow> lines)
    {
        _poolReward.ForEach(cell => cell.Active = false);
        // Up to 9 lines leave the grid as it is; from the 10th, cells shrink from 260 to 240.
        if (lines.Count > MostRoomyLines) (contentPool.CellSize, contentPool.Spacing) = (new(240, 240), new(20, 80));

        var catalogue = GameController.Instance.dataContain.giftDatabase;
        foreach (var line in lines)
        {
            var cell = TakeCell();
            // The line's own picture comes first and the catalogue's second. Both may be null.
            var animation = line.rewardAnim ?? catalogue.GetAnimItem(line.type);
            cell.Init(line.icon ?? catalogue.GetIconItem(line.type), line.amount, animation, isAnim: true);
            cell.iconImg.Scaled(IconScale);
        }
    }

    RewardElement TakeCell()
    {
        // Reuses a hidden cell of the wanted size and makes one only when none is left: 5 lines
        // after a show of 3 matching cells add 2.
        var cell = _poolReward.Find(each => !each.Active && each.smallRewardElement == smallReward);
        if (cell is null) _poolReward.Add(cell = contentPool.Add(smallReward ? new RewardIAPElement() : new RewardElement()));

        cell.Active = true;
        return cell;
    }

    void SortLayers()
    {
        // ChangeLayerHandle sets Sorting before it raises OnChangeLayer, so the order is current.
        // The second popup on the stack gets 20 + 40 = 60, its particles 61 and its grid 62.
        int order = popupCanvas.Sorting!.Value.Order;
        foreach (var layer in parslayer) layer.SortedAt(SortingLayer.Popup, order + 1);
        canvasRewardContent.SortedAt(SortingLayer.Popup, order + 2);
    }

    void OnClosed()
    {
        isClosing = true;
        Claim();
        var more = actionMoreClaim;
        // Cleared before the call, so the action runs for one closing only and may set a new one
        // for the next.
        actionMoreClaim = null;
        more?.Invoke();
    }
}

/// <summary>The reward grid of a pack that was paid with a video.</summary>
public sealed class RewardIAPBox : PopupRewardBase
{
    public static RewardIAPBox? _instance => Sole<RewardIAPBox>.Instance;

    public static RewardIAPBox Setup2(bool smallReward)
    {
        // Obtain keeps one instance per class, so this box and a plain PopupRewardBase have
        // separate cells and claim state.
        var box = Obtain<RewardIAPBox>(PopupPaths.REWARD_IAP_BOX);
        box.InitState(smallReward);
        return box;
    }

    [View(PopupPaths.REWARD_IAP_BOX)]
    static RewardIAPBox Build() => Build<RewardIAPBox>();
}
