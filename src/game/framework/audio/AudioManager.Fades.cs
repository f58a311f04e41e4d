namespace Orvo.Audio;

public sealed partial class AudioManager
{
    // One fade runs in each direction at a time, and counts as running for one more duration after it has arrived.
    Fade? _fadeIn;
    Fade? _fadeOut;
    bool _isLowered;

    /// <summary>Starts a tune from silence. Its volume climbs by 1 in <paramref name="duration"/> seconds, up to the catalogue's.</summary>
    public void FadeIn(string audioName, float duration)
    {
        if (Require(audioName) is not { } data)
            return;

        var source = SourceOf(data);
        var wasFadingOut = EndFade(_fadeOut, data);
        if (source.IsPlaying && !wasFadingOut)
            return;

        if (_fadeIn is { IsRunning: true })
        {
            Log.Info($"Could not handle two fade ins at once: {Name} , {Name}! Played the music {Name}");
            StopMusic(audioName);
            PlayMusic(audioName, 1);
            return;
        }

        if (!source.IsPlaying)
        {
            source.Volume = 0;
            source.Play();
        }

        if (!IsMuteMusic)
            _fadeIn = new Fade(data, StartRoutine(Rise(data, duration)));
    }

    /// <summary>Takes a tune down to silence in <paramref name="duration"/> seconds and stops it.</summary>
    public void FadeOut(string audioName, float duration)
    {
        if (Require(audioName) is not { } data)
            return;

        if (_fadeOut is { IsRunning: true })
        {
            Log.Info($"Could not handle two fade outs at once : {Name} , {Name}! Stopped the music {Name}");
            StopMusic(audioName);
            return;
        }

        EndFade(_fadeIn, data);
        _fadeOut = new Fade(data, StartRoutine(Fall(data, duration)));
    }

    /// <summary>Turns a playing sound down to a third for some seconds. One sound is lowered at a time.</summary>
    public void LowerVolume(string audioName, float duration)
    {
        if (_isLowered || Require(audioName) is not { Source: { } source } data)
            return;
        source.Volume /= 3;
        _isLowered = true;
        After(duration, () => ResetVol(data));
    }

    void ResetVol(AudioData data)
    {
        _isLowered = false;
        if (data.Type != AudioType.BGM || !IsMuteMusic)
            data.Source?.Volume = data.Volume;
    }

    void EndFades(AudioData data)
    {
        EndFade(_fadeIn, data);
        EndFade(_fadeOut, data);
    }

    static bool EndFade(Fade? fade, AudioData data)
    {
        if (fade is not { IsRunning: true } || fade.Data != data)
            return false;
        fade.End();
        return true;
    }

    static IEnumerator<Wait> Rise(AudioData data, float duration)
    {
        var target = Math.Min(data.Volume, 1);
        while (data.Source is { } source && source.Volume < target)
        {
            source.Volume = Math.Min(source.Volume + FrameShare(duration), target);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(duration);
    }

    static IEnumerator<Wait> Fall(AudioData data, float duration)
    {
        var start = data.Source?.Volume ?? 0;
        while (data.Source is { Volume: > 0 } source)
        {
            source.Volume -= start * FrameShare(duration);
            yield return Wait.NextFrame;
        }

        data.Source?.Stop();
        yield return Wait.Seconds(duration);
    }

    static float FrameShare(float duration) => duration > 0 ? Time.Delta / duration : 1;

    sealed record Fade(AudioData Data, Routine Routine)
    {
        public bool IsRunning => Routine.IsRunning;

        public void End() => Routine.Stop();
    }
}
