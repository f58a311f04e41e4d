/*
 * Remembers the wanted atlas and sprite, so that an image can be filled at once from a loaded
 * atlas, or later through Load, and refilled by OnFrame after a release.
 */
namespace Snugfit.Game;

/// <summary>Keeps an image showing one sprite of an atlas, fetching it again when a scene change has released it.</summary>
sealed class AtlasPicture(Image image) : Widget
{
    (string Atlas, string Sprite)? _wanted;
    bool _isLoading;

    public void Show(string atlas, string sprite)
    {
        _wanted = (atlas, sprite);
        image.Sprite = PomeliResourceManager.GetAtlas(atlas)?.GetSprite(sprite);
        if (image.Sprite == null)
            Load(_wanted.Value).Forget();
    }

    protected override void OnFrame()
    {
        // A null sprite does not match here, and _isLoading keeps frames from stacking up loads.
        if (image.Sprite is { IsReleased: true } && _wanted is { } wanted && !_isLoading && !PomeliSceneManager.Instance.IsChangingScene)
            Load(wanted).Forget();
    }

    async Task Load((string Atlas, string Sprite) wanted)
    {
        _isLoading = true;
        var atlas = await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync(wanted.Atlas);
        _isLoading = false;
        // If Show asked for another sprite during the wait, this result is dropped.
        if (wanted == _wanted)
            image.Sprite = atlas?.GetSprite(wanted.Sprite);
    }
}
