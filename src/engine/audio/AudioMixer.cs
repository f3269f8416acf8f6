namespace Mossbell.Engine;

/// <summary>The named volumes that sources are routed through, the listener's volume, and all that is playing.</summary>
public sealed class AudioMixer
{
    /// <summary>The volume, in decibels, at which nothing is heard.</summary>
    public const float Silent = -80;

    // How far to the side a sound at the edge of the screen is heard: not all the way, which would sound odd.
    private const float Spread = 0.6f;

    private readonly Dictionary<string, float> _decibels = [];
    private readonly List<Voice> _voices = [];

    public float ListenerVolume { get; set; } = 1;

    public IReadOnlyList<Voice> Voices => _voices;

    public float GetVolume(string name) => _decibels.GetValueOrDefault(name);

    public void SetVolume(string name, float decibels) => _decibels[name] = decibels;

    internal Voice Play(AudioSource source, SoundClip clip, bool oneShot, float pitch = 1, SceneObject? from = null)
    {
        var voice = new Voice(source, clip, oneShot, pitch, from);
        Steer(voice);
        _voices.Add(voice);
        Application.Host.PlaySound(voice);
        return voice;
    }

    internal void Stop(Predicate<Voice> which)
    {
        _voices.FindAll(which).ForEach(voice => voice.IsStopped = true);
        _voices.RemoveAll(which);
    }

    internal void StopAll() => Stop(_ => true);

    internal void Update()
    {
        foreach (var voice in _voices)
        {
            Steer(voice);
            voice.Played += Time.UnscaledDelta;
        }

        _voices.RemoveAll(static voice => !voice.Loops && voice.Played >= voice.Clip.Seconds);
    }

    private void Steer(Voice voice)
    {
        var source = voice.Source;
        var decibels = GetVolume(source.MixerVolume);
        voice.Gain = source.Mute || decibels <= Silent ? 0 : source.Volume * ListenerVolume * MathF.Pow(10, decibels / 20);
        voice.Loops = source.Loop && !voice.IsOneShot;
        voice.Pan = (voice.From.IfAlive() ?? (source.IsPlaced ? source.Node : null)) is { } place
            ? Spread * Math.Clamp(place.CanvasPosition.X / (Screen.Bounds.Width / 2), -1, 1)
            : 0;
    }
}
