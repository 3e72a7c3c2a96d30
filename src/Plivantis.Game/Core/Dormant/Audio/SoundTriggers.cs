namespace Plivantis.Game.Core;

/// <summary>Starts a piece of music on its first frame.</summary>
public sealed class PlayMusic : Component
{
    public AudioClip? musicClip { get; init; }

    protected override void OnFirstFrame() =>
        GameController.Instance.musicManager.PlaySound(musicClip, MusicManager.SourceAudio.Music);
}

/// <summary>Plays an effect whenever it is shown.</summary>
public sealed class PlayOnAwake : Component
{
    public AudioClip? audioClip { get; init; }

    protected override void OnEnabled() => GameController.Instance.musicManager.PlaySound(audioClip);
}

/// <summary>Plays an effect when its button is clicked, or its toggle changes.</summary>
public sealed class PlaySoundOnClick : Component
{
    public AudioClip? sound { get; init; }

    public bool isEnableSoundToggle { get; init; } = true;

    protected override void OnCreated()
    {
        if (Node is Toggle toggle)
        {
            if (isEnableSoundToggle) toggle.Changed += _ => Play();
        }
        else if (Node is Button button)
        {
            button.Clicked += Play;
        }
    }

    void Play() => GameController.Instance.musicManager.PlaySound(sound);
}
