namespace Orvo.Audio;

/// <summary>The catalogue of all sounds, a built-in resource.</summary>
public sealed class AudioDataManager
{
    public const string AUDIO_DATA_MANAGER_FILE_NAME = "AudioDataManager";

    /// <summary>Null, with an error logged, for as long as no catalogue is registered.</summary>
    public static AudioDataManager? Instance
    {
        get
        {
            var catalogue = BuiltInResources.Load<AudioDataManager>(AUDIO_DATA_MANAGER_FILE_NAME);
            if (catalogue == null)
                Log.Error("Cannot load audiodatamanager " + AUDIO_DATA_MANAGER_FILE_NAME);
            return catalogue;
        }
    }

    public List<AudioDatabase> Database { get; init; } = [];
}
