using System.Runtime.InteropServices;

namespace Snugfit.Desktop;

/// <summary>Keeps the sound device fed from the run's mixer. Without a device it does nothing.</summary>
sealed unsafe class AudioOutput(Mixer mixer) : IDisposable
{
    // How far ahead it mixes, in seconds: enough to outlast a few frames, and little enough that a click sounds at once.
    const float ShortestLead = 0.06f;
    const float LongestLead = 0.25f;
    const int FramesOfLead = 3;

    readonly float[] _samples = new float[(int)(LongestLead * Mixer.SampleRate) * Mixer.Channels];
    SDL_AudioStream* _stream;

    /// <summary>Switching off closes the device, since one that is only paused still spends processor time on silence.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SDL_DestroyAudioStream(_stream);
            _stream = value ? Open() : null;
        }
    }

    public void TopUp(float frameSeconds)
    {
        if (_stream == null)
            return;
        var lead = Math.Clamp(FramesOfLead * frameSeconds, ShortestLead, LongestLead);
        var count = (int)(lead * Mixer.SampleRate) * Mixer.Channels - Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / sizeof(float);
        if (count <= 0)
            return;
        mixer.Mix(_samples.AsSpan(0, count));
        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float));
    }

    public void Dispose() => IsOn = false;

    static SDL_AudioStream* Open()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var hasDriver = SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var stream = hasDriver ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream == null)
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }

    /// <summary>Without a sound card ALSA prints a page of complaints on the terminal; the log's one line says enough.</summary>
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
