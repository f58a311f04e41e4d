namespace Snugfit.Tests;

public sealed class SceneMusicTests
{
    [Fact]
    public void Each_scene_hears_only_its_own_tune_however_quickly_the_player_moves_on()
    {
        using var host = new TestHost();
        SoundCatalogue.Register();
        var audio = host.Scene.Add(new AudioManager());
        var music = host.Scene.Add(new ZEFAudioManager { AudioManager = audio });

        (string Scene, string[] Tunes)[] visits =
        [
            ("scene_login", []),
            ("Scene_Menu", ["Menu"]),
            ("scene_room", ["Gameplay"]),
            ("scene_theme", ["Gameplay"]),
            ("scene_hive", []),
        ];
        foreach (var (scene, tunes) in visits)
        {
            music.OnChangeSceneEvent(scene, LoadState.Reset);
            host.Wait(0.5f);
            music.OnChangeSceneEvent(scene, LoadState.Finished);
            host.Wait(5);

            var playing = new[] { "Menu", "Gameplay" }.Select(audio.GetAudioData)
                .Where(data => data!.Source is { IsPlaying: true }).ToList();
            Assert.Equal(tunes, playing.Select(data => data!.AudioName));
            Assert.All(playing, data => Assert.Equal(ZEFDefine.AudioVolumBackground, data!.Source!.Volume));
            Assert.Equal(tunes.Length > 0, host.Hear(0.5f).Max() > 0.01f);
        }

        Assert.Empty(host.Log);
    }
}
