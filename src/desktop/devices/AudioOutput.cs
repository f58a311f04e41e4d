using System.Runtime.InteropServices;

namespace Snugfit.Desktop;

/// <summary>Keeps the sound device fed from the run's mixer. Without a device it does nothing.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    // How far ahead it mixes, in seconds: enough to outlast a few frames, and little enough that a click sounds at once.
    const float ShortestLead = 0.06f;
    const float LongestLead = 0.25f;
    const int FramesOfLead = 3;

    readonly Mixer _mixer;
    readonly SDL_AudioStream* _stream;
    readonly float[] _samples = new float[(int)(LongestLead * Mixer.SampleRate) * Mixer.Channels];

    public AudioOutput(Mixer mixer)
    {
        _mixer = mixer;
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream == null)
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
    }

    /// <summary>A device opens paused.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value || _stream == null)
                return;
            field = value;
            if (value)
                SDL_PauseAudioStreamDevice(_stream);
            else
                SDL_ResumeAudioStreamDevice(_stream);
        }
    } = true;

    public void TopUp(float frameSeconds)
    {
        if (_stream == null)
            return;
        var lead = Math.Clamp(FramesOfLead * frameSeconds, ShortestLead, LongestLead);
        var count = (int)(lead * Mixer.SampleRate) * Mixer.Channels - Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / sizeof(float);
        if (count <= 0)
            return;
        _mixer.Mix(_samples.AsSpan(0, count));
        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    /// <summary>Without a sound card ALSA prints a page of complaints on the terminal; the log's one line says enough.</summary>
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
