namespace Plivantis.Engine.Tests;

/// <summary>A clock that moves only when told: what it times takes no time.</summary>
sealed class StandInClock : TimeProvider
{
    long now;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => now;

    public void Advance(TimeSpan by) => now += by.Ticks;
}
