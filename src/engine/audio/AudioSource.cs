namespace Mossbell.Engine;

/// <summary>Plays its own clip, and one-shots over it, through one of the mixer's named volumes. Hiding it stops them.</summary>
public sealed class AudioSource(string mixerVolume) : Component
{
    internal string MixerVolume { get; } = mixerVolume;

    /// <summary>Changing the clip cuts off the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopOwnClip();
            }

            field = value;
        }
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    public bool PlaysWhenShown { get; init; }

    /// <summary>Whether what it plays is heard from where its object stands across the screen, rather than from the middle.</summary>
    public bool IsPlaced { get; init; }

    public bool IsPlaying => Audio.Voices.Any(voice => voice.Source == this);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    /// <param name="from">The object that it is heard from, when not the middle or this source's own.</param>
    public void Play(SceneObject? from = null)
    {
        StopOwnClip();
        if (Clip is not null && Node.ActiveInHierarchy)
        {
            Audio.Play(this, Clip, oneShot: false, from: from);
        }
    }

    /// <param name="pitch">How much faster, and so higher, than it was built.</param>
    /// <param name="from">The object that it is heard from, when not the middle or this source's own.</param>
    public void PlayOneShot(SoundClip clip, float pitch = 1, SceneObject? from = null)
    {
        if (Node.ActiveInHierarchy)
        {
            Audio.Play(this, clip, oneShot: true, pitch, from);
        }
    }

    public void Stop() => Audio.Stop(voice => voice.Source == this);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void StopOwnClip() => Audio.Stop(voice => voice.Source == this && !voice.IsOneShot);
}
