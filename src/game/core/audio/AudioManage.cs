namespace Mossbell.Game;

/// <summary>The game's one sound player, which lives from the boot scene on. It also stops sound and time in the background.</summary>
public sealed partial class AudioManage : Component
{
    // The names of the mixer's volumes, and the keys of their switches.
    public const string MusicVolume = "MusicVol";
    public const string SoundVolume = "SoundVol";

    public const int MapMusic = 9;
    public const int KitchenMusic = 18;

    /// <summary>The version of the game that last wrote the save.</summary>
    public const string VersionKey = "CurrentVersion";

    // How far a voice may be sung above or below how it was made.
    private const float VoiceSemitones = 1.2f;

    private float _foregroundTimeScale = 1;

    public static AudioManage instance { get; private set; } = null!;

    public static bool IsMusicOn => Prefs.GetInt(MusicVolume, 1) == 1;

    public static bool IsSoundOn => Prefs.GetInt(SoundVolume, 1) == 1;

    /// <summary>The source of every effect.</summary>
    public AudioSource _sound { get; } = new(SoundVolume);

    public AudioSource Music { get; } = new(MusicVolume) { Loop = true };

    public static SceneObject Build()
    {
        var audio = new AudioManage();
        return Ui.Group("Audio").Add(audio._sound).Add(audio.Music).Add(audio);
    }

    public void SettingMusic(bool isPlay)
    {
        Prefs.SetInt(MusicVolume, isPlay ? 1 : 0);
        InitSound();
    }

    public void SettingSound(bool isPlay)
    {
        Prefs.SetInt(SoundVolume, isPlay ? 1 : 0);
        InitSound();
    }

    /// <summary>Brings the mixer and the sources in line with the stored switches.</summary>
    public void InitSound()
    {
        Audio.SetVolume(MusicVolume, IsMusicOn ? 0 : AudioMixer.Silent);
        Audio.SetVolume(SoundVolume, IsSoundOn ? 0 : AudioMixer.Silent);
        (Music.Mute, _sound.Mute) = (!IsMusicOn, !IsSoundOn);
    }

    public void PlayMusic(SoundClip clip, bool loop)
    {
        (Music.Clip, Music.Loop) = (clip, loop);
        Music.Play();
    }

    /// <summary>Plays the map's tune, without starting it over if it is playing already.</summary>
    public void PlayMapMusic()
    {
        if (Music.Clip != LstSounds[MapMusic] || !Music.IsPlaying)
        {
            PlayMusic(LstSounds[MapMusic], loop: true);
        }
    }

    public void AudioClick(SoundClip clip) => _sound.PlayOneShot(clip);

    public void stopSound() => _sound.Stop();

    protected override void OnCreate()
    {
        InitSound();
        if (!instance.IsAlive())
        {
            instance = this;
            Scenes.Keep(Node);
        }

        instance.PlayMapMusic();
    }

    protected override void OnEnable()
    {
        if (!Prefs.HasKey(VersionKey) || !Device.AppVersion.Contains(Prefs.GetString(VersionKey)))
        {
            Prefs.SetString(VersionKey, Device.AppVersion);
            Prefs.DeleteKey("VersionDB");
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (instance != this)
        {
            return;
        }

        if (paused)
        {
            GameTestSetting.StopAllAudio();
            (_foregroundTimeScale, Time.Scale) = (Time.Scale, 0);
            return;
        }

        Time.Scale = _foregroundTimeScale;

        // A paused level stays silent; its popup brings the sound back.
        if (!PauseGameControll.Instance.IsAlive())
        {
            InitSound();
        }

        UIMapHandle.Instance.IfAlive()?.CheckTimeWatchAds();
        TopBarMap.OnOlderMap?.updateHeart();
    }

    /// <summary>A little higher or lower at each call, so that the tenth animal of a kind doesn't sound like the first.</summary>
    public static float VoicePitch() => MathF.Pow(2, Rng.Range(-VoiceSemitones, VoiceSemitones) / 12);

    // A station's sound is heard from where the station stands.
    private void SetAndPlay(SoundClip clip, SceneObject? station = null)
    {
        _sound.Clip = clip;
        _sound.Play(station);
    }

    private void PlayPetSound(int firstClip, int num)
    {
        if (num is >= 0 and <= 6)
        {
            _sound.PlayOneShot(LstSounds[firstClip + (num % 4)], VoicePitch());
        }
    }
}
