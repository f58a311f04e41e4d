/*
 * Plays clips through one AudioSource in a test host and checks the samples that come out. The
 * constructor gives the source a steady level of 0.5 for two seconds, so most expectations are
 * plain sums or products of that level, and a test that needs another sound replaces the clip
 * before it plays. Hear and LevelAfter move time on while listening, so their order and durations
 * are part of each test. Files for streaming are put in a temporary folder by Write.
 */
namespace Snugfit.Tests;

public sealed class MixerTests : IDisposable
{
    readonly TestHost _host = new();
    readonly TemporaryFolder _folder = new();
    readonly AudioSource _source;

    public MixerTests() => _source = _host.Scene.Child("Speaker").Add(new AudioSource { Clip = Listening.Level(0.5f, seconds: 2) });

    /// <summary>
    /// The host closes before the folder goes, because a streamed clip may still be playing from a
    /// file in it.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_looping_clip_of_another_rate_keeps_its_pitch_across_its_seams()
    {
        static double Wave(int index, int rate) => 0.5 * Math.Sin(Math.Tau * 1000 * index / rate);
        // 320 samples at 32,000 a second are 10 ms, exactly ten turns of the 1000 Hz wave, so the
        // end joins the start smoothly. A tenth of a second then crosses several seams.
        _source.Clip =
            WavFile.Decode(WavFile.Encode(new([.. Enumerable.Range(0, 320).Select(i => (short)(Wave(i, 32000) * 32768))], 32000)));
        _source.Loop = true;

        _source.Play();

        // Index comes before Skip, so that each remaining sample keeps its true place in the wave.
        Assert.All(_host.Hear(0.1f).Index().Skip(2), heard => Assert.Equal(Wave(heard.Index, Mixer.SampleRate), heard.Item, 0.001));
    }

    [Fact]
    public void Music_streamed_from_its_file_sounds_as_it_does_from_memory_through_many_stretches_and_its_seam()
    {
        var random = new Random(7);
        // 40,000 samples at 44,100 a second last about 0.91 s, so the two seconds heard below pass
        // the seam twice. The fixed seed makes the noise repeatable.
        var noise = new AudioClip([.. Enumerable.Range(0, 40_000).Select(_ => (short)random.Next(-20_000, 20_000))], 44_100);
        var streamed = WavFile.Open(Write("noise.wav", WavFile.Encode(noise)));
        _source.Loop = true;

        var heard = new[] { noise, streamed }.Select(clip =>
        {
            (_source.Clip, _source.Volume) = (clip, 1);
            _source.Play();
            var samples = _host.Hear(2);
            // The old sound is faded out and heard to its end here, so that nothing of the first
            // clip leaks into the recording of the second.
            _source.Volume = 0;
            _host.Hear(0.05f);
            return samples;
        }).ToList();

        Assert.True(streamed.IsStreamed);
        Assert.Equal(heard[0], heard[1]);
        // Two silent recordings would be equal too; the noise peaks near 20,000 / 32,768 = 0.61,
        // which this range demands.
        Assert.InRange(heard[1].Max(), 0.5f, 1);
    }

    [Fact]
    public void Music_whose_file_is_cut_short_while_it_plays_goes_silent_there()
    {
        var path = Write("tune.wav", WavFile.Encode(Listening.Level(0.5f, seconds: 4)));
        _source.Clip = WavFile.Open(path);
        _source.Play();
        Assert.Equal(0.5f, _host.LevelAfter(0.5f), 0.001f);

        using (var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
            file.SetLength(file.Length / 2);

        // Half the file holds about 2 s of sound. At 1.5 s the level is still there, at 3 s it is
        // gone, yet the source plays on because the clip's length remains 4 s.
        Assert.Equal(0.5f, _host.LevelAfter(1), 0.001f);
        Assert.Equal(0, _host.LevelAfter(1.5f));
        Assert.True(_source.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_plays_for_its_length_whether_or_not_anybody_listens(bool listens)
    {
        Action<float> pass = listens ? seconds => _host.Hear(seconds) : seconds => _host.Wait(seconds);
        _source.Play();
        pass(1);
        _source.Pause();
        // These three seconds must not count: 1 + 0.9 s is still inside the 2 s clip, and 0.2 s
        // more passes its end.
        pass(3);
        Assert.False(_source.IsPlaying);

        _source.UnPause();
        pass(0.9f);
        Assert.True(_source.IsPlaying);
        pass(0.2f);

        Assert.False(_source.IsPlaying);
        Assert.All(_host.Hear(0.1f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void One_shots_add_up_and_a_heap_of_them_neither_clips_nor_ousts_the_music()
    {
        var music = _host.Scene.Add(new AudioSource { Clip = Listening.Level(0.125f, 2), Priority = 0, PlayOnAwake = true });
        _source.PlayOneShot(_source.Clip, 0.5f);
        _source.PlayOneShot(_source.Clip, 0.25f);
        // The music's 0.125 plus 0.5 x 0.5 plus 0.5 x 0.25 makes 0.5.
        Assert.Equal(0.5f, _host.LevelAfter(), 0.001f);

        for (var i = 0; i < 100; i++)
            _source.PlayOneShot(_source.Clip);

        // A plain sum would be above 50, so the mix has to be held just below full scale.
        Assert.InRange(_host.LevelAfter(), 0.95f, 1);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_destroyed_source_falls_silent_without_a_click()
    {
        _source.Play();
        var before = _host.LevelAfter();

        _source.Node.Destroy();
        var after = _host.Hear(0.05f);

        // The level before the destruction is put in front, so a sudden drop from 0.5 at the very
        // first sample would be caught as well.
        Assert.InRange(after.Prepend(before).LargestStep(), 0, 0.01f);
        Assert.Equal(0, after[^1]);
    }

    [Fact]
    public void A_minimised_game_is_silent_and_its_sounds_wait_for_it()
    {
        _source.Play();
        _host.Runtime.SetPaused(true);
        // Three seconds are longer than the clip, so it would be over by now if it had gone on
        // unheard.
        Assert.Equal(0, _host.Hear(3).Max());

        _host.Runtime.SetPaused(false);

        Assert.Equal(0.5f, _host.LevelAfter(1.9f), 0.001f);
    }

    [Fact]
    public void A_positional_sound_falls_off_with_distance()
    {
        (_source.SpatialBlend, _source.MinDistance, _source.MaxDistance) = (1, 2, 10);
        // At distance 8, with limits of 2 and 10, a quarter of the level is left: 0.5 x 0.25 =
        // 0.125.
        _source.Node.Position = new Vector2(0, 8);

        _source.Play();

        Assert.Equal(0.125f, _host.LevelAfter(), 0.001f);
    }

    [Fact]
    public void A_sound_file_cut_short_anywhere_is_refused_and_a_missing_one_is_only_a_warning()
    {
        var file = WavFile.Encode(Listening.Level(0.5f, 0.002f));

        for (var length = 0; length < file.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => WavFile.Decode(file[..length]));
            Assert.Throws<InvalidDataException>(() => WavFile.Open(Write("cut.wav", file[..length])));
        }

        Assert.Null(AudioClip.Load("Nothing"));
        Assert.Null(AudioClip.Stream("Nothing"));
        Assert.Equal(2, _host.Logged(LogLevel.Warning).Count());
    }

    string Write(string name, byte[] file)
    {
        var path = Path.Combine(_folder.Path, name);
        File.WriteAllBytes(path, file);
        return path;
    }
}
