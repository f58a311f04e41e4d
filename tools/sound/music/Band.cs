namespace Snugfit.Tools.Sound;

/// <summary>Plays notes of a score onto a looping track, a little unevenly, as people do.</summary>
/// <param name="swing">How late the notes between beats come, as a fraction of a beat.</param>
sealed class Band(Score score, double beatsPerMinute, double swing = 0)
{
    const double LatestSeconds = 0.012;
    const double StrumSeconds = 0.014;

    readonly Random _random = new(1);
    readonly double _beatSeconds = 60 / beatsPerMinute;

    public Track Track { get; } = new(score.Bars.Count * score.BeatsPerBar * 60 / beatsPerMinute, loops: true);

    public void Play(Instrument instrument, Score.Bar bar, double beat, double beats, float gain, params Pitch[] pitches)
    {
        foreach (var (index, pitch) in pitches.Index())
            Strike(instrument(pitch, beats * _beatSeconds), bar, beat, gain, index * StrumSeconds);
    }

    /// <summary>The bar's melody, leaning on its first beat.</summary>
    public void Sing(Instrument instrument, Score.Bar bar, float gain, int semitones = 0)
    {
        foreach (var note in bar.Melody)
        {
            var accent = note.Beat == 0 ? 1 : note.Beats < 1 ? 0.72f : 0.85f;
            Play(instrument, bar, note.Beat, note.Beats, gain * accent, note.Pitch + semitones);
        }
    }

    public void Strike(float[] sound, Score.Bar bar, double beat, float gain, double delay = 0)
    {
        var swung = bar.Index * score.BeatsPerBar + beat + (beat % 1 == 0.5 ? swing : 0);
        Track.Add(swung * _beatSeconds + delay + _random.NextDouble() * LatestSeconds, sound, gain * (0.9f + 0.2f * _random.NextSingle()));
    }
}
