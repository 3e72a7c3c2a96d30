using System.Collections.Concurrent;
using System.Diagnostics;

namespace Plivantis.Engine.Tests;

public sealed class LaneTests : IDisposable
{
    const int Rounds = 1_000_000;

    readonly ThreadHost host = new();
    readonly Run run;

    public LaneTests() => run = new Run(host, new MemoryStore(), 1);

    // A piece given just as the drain ends must start a drain of its own, or be seen by the one that ends. The drain
    // starts at once on a thread that spins for it, and the second piece comes a little later each round, so that it
    // meets the drain's last look at the queue in many of them.
    [Fact]
    public void APieceGivenAsTheDrainEndsIsNeverLeftWaiting()
    {
        var lane = new Lane();
        int given = 0;
        int done = 0;
        var deadline = Stopwatch.StartNew();
        for (int round = 0; round < Rounds && deadline.Elapsed < TimeSpan.FromSeconds(3); round++)
        {
            lane.Do(() => Interlocked.Increment(ref done), _ => { });
            given++;
            while (Volatile.Read(ref done) < given) { }

            for (int spin = round % 32; spin > 0; spin--) Volatile.Read(ref done);
            lane.Do(() => Interlocked.Increment(ref done), _ => { });
            given++;

            host.WaitUntilIdle();
            Assert.True(Volatile.Read(ref done) == given, $"In round {round}, a piece was left waiting.");
            run.Mailbox.Deliver();
        }
    }

    public void Dispose()
    {
        run.Dispose();
        host.Dispose();
    }

    /// <summary>Runs slow work on a thread of its own, which spins for it so as to start it at once.</summary>
    sealed class ThreadHost : IHost, IDisposable
    {
        readonly ConcurrentQueue<Action> offloaded = new();
        readonly Thread worker;
        int unfinished;
        volatile bool stopped;

        public ThreadHost()
        {
            worker = new Thread(Work) { IsBackground = true };
            worker.Start();
        }

        public DateTime Now => new(2025, 3, 12, 10, 0, 0, DateTimeKind.Local);

        public string DataFolder => Path.GetTempPath();

        public bool IsOnline => false;

        public bool OpenLink(Uri link) => false;

        public void Pulse(HapticPulse pulse) { }

        public void Log(LogLevel level, string message) { }

        public void Report(Exception error) => throw error;

        public void Offload(Action work)
        {
            Interlocked.Increment(ref unfinished);
            offloaded.Enqueue(work);
        }

        public void WaitUntilIdle()
        {
            while (Volatile.Read(ref unfinished) > 0) { }
        }

        public void Dispose()
        {
            stopped = true;
            worker.Join();
        }

        void Work()
        {
            while (!stopped)
            {
                if (!offloaded.TryDequeue(out var work)) continue;

                work();
                Interlocked.Decrement(ref unfinished);
            }
        }
    }
}
