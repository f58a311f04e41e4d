/*
 * Checks the audio manager by listening to the mixed output instead of reading its fields. Wake
 * registers a catalogue of three sounds and adds a manager, a test gives it orders, and
 * AssertVolume runs the host for some time and measures the level. Time therefore moves on with
 * each assertion, and the waits in a test add up. Mute switches are kept in Preferences, which
 * outlive a manager.
 */
namespace Snugfit.Tests;

public sealed class AudioManagerTests : IDisposable
{
    // Every clip holds this level, so a volume is heard as half of itself.
    const float Level = 0.5f;

    readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Effects_mix_until_they_are_muted_and_the_switch_is_remembered()
    {
        var audio = Wake();
        // One Tap is heard as 0.25, so two at once make 0.5. The empty name is passed over
        // silently, while the unknown one is logged.
        audio.PlaySFX("Tap");
        audio.PlaySFX("Tap");
        audio.PlaySFX("");
        audio.PlaySFX("Boing");
        AssertVolume(0.5f);
        Assert.Equal(["Sound nameBoingnot found!"], _host.Logged(LogLevel.Error));

        audio.MuteSfx(true);
        AssertVolume(0);

        // The old manager has to be gone before another wakes. What the new one knows about muting
        // can then come only from Preferences.
        audio.Node.Destroy();
        _host.Step();
        audio = Wake();
        audio.PlaySFX("Tap");
        AssertVolume(0);
        Assert.Equal((true, false), (audio.IsMuteAudio(AudioType.SFX), audio.IsMuteAudio(AudioType.BGM)));
        Assert.Equal(1, Preferences.GetInt("Orvo_MuteSFX"));
    }

    [Fact]
    public void Idle_sources_are_swept_and_made_again_while_playing_music_only_takes_a_new_volume()
    {
        var audio = Wake();
        audio.PlaySFX("Tap");
        audio.PlayMusic("Waltz", 1);
        // The tune is already playing, so this changes its volume from 1 to 0.2 and starts no
        // second source.
        audio.PlayMusic("Waltz", 0.2f);

        // Long enough for the one-second Tap to end and its idle source to be swept. The music's
        // source remains, and the next Tap needs a new one.
        _host.Wait(5.1f);
        Assert.Single(audio.Node.GetInChildren<AudioSource>());
        audio.PlaySFX("Tap");

        AssertVolume(0.2f + 0.25f);
        Assert.Equal(["Waltz"], audio.ListIsPlayingMusic);
        audio.PauseMusic("Waltz");
        AssertVolume(0.25f);
    }

    [Fact]
    public void Music_fades_in_at_its_rate_and_out_in_its_time()
    {
        var audio = Wake();
        // The volume rises by 1/10 a second, so it is 0.3 after 3 seconds and stops at the
        // catalogue's 0.6 after 6.
        audio.FadeIn("Waltz", 10);
        AssertVolume(0.3f, after: 3);
        // Must not start over: from zero, the volume would be 0.4 after 4 more seconds instead of
        // 0.6.
        audio.FadeIn("Waltz", 10);
        AssertVolume(0.6f, after: 4);

        // Here the number is the whole duration: from 0.6 the volume is halved after 1 of the 2
        // seconds.
        audio.FadeOut("Waltz", 2);

        AssertVolume(0.3f, after: 1);
        AssertVolume(0, after: 1.1f);
        Assert.False(audio.GetAudioData("Waltz")!.Source!.IsPlaying);
    }

    [Fact]
    public void A_second_fade_in_the_same_direction_is_settled_at_once()
    {
        var audio = Wake();
        audio.FadeIn("Waltz", 1);
        _host.Wait(1);
        audio.FadeIn("Stroll", 1);
        // At its own rate Stroll would be near 0.05 by now, but as the second fade in it stands at
        // its full 1 beside Waltz at 0.6.
        AssertVolume(0.6f + 1);

        audio.FadeOut("Waltz", 100);
        audio.FadeOut("Stroll", 100);

        // The second fade out has silenced Stroll at once, while Waltz has barely begun its 100
        // seconds.
        AssertVolume(0.6f);
    }

