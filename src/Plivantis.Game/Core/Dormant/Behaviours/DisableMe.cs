namespace Plivantis.Game.Core;

/// <summary>Hides its node a while after it is shown.</summary>
public sealed class DisableMe : Component
{
    /// <summary>The node came from the <see cref="Pool"/>, and goes back there.</summary>
    public bool isPool { get; init; }

    /// <summary>Scaled seconds.</summary>
    public float time { get; init; }

    public void DisableHandle()
    {
        if (isPool) Pool.GiveBack(Node);
        else Node.Active = false;
    }

    protected override void OnEnabled() => StartSequence(Helper.StartAction(DisableHandle, time));

    protected override void OnDestroyed() => StopSequences();
}
