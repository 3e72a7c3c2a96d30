/*
 * Runs iterators as coroutines over the frames of a run. Sequencer.Start takes a sequence's first
 * steps at once, up to a pause; after that, Step resumes those whose current wait names the given
 * phase. TakeStep drives the innermost iterator on the stack and turns what it yields into the
 * next wait. Ended sequences stay listed, doing nothing, until the end-of-frame step drops them.
 */
using System.Collections;

namespace Plivantis.Engine;

/// <summary>A timed sequence that has been started.</summary>
public sealed class Sequence
{
    readonly Stack<IEnumerator> stack = [];
    readonly int showing;
    Wait wait = Wait.NextFrame;
    double dueAt;
    long pausedInFrame;
    bool isStopped;

    internal Sequence(SceneObject owner, IEnumerator steps)
    {
        Owner = owner;
        showing = owner.Home.Showing;
        stack.Push(steps);
    }

    public bool IsRunning => !isStopped && Owner.Home.IsShown && Owner.Home.Showing == showing;

    internal SceneObject Owner { get; }

    double Now => wait.IsScaled ? Time.Elapsed : Time.UnscaledElapsed;

    public void Stop() => isStopped = true;

    internal void Resume(Phase phase)
    {
        if (!IsRunning || wait.Phase != phase) return;
        // Even a wait of 0 seconds lasts into a later frame. The tolerance lets a rounded sum of
        // frame lengths still meet its deadline.
        if (phase == Phase.Frame && (pausedInFrame == Time.FrameCount || Now + FrameClock.Tolerance < dueAt)) return;

        Advance();
    }

    /// <summary>Runs steps up to the next pause. A step that throws ends the sequence.</summary>
    internal void Advance()
    {
        try
        {
            // An unmet condition keeps the wait in place, to be tested again next frame.
            if (wait.Condition?.Invoke() == false) return;

            while (IsRunning && !TakeStep()) { }
        }
        catch (Exception error)
        {
            Stop();
            Run.Current.Host.Report(error);
        }
    }

    /// <returns>True when the step ended in a pause.</returns>
    bool TakeStep()
    {
        var steps = stack.Peek();
        if (!steps.MoveNext())
        {
            stack.Pop();
            // Only the outermost iterator's end stops the sequence; after an inner one, its caller
            // goes on without a pause.
            isStopped |= stack.Count == 0;
            return false;
        }

        if (steps.Current is IEnumerator inner)
        {
            stack.Push(inner);
            return false;
        }

        wait = WaitFor(steps.Current);
        // Now picks its clock by the new wait, so that must be set first: Wait.Seconds(0.5f) at
        // Elapsed 2 is due at 2.5.
        dueAt = Now + wait.Duration;
        pausedInFrame = Time.FrameCount;
        return wait.Condition?.Invoke() != true;
    }

    static Wait WaitFor(object? yielded) => yielded switch
    {
        null => Wait.NextFrame,
        Wait given => given,
        Tween tween => UntilOver(tween),
        Sequence other => UntilOver(other),
        _ => throw new InvalidOperationException($"A sequence cannot wait for a {yielded.GetType().Name}."),
    };

    // Lambdas of their own, so that a plain wait does not pay for the closure that these capture.
    static Wait UntilOver(Tween tween) => Wait.Until(() => !tween.IsAlive);

    static Wait UntilOver(Sequence other) => Wait.Until(() => !other.IsRunning);
}

sealed class Sequencer
{
    readonly List<Sequence> running = [];

    public Sequence Start(SceneObject owner, IEnumerator steps)
    {
        var sequence = new Sequence(owner, steps);
        running.Add(sequence);
        sequence.Advance();
        return sequence;
    }

    public void StopAll(SceneObject owner)
    {
        foreach (var sequence in running)
        {
            if (sequence.Owner == owner) sequence.Stop();
        }
    }

    public void Step(Phase phase)
    {
        // A resumed sequence may start others, which Start appends and has already advanced. The
        // count taken beforehand leaves them out, and indexing allows the list to grow where
        // foreach would throw.
        for (int i = 0, count = running.Count; i < count; i++) running[i].Resume(phase);
        if (phase == Phase.EndOfFrame) running.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
