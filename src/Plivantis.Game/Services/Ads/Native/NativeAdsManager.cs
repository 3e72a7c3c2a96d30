/*
 * Gates native ad requests: one runs at once if the provider has started and ads are not removed,
 * and is otherwise queued.
 */
namespace Plivantis.Game.Services;

/// <summary>Holds native requests back until their provider has started, and once ads are removed.</summary>
public sealed class NativeAdsManager : Component
{
    readonly Queue<Action?> actionRequestSuccess = [];

    public static NativeAdsManager? Instance => Sole<NativeAdsManager>.Instance ??= Scenes.Find<NativeAdsManager>();

    public bool nativeAdsLoaded { get; private set; }

    public void InitNativeAds(Action? action)
    {
        if (!nativeAdsLoaded || UseProfile.IsRemoveAds) actionRequestSuccess.Enqueue(action);
        else action?.Invoke();
    }

    public void OnInitAdmobDone()
    {
        // Set before the queue is drained, so an action that asks again meanwhile is not held back
        // for the provider.
        nativeAdsLoaded = true;
        ShowNative();
    }

    public void ShowNative()
    {
        while (actionRequestSuccess.TryDequeue(out var action)) action?.Invoke();
    }
}
