namespace Snugfit.Tests;

public sealed class MixerTests : IDisposable
{
    readonly TestHost _host = new();
    readonly AudioSource _source;

    public MixerTests() => _source = _host.Scene.Child("Speaker").Add(new AudioSource { Clip = Listening.Level(0.5f, seconds: 2) });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_looping_clip_of_another_rate_keeps_its_pitch_across_its_seams()
    {
        static double Wave(int index, int rate) => 0.5 * Math.Sin(Math.Tau * 1000 * index / rate);
        _source.Clip =
            WavFile.Decode(WavFile.Encode(new([.. Enumerable.Range(0, 320).Select(i => (short)(Wave(i, 32000) * 32768))], 32000)));
        _source.Loop = true;

        _source.Play();

        Assert.All(_host.Hear(0.1f).Index().Skip(2), heard => Assert.Equal(Wave(heard.Index, Mixer.SampleRate), heard.Item, 0.001));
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
        Assert.Equal(0.5f, _host.LevelAfter(), 0.001f);

        for (var i = 0; i < 100; i++)
            _source.PlayOneShot(_source.Clip);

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

        Assert.InRange(after.Prepend(before).LargestStep(), 0, 0.01f);
        Assert.Equal(0, after[^1]);
    }

    [Fact]
    public void A_minimised_game_is_silent_and_its_sounds_wait_for_it()
    {
        _source.Play();
        _host.Runtime.SetPaused(true);
        Assert.Equal(0, _host.Hear(3).Max());

        _host.Runtime.SetPaused(false);

        Assert.Equal(0.5f, _host.LevelAfter(1.9f), 0.001f);
    }

    [Fact]
    public void A_positional_sound_falls_off_with_distance()
    {
        (_source.SpatialBlend, _source.MinDistance, _source.MaxDistance) = (1, 2, 10);
        _source.Node.Position = new Vector2(0, 8);

        _source.Play();

        Assert.Equal(0.125f, _host.LevelAfter(), 0.001f);
    }

    [Fact]
    public void A_sound_file_cut_short_anywhere_is_refused_and_a_missing_one_is_only_a_warning()
    {
        var file = WavFile.Encode(Listening.Level(0.5f, 0.002f));

        for (var length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => WavFile.Decode(file.AsSpan(0, length)));
        Assert.Null(AudioClip.Load("Nothing"));
        Assert.Single(_host.Logged(LogLevel.Warning));
    }
}
