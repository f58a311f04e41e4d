using Snugfit.Tools.Sound;

namespace Snugfit.Tools;

/// <summary>Bakes a clip for every <see cref="AudioName"/>.</summary>
static class SoundJob
{
    public static void Plan(BakePlan plan)
    {
        foreach (var name in Enum.GetValues<AudioName>().Where(name => name != AudioName.None))
            plan.AddFile(AudioClip.FileOf(name.ToString()), Fingerprint.OfSources("sound"), () => WavFile.Encode(Render(name)));
    }

    // The peaks set the balance of the game: what is heard most often is quietest. Tunes are turned down as they play.
    static AudioClip Render(AudioName name) => name switch
    {
        AudioName.Tap => Effects.Tap().ToClip(peak: 0.34f),
        AudioName.TapButton => Effects.TapButton().ToClip(peak: 0.36f),
        AudioName.Edit => Effects.Edit().ToClip(peak: 0.36f),
        AudioName.PutDecor => Effects.PutDecor().ToClip(peak: 0.65f),
        AudioName.ClaimReward => Effects.ClaimReward().ToClip(peak: 0.42f),
        AudioName.RoomResult => Effects.RoomResult().ToClip(peak: 0.5f),
        AudioName.Congratulation => Effects.Congratulation().ToClip(peak: 0.6f),
        AudioName.Menu => MenuTune.Render().ToClip(peak: 0.75f),
        AudioName.Gameplay => GameplayTune.Render().ToClip(peak: 0.7f),
        _ => throw new InvalidDataException($"There is no recipe for the sound {name}."),
    };
}
