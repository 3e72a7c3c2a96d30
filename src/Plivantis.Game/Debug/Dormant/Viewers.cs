/*
 * Small benches for trying out chest animations, pointer input, the banner and the item fly-up by
 * hand. ChestBench holds the buttons, the rig and the animation names. Test chains them through
 * completion callbacks: the start button plays Anim1 and then loops Anim2, the claim button plays
 * Anim3 and then Anim4, with PutAway as its callback. The other components each log or trigger one
 * thing.
 */
namespace Plivantis.Game.Debug;

/// <summary>A chest, the names of its animations, and buttons to play them with.</summary>
public abstract class ChestBench : Component
{
    public required Button StartAnimButton { get; init; }

    public required Button ClaimAnimButton { get; init; }

    public required Rig Picture { get; init; }

    public string Anim1 = "appear", Anim2 = "idle_pre_open", Anim3 = "open", Anim4 = "idle_opened";
}

/// <summary>Plays a chest's arrival and its opening.</summary>
public sealed class Test : ChestBench
{
    public void PlayAnim(string animName, bool isLoop, Action? actionDone = null)
    {
        // Cleared before each animation, so that a button pressed midway does not leave the
        // previous one on its track.
        Picture.ClearTracks();
        Picture.Play(animName, isLoop, actionDone);
    }

    protected override void OnCreated()
    {
        StartAnimButton.Clicked += () =>
        {
            // PutAway hides the picture, so it has to be shown again before another arrival.
            Picture.Active = true;
            PlayAnim(Anim1, false, () => PlayAnim(Anim2, true));
        };
        ClaimAnimButton.Clicked += () => PlayAnim(Anim3, false, () => PlayAnim(Anim4, true, PutAway));
    }

    void PutAway()
    {
        Picture.ClearTracks();
        Picture.Hidden().ResetToSetupPose();
    }
}

public enum StateRay { NONE, ENTER, EXIT }

/// <summary>Logs what the pointer meets.</summary>
public sealed class Test2 : ChestBench, IPressHandler, IHoverHandler
{
    public Collider? Hit { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => Log.Info($"OnPointerDown: {Node.Name}");

    public void OnPointerEnter(PointerEvent pointer) => Log.Info($"OnPointerEnter: {Node.Name}");

    protected override void OnFrame()
    {
        if (!Input.PointerWentDown) return;
        // Hit keeps its value between presses, and a press that meets no collider sets it to null.
        Hit = Collider.AllAt(Input.PointerPosition).FirstOrDefault();
        if (Hit is not null) Log.Info($"name: {Hit.Name}");
    }
}

/// <summary>Makes its button load the banner.</summary>
public sealed class AdsTest : Component
{
    /// <summary>
    /// The ad object is looked up here, when the handler is bound, and not at the click, so
    /// GameController must exist by this frame. A node without a button is left alone.
    /// </summary>
    protected override void OnFirstFrame() =>
        Node.Get<Button>()?.OnClick(GameController.Instance.admobAds.LoadBannerAdmob);
}

/// <summary>Tries out an item's fly-up.</summary>
public sealed class TestScript(Button ClaimButton) : Component
{
    protected override void OnCreated() => ClaimButton.Clicked += () =>
    {
        Node.Active = false;
        GameController.Instance.moneyEffectController
            .SpawnEffect_FlyUp(Node.WorldPosition, GiftType.Dial, 2, Colour.Grey);
    };
}
