namespace Orvo.UI;

/// <summary>The UI's sound effects; silent in a run that has no audio manager.</summary>
static class UISound
{
    public static void Play(string? audioName)
    {
        if (!string.IsNullOrEmpty(audioName) && AudioManager.IsInstanceValid())
            AudioManager.Instance.PlaySFX(audioName);
    }
}
