namespace Snugfit.Game;

/// <summary>Gives each scene its music: the old tune fades out behind the loading overlay, and the new one fades in as it lifts.</summary>
public sealed class ZEFAudioManager : ManualSingletonMono<ZEFAudioManager>
{
    public required AudioManager AudioManager { get; init; }

    /// <summary>The tune that was last started; it stays set while it fades out.</summary>
    public AudioName CurBgMusic { get; private set; } = AudioName.None;

    /// <summary>All of a run's sound: the catalogue, the audio manager, and music that follows the scene manager.</summary>
    public static ZEFAudioManager Build(Node parent, PomeliSceneManager scenes)
    {
        SoundCatalogue.Register();
        var node = parent.Child("Audio");
        var music = node.Add(new ZEFAudioManager { AudioManager = node.Add(new AudioManager()) });
        scenes.OnChangeSceneEvent.Listen(music, music.OnChangeSceneEvent);
        return music;
    }

    public void OnChangeSceneEvent(string scene, LoadState loadState)
    {
        if (loadState == LoadState.Reset && CurBgMusic != AudioName.None)
        {
            AudioManager.FadeOut(CurBgMusic.ToString(), ZEFDefine.AudioBgScene_FadeOutRate);
        }
        else if (loadState == LoadState.Finished)
        {
            if (CurBgMusic != AudioName.None)
                AudioManager.StopMusic(CurBgMusic.ToString());
            CurBgMusic = AudioName.None;
            LoadSceneBgMusic(scene);
        }
    }

    public void LoadSceneBgMusic(string scene)
    {
        switch (scene.ToLowerInvariant())
        {
            case nameof(ZEFDefine.SceneName.scene_menu):
                PlayFadeInBackgroundMusic(AudioName.Menu);
                break;
            case nameof(ZEFDefine.SceneName.scene_room) or nameof(ZEFDefine.SceneName.scene_theme):
                PlayFadeInBackgroundMusic(AudioName.Gameplay);
                break;
        }
    }

    public void PlayFadeInBackgroundMusic(AudioName name)
    {
        if (name == AudioName.None)
        {
            Log.Error("Can't play bg music with NONE audioname.");
            return;
        }

        CurBgMusic = name;
        AudioManager.FadeIn(name.ToString(), ZEFDefine.AudioBgScene_FadeInRate);
    }
}
