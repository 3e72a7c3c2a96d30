/*
 * Lets the game lay out an ad from its own nodes while this class reports the impression and the
 * clicks. Register puts a Watcher on each node, which checks every frame whether the part is on
 * screen and passes on clicks. All watchers of an ad share its wasSeen flag, so the ad counts one
 * impression however many parts it has.
 */
namespace Plivantis.Providers;

sealed class LocalNativeAd(LocalAdNetwork network, AdCreative creative) : INativeAd
{
    bool wasSeen;

    public event Action? ImpressionRecorded;

    public event Action<AdValue>? Paid;

    public event Action? Clicked;

    public AdCreative Creative => creative;

    public void Register(params IEnumerable<Node> parts)
    {
        foreach (var part in parts)
        {
            // A node keeps one Watcher for good; a node reused for another ad only has its watcher
            // pointed at the new one.
            part.TakesPointer = true;
            (part.Get<Watcher>() ?? part.Add(new Watcher())).Ad = this;
        }
    }

    void See()
    {
        if (wasSeen) return;

        wasSeen = true;
        var value = LocalAdNetwork.ImpressionValue;
        LocalAdNetwork.CallBack(() =>
        {
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(value);
        });
    }

    void Click()
    {
        LocalAdNetwork.CallBack(() => Clicked?.Invoke());
        network.OpenLanding(creative);
    }

    /// <summary>Sits on a node that shows a part of an ad, and serves whichever ad was registered there last.</summary>
    sealed class Watcher : Component, IPressHandler
    {
        public LocalNativeAd? Ad { get; set; }

        public void OnPointerDown(PointerEvent pointer) { }

        public void OnClick(PointerEvent pointer) => Ad?.Click();

        protected override void OnFrame()
        {
            // A part counts as seen once its centre lies within the screen, so one that merely
            // shows an edge does not.
            if (Ad is { wasSeen: false } && Screen.Bounds.Contains(Node.WorldBounds.Centre)) Ad.See();
        }
    }
}
