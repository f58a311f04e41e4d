namespace Orvo.Audio;

/// <summary>Plays the catalogue's effects and music by name, under two mute switches that last from run to run.</summary>
public sealed partial class AudioManager : ManualSingletonMono<AudioManager>
{
    public const float TIME_TO_CHECK_IDLE_AUDIO_SOURCE = 5;
    public const string MUTE_MUSIC_KEY = "Orvo_MuteMusic";
    public const string MUTE_SFX_KEY = "Orvo_MuteSFX";

    readonly List<AudioData> _listAudioData = [];
    readonly List<string> _lstIsPlayingMusic = [];
    float _timeToCheckIdleAudioSource;

    public bool IsMuteMusic { get; private set; }
    public bool IsMuteSfx { get; private set; }

    /// <summary>What <see cref="PlayMusic"/> started and <see cref="StopMusic"/> has not stopped. Fades do not show here.</summary>
    public IReadOnlyList<string> ListIsPlayingMusic => _lstIsPlayingMusic;

    public bool IsMuteAudio(AudioType type) => type switch
    {
        AudioType.SFX => IsMuteSfx,
        AudioType.BGM => IsMuteMusic,
        _ => false,
    };

    public AudioData? GetAudioData(string audioName) => _listAudioData.Find(data => data.AudioName == audioName);

    public AudioSource CreateAudioSource(AudioData a) => Node.Add(new AudioSource
    {
        Clip = a.AudioClip,
        Volume = a.Volume,
        PlayOnAwake = a.PlayOnAwake,
        Priority = a.Priority,
        Loop = a.IsLooping,
    });

    /// <summary>Plays an effect once; plays that overlap mix.</summary>
    public void PlaySFX(string? audioName)
    {
        if (!IsMuteSfx && !string.IsNullOrEmpty(audioName) && Require(audioName) is { } data)
            SourceOf(data).PlayOneShot(data.AudioClip, data.Volume);
    }

    /// <summary>Plays an effect on the caller's source, which keeps the clip it has unless <paramref name="isChangeSound"/>.</summary>
    public void PlaySoundFromSource(string? audioName, AudioSource? audioSource, bool isChangeSound = false)
    {
        if (IsMuteSfx || string.IsNullOrEmpty(audioName) || audioSource == null)
            return;

        if (audioSource.Clip == null || isChangeSound)
        {
            if (Require(audioName) is not { } data)
                return;
            audioSource.Clip = data.AudioClip;
            audioSource.Volume = data.Volume;
            audioSource.Priority = data.Priority;
            audioSource.PlayOnAwake = data.PlayOnAwake;
            audioSource.SpatialBlend = data.SpatialBlend;
            (audioSource.MinDistance, audioSource.MaxDistance) = (1, 50);
        }

        audioSource.PlayOneShot(audioSource.Clip, audioSource.Volume);
    }

    /// <summary>Starts a tune at a volume; one that already plays only takes the volume.</summary>
    public void PlayMusic(string? audioName, float volumDefault = 1)
    {
        if (IsMuteMusic || string.IsNullOrEmpty(audioName) || Require(audioName) is not { } data)
            return;

        EndFades(data);
        var source = SourceOf(data);
        source.Volume = volumDefault;
        if (source.IsPlaying)
            return;
        source.Play();
        _lstIsPlayingMusic.Add(audioName);
    }

    public void StopMusic(string audioName)
    {
        if (Require(audioName) is not { Type: AudioType.BGM } data)
            return;
        EndFades(data);
        data.Source?.Stop();
        _lstIsPlayingMusic.Remove(audioName);
    }

    /// <summary>A paused tune is idle, so it can be resumed only until the next sweep.</summary>
    public void PauseMusic(string audioName) => MusicSource(audioName)?.Pause();

    public void UnPauseMusic(string audioName) => MusicSource(audioName)?.UnPause();

    /// <summary>Muted music plays on at volume 0; unmuting gives it volume 1.</summary>
    public void MuteMusic(bool isMute)
    {
        IsMuteMusic = isMute;
        Preferences.SetInt(MUTE_MUSIC_KEY, isMute ? 1 : 0);
        if (isMute && _fadeIn?.Data.Type == AudioType.BGM)
            _fadeIn.End();
        foreach (var source in LiveSources(AudioType.BGM))
            (source.Volume, source.Mute) = (isMute ? 0 : 1, isMute);
    }

    public void MuteSfx(bool isMute)
    {
        IsMuteSfx = isMute;
        Preferences.SetInt(MUTE_SFX_KEY, isMute ? 1 : 0);
        foreach (var source in LiveSources(AudioType.SFX))
            source.Mute = isMute;
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsRegistered)
            return;

        IsMuteMusic = Preferences.GetInt(MUTE_MUSIC_KEY) == 1;
        IsMuteSfx = Preferences.GetInt(MUTE_SFX_KEY) == 1;
        _listAudioData.AddRange(AudioDataManager.Instance?.Database.SelectMany(group => group.Database) ?? []);
        foreach (var data in _listAudioData.Where(data => data.PlayOnAwake))
            SourceOf(data).Mute = IsMuteAudio(data.Type);
    }

    protected override void OnFrame()
    {
        _timeToCheckIdleAudioSource += Time.Delta;
        if (_timeToCheckIdleAudioSource <= TIME_TO_CHECK_IDLE_AUDIO_SOURCE)
            return;
        _timeToCheckIdleAudioSource = 0;
        RemoveIdleSources();
    }

    void RemoveIdleSources()
    {
        // Destruction waits for the end of the frame, and a sound played before then must get a source that stays.
        foreach (var data in _listAudioData)
        {
            if (data.Source is { IsPlaying: false })
                data.Source = null;
        }

        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is AudioSource { IsPlaying: false } idle)
                idle.Destroy();
        }
    }

    AudioData? Require(string audioName)
    {
        var data = GetAudioData(audioName);
        if (data == null)
            Log.Error("Sound name" + audioName + "not found!");
        return data;
    }

    AudioSource SourceOf(AudioData data) => data.Source ??= CreateAudioSource(data);

    AudioSource? MusicSource(string audioName) => Require(audioName) is { Type: AudioType.BGM } data ? data.Source : null;

    IEnumerable<AudioSource> LiveSources(AudioType type) =>
        _listAudioData.Where(data => data.Type == type).Select(data => data.Source).OfType<AudioSource>();
}
