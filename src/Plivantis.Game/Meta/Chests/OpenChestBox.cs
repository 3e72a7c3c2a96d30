/*
 * Plays a chest opening as a chain of animations and taps. Setup clears what the last showing
 * left, and Show starts the appearance, whose end brings the prompt to open. That tap runs
 * OpenLid, which starts SpillRewards; when the last reward lands, the prompt to claim appears, and
 * Claim closes the popup. Setup has to come before Show, which turns one chest on but none off.
 * GiftResults and Places are paired by order, both when the rewards spill and when they fly away.
 */
namespace Plivantis.Game.Meta;

/// <summary>Plays the opening of a chest whose contents the player has already been given.</summary>
public partial class OpenChestBox : BaseBox
{
    public const string APPEAR = "appear";
    public const string IDLE_PRE_OPEN = "idle_pre_open";
    public const string OPEN = "open";
    public const string IDLE_OPENED = "idle_opened";

    /// <summary>The most kinds of reward that there is a layout for.</summary>
    public const int MostRewards = 4;

    const float LidSeconds = 1.28f;
    const float JumpSeconds = 0.3f;
    const float JumpHeight = 0.5f * Screen.PixelsPerUnit;
    const float SecondsBetweenRewards = 0.08f;

    /// <summary>
    /// Cells kept for reuse between openings. An inactive one counts as free, and the list grows
    /// when none is.
    /// </summary>
    public readonly List<ItemDailyReward> PoolItemDailyRewards = [];
    public readonly AudioClip appearChestClip = AudioClip.Load("chest-appear");
    public readonly AudioClip openChestClip = AudioClip.Load("chest-open");
    public readonly AudioSource appearChestSource = new();
    public readonly AudioSource openChestSource = new();

    /// <summary>One chest for each <see cref="TypeChest"/>.</summary>
    public List<Rig> chestBody = [];

    /// <summary>The places of one reward, of two, and so on.</summary>
    public List<TransGruopReward> gruopPosResults = [];

    public TypeChest typeChest;
    public Node parentReward = null!;
    public Node posStartItem = null!;
    public Node tabToOpenGruop = null!;
    public Button tabToOpenBtn = null!;
    public Node tabToClaimGruop = null!;
    public Button tabToClaimBtn = null!;
    public IReadOnlyDictionary<GiftType, int> GiftResults = new Dictionary<GiftType, int>();

    public static OpenChestBox? instance => Sole<OpenChestBox>.Instance;

    /// <summary>
    /// Three kinds of reward use index 2. The count must lie between 1 and MostRewards, or the
    /// lookup throws.
    /// </summary>
    Node[] Places => gruopPosResults[GiftResults.Count - 1].gruopPos;

    public static OpenChestBox Setup()
    {
        var box = Obtain<OpenChestBox>(PopupPaths.POPUP_OPEN_CHEST);
        box.chestBody.ForEach(chest => chest.Active = false);
        box.PoolItemDailyRewards.ForEach(cell => cell.Active = false);
        box.HidePrompts();
        return box;
    }

    public void Show(TypeChest typeChest, IReadOnlyDictionary<GiftType, int> giftResults)
    {
        Show();
        (this.typeChest, GiftResults) = (typeChest, giftResults);
        chestBody[(int)typeChest].Active = true;
        // PlayAnim picks the rig by typeChest, so that field is set first. The prompt waits for
        // the end of this animation, which keeps the player from opening the chest too early.
        PlayAnim(APPEAR, false, () =>
        {
            Prompt(tabToOpenGruop, tabToOpenBtn);
            PlayAnim(IDLE_PRE_OPEN, true, null);
        });
        Sound(appearChestClip, appearChestSource);
    }

    public virtual void PlayAnim(string nameAnim, bool isLoop, Action? actionDone)
    {
        Log.Info($"nameAnim: {nameAnim}, isLoop: {isLoop}");
        var chest = chestBody[(int)typeChest];
        chest.ClearTracks();
        chest.Play(nameAnim, isLoop, actionDone);
    }

    protected override void OnAwake()
    {
        tabToOpenBtn.Clicked += OpenLid;
        tabToClaimBtn.Clicked += Claim;
    }

    static void Sound(AudioClip clip, AudioSource source)
    {
        // Copied at each play, so the sound follows the current effect volume.
        source.Volume = GameController.Instance.musicManager.effectSource.Volume;
        GameController.Instance.musicManager.PlayOneShot(clip, source);
    }

    void OpenLid()
    {
        // Turns the tap button off, so a second tap can't spill the rewards twice. It also blanks
        // the words, which is why their alpha goes back to 1 before they fade out.
        HidePrompts();
        tabToOpenGruop.Alpha = 1;
        tabToOpenGruop.FadeTo(0, 0.3f);
        PlayAnim(OPEN, false, () => PlayAnim(IDLE_OPENED, true, null));
        StartSequence(SpillRewards());
    }

    IEnumerator SpillRewards()
    {
        // The lid began to move just before this sequence, so the wait holds the sound and the
        // rewards back for its first 1.28 seconds.
        yield return Wait.Seconds(LidSeconds);
        Sound(openChestClip, openChestSource);
        foreach (var ((type, amount), place) in GiftResults.Zip(Places))
        {
            var cell = PoolItemDailyRewards.Find(each => !each.Active);
            if (cell is null) PoolItemDailyRewards.Add(cell = parentReward.Add(new ItemDailyReward()));

            // Makes the cell active, so the next search of the pool passes it over.
            cell.Init(type, amount);
            cell.WorldPosition = posStartItem.WorldPosition;
            var jump = cell.JumpToWorld(place.WorldPosition, JumpHeight, jumps: 1, JumpSeconds);
            // The jumps all last 0.3 seconds and start 0.08 apart, so the one to the last place
            // lands last; of four rewards, it starts about 0.24 seconds after the first.
            if (place == Places[^1]) jump.Then(() => Prompt(tabToClaimGruop, tabToClaimBtn));
            yield return Wait.Seconds(SecondsBetweenRewards);
        }
    }

    void Claim()
    {
        Close();
        // The same pairing as in SpillRewards, so each reward flies up from the place where it
        // landed.
        foreach (var ((type, amount), place) in GiftResults.Zip(Places))
            Rewards.FlyUp(place.WorldPosition, type, amount, Colour.Grey);
    }

    void Prompt(Node words, Button tap)
    {
        // Leaves one prompt at a time, and lets the fade start from 0.
        HidePrompts();
        words.FadeTo(1, 0.5f);
        tap.Active = true;
    }

    void HidePrompts()
    {
        // Running fades are stopped first, or they would go on changing the alpha set below.
        tabToOpenGruop.StopTweens();
        tabToClaimGruop.StopTweens();
        tabToOpenGruop.Alpha = tabToClaimGruop.Alpha = 0;
        tabToOpenBtn.Active = tabToClaimBtn.Active = false;
    }
}

/// <summary>Where the rewards of a chest land, in the order of its contents.</summary>
public sealed record TransGruopReward(Node[] gruopPos);
