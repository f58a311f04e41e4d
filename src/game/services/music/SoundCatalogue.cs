namespace Snugfit.Game;

/// <summary>How each <see cref="AudioName"/> is played. Effects are baked at the loudness that they should have.</summary>
public static class SoundCatalogue
{
    /// <summary>Makes this the catalogue of the <see cref="AudioManager"/> that wakes next.</summary>
    public static void Register() => BuiltInResources.Register(AudioDataManager.AUDIO_DATA_MANAGER_FILE_NAME, Build);

    /// <summary>Plays an effect, in a run that has an audio manager.</summary>
    public static void Play(this AudioName effect)
    {
        if (effect != AudioName.None)
            UISound.Play(effect.ToString());
    }

    static AudioDataManager Build()
    {
        AudioName[] tunes = [AudioName.Menu, AudioName.Gameplay];
        var effects = Enum.GetValues<AudioName>().Except([.. tunes, AudioName.None]);
        return new() { Database = [new() { Database = [.. effects.Select(Effect)] }, new() { Database = [.. tunes.Select(Tune)] }] };
    }

    static AudioData Effect(AudioName name) => new() { AudioName = name.ToString(), AudioClip = AudioClip.Load(name.ToString()) };

    static AudioData Tune(AudioName name) => new()
    {
        AudioName = name.ToString(),
        AudioClip = AudioClip.Stream(name.ToString()),
        Type = AudioType.BGM,
        Volume = ZEFDefine.AudioVolumBackground,
        Priority = 0,
        IsLooping = true,
    };
}
