/*
 * Plays each effect through a test host and measures what is heard, and measures the two tunes
 * from their stored samples. Loudness is the absolute value of a sample, on a scale where 1 is
 * full volume.
 */
namespace Snugfit.Tests;

public sealed class SoundTests : IDisposable
{
    readonly TestHost _host = new();

    /// <summary>
    /// Listing by exclusion means that a new AudioName is tested as an effect without a change
    /// here.
    /// </summary>
    public static TheoryData<AudioName> Effects =>
        [.. Enum.GetValues<AudioName>().Except([AudioName.Menu, AudioName.Gameplay, AudioName.None])];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_heard_at_once_begins_and_ends_softly_and_leaves_room_for_the_music(AudioName effect)
    {
        SoundCatalogue.Register();
        _host.Scene.Add(new AudioManager());

        effect.Play();
        var heard = Array.ConvertAll(_host.Hear(3.2f), MathF.Abs);

        Assert.InRange(heard[0], 0, 0.001f);
        // SampleRate / 50 samples are the first 20 ms.
        Assert.InRange(heard[..(Mixer.SampleRate / 50)].Max(), 0.05f, 1);
        Assert.InRange(heard.Max(), 0.2f, 1 - ZEFDefine.AudioVolumBackground);
        Assert.InRange(Samples(effect)[^50..].Max(MathF.Abs), 0, 0.001f);
    }

    [Theory]
    [InlineData(AudioName.Menu)]
    [InlineData(AudioName.Gameplay)]
    public void A_tune_lasts_a_minute_never_drops_out_or_clips_and_loops_without_a_click(AudioName tune)
    {
        var samples = Samples(tune);

        Assert.InRange(AudioClip.Load(tune.ToString())!.Length, 60, 180);
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.9f);
        // Chunk can leave a short remainder, so the last stretch is skipped.
        Assert.All(samples.Chunk(samples.Length / 100).SkipLast(1), stretch => Assert.InRange(stretch.Max(MathF.Abs), 0.02f, 1));
        // The jump from the last sample back to the first is held to 1.5 times the largest step
        // near the end.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * samples[^100..].LargestStep());
    }

    static float[] Samples(AudioName name) =>
        Array.ConvertAll(AudioClip.Load(name.ToString())!.Samples.ToArray(), sample => sample / 32768f);
}
