namespace Plivantis.Engine;

// The animations that a rig plays. They run on scaled time, and wait while the rig is hidden.
public sealed partial class Rig
{
    readonly List<Playback?> tracks = [];
    readonly RigPose pose;
    readonly RigPose nextPose;

    /// <summary>The pose that the newest animation found, and blends out of.</summary>
    readonly RigPose leftPose;
    float blendSeconds;
    float blendLeft;

    public IReadOnlyList<string> Animations => data.Animations;

    /// <summary>The seconds that one run of an animation takes.</summary>
    public float Duration(string animation) => data.Animation(animation).Seconds;

    /// <summary>Starts an animation in place of what its track held. One that has ended keeps its last pose.</summary>
    /// <param name="onComplete">Runs whenever the animation reaches its end, so after every lap of a loop.</param>
    /// <param name="track">Tracks play together; where two move the same thing, the higher one wins.</param>
    public void Play(string animation, bool loop = false, Action? onComplete = null, int track = 0)
    {
        var playback = new Playback(data.Animation(animation), loop, onComplete);
        while (tracks.Count <= track) tracks.Add(null);
        tracks[track] = playback;
        blendLeft = blendSeconds = playback.Animation.Blend;
        leftPose.CopyFrom(pose);
        Pose();
        PrepareParts();
    }

    /// <summary>Stops every animation where it is, without completing it.</summary>
    public void ClearTracks()
    {
        tracks.Clear();
        blendLeft = 0;
    }

    /// <summary>Drops the part tints and the pose that past animations left. Running animations go on.</summary>
    public void ResetToSetupPose()
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is { HasEnded: true }) tracks[i] = null;
        }

        blendLeft = 0;
        TintParts("", Colour.White);
        Pose();
    }

    protected override void OnFrame()
    {
        bool hasMoved = false;
        foreach (var playback in tracks) hasMoved |= playback?.Advance(Time.Delta) ?? false;
        if (!hasMoved) return;

        blendLeft -= Time.Delta;
        Pose();

        // A listener may play or clear anything, so the list is read afresh after each of them.
        for (int i = 0; i < tracks.Count; i++)
        {
            while (i < tracks.Count && tracks[i] is { UntoldEnds: > 0 } playback)
            {
                playback.UntoldEnds--;
                Guard.Call(playback.OnComplete);
            }
        }
    }

    void Pose()
    {
        nextPose.Reset();
        foreach (var playback in tracks) playback?.Apply(nextPose);
        if (blendLeft > 0) nextPose.MoveTowards(leftPose, Ease.InOutSine.At(blendLeft / blendSeconds));
        if (nextPose.Matches(pose)) return;

        pose.CopyFrom(nextPose);
        PlaceParts();
    }

    sealed class Playback(RigAnimation animation, bool loops, Action? onComplete)
    {
        float time;
        bool isRepeat;

        public RigAnimation Animation => animation;

        public Action? OnComplete => onComplete;

        public bool HasEnded { get; private set; }

        /// <summary>How many completions the listener has yet to hear of.</summary>
        public int UntoldEnds { get; set; }

        /// <returns>Whether any time has passed for the animation.</returns>
        public bool Advance(float seconds)
        {
            if (HasEnded || seconds <= 0) return false;

            time += seconds;
            while (time >= animation.Seconds && !HasEnded)
            {
                UntoldEnds++;
                if (loops) (time, isRepeat) = (time - animation.Seconds, true);
                else (time, HasEnded) = (animation.Seconds, true);
            }

            return true;
        }

        public void Apply(RigPose pose) => animation.Apply(pose, time, isRepeat);
    }
}