    [Theory]
    [InlineData("stop, fade in")]
    [InlineData("fade in")]
    [InlineData("play")]
    public void A_tune_restarted_during_its_fade_out_plays_on(string restart)
    {
        var audio = Wake();
        audio.FadeIn("Waltz", 15);
        _host.Wait(4);
        // Half a second into this fade the tune is started again. The unfinished fade must not go
        // on to silence or stop it later.
        audio.FadeOut("Waltz", 1.5f);
        _host.Wait(0.5f);

        if (restart.StartsWith("stop"))
            audio.StopMusic("Waltz");
        if (restart == "play")
            audio.PlayMusic("Waltz", 0.6f);
        else
            audio.FadeIn("Waltz", 15);

        // At 1/15 a second, 10 seconds suffice to reach 0.6 even from zero.
        AssertVolume(0.6f, after: 10);
    }

    [Fact]
    public void Muting_during_a_fade_in_mutes_and_a_fade_in_while_muted_plays_unheard()
    {
        var audio = Wake();
        audio.FadeIn("Waltz", 10);
        _host.Wait(1);

        // The fade in is still running and would raise the volume again if muting did not hold
        // against it.
        audio.MuteMusic(true);
        AssertVolume(0, after: 2);
        audio.StopMusic("Waltz");
        audio.FadeIn("Stroll", 1);
        AssertVolume(0, after: 2);

        // Stroll went on playing unheard, so it is back at full volume straight away.
        audio.MuteMusic(false);
        AssertVolume(1);
    }

    [Fact]
    public void Music_that_woke_muted_is_heard_once_it_is_unmuted()
    {
        // Has to be set before the manager wakes, as the tune starts on waking.
        Preferences.SetInt("Orvo_MuteMusic", 1);
        var audio = Wake(autoWaltz: true);
        AssertVolume(0);

        audio.MuteMusic(false);

        AssertVolume(1);
    }

    [Fact]
    public void A_lowered_tune_comes_back_unless_it_was_muted_meanwhile()
    {
        var audio = Wake();
        // Stroll is not playing, so this must have no effect.
        audio.LowerVolume("Stroll", 100);
        audio.PlayMusic("Waltz", 0.9f);
        audio.LowerVolume("Waltz", 1);
        // Lowering takes 0.9 to a third, 0.3. A second call must not take a third again, which
        // would give 0.1.
        audio.LowerVolume("Waltz", 1);
        AssertVolume(0.3f);
        // The tune returns to the catalogue's 0.6, not to the 0.9 with which it was played.
        AssertVolume(0.6f, after: 1);

        audio.LowerVolume("Waltz", 1);
        // The return is still pending and must not make a muted tune audible.
        audio.MuteMusic(true);

        AssertVolume(0, after: 2);
    }

    [Fact]
    public void A_callers_own_source_is_set_up_from_the_catalogue()
    {
        // This source belongs to another node. It gets its clip and volume from the catalogue
        // entry, so it sounds as loud as one ordinary Tap.
        var source = _host.Scene.Child("Cat").Add(new AudioSource());

        Wake().PlaySoundFromSource("Tap", source);

        Assert.True(source.IsPlaying);
        AssertVolume(0.25f);
    }

    /// <summary>
    /// Registers the catalogue before the manager is added, so that the manager can find it on
    /// waking. The clip lasts one second, so the tunes have to loop to be heard in the longer
    /// tests. Stroll names no volume and is expected at 1.
    /// </summary>
    AudioManager Wake(bool autoWaltz = false)
    {
        var clip = Listening.Level(Level, seconds: 1);
        List<AudioData> sounds =
        [
            new() { AudioName = "Tap", AudioClip = clip, Volume = 0.5f },
            new() { AudioName = "Waltz", AudioClip = clip, Type = AudioType.BGM, Volume = 0.6f, IsLooping = true, PlayOnAwake = autoWaltz },
            new() { AudioName = "Stroll", AudioClip = clip, Type = AudioType.BGM, IsLooping = true },
        ];
        BuiltInResources.Register("AudioDataManager", () => new AudioDataManager { Database = [new() { Database = sounds }] });
        return _host.Scene.Child("Audio").Add(new AudioManager());
    }

    /// <summary>
    /// Dividing by the clip's level turns the measured output back into a volume, with a tolerance
    /// of 0.01.
    /// </summary>
    void AssertVolume(float expected, float after = 0.05f) => Assert.Equal(expected, _host.LevelAfter(after) / Level, 0.01f);
}
