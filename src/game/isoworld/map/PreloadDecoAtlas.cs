namespace ZEF;

/// <summary>Loads the silhouettes, which every room needs, and keeps them for the rest of the run.</summary>
public sealed class PreloadDecoAtlas : Component
{
    protected override void OnStart()
    {
        var atlas = $"{ZEFDefine.DecoShadowThemeId}";
        PomeliResourceManager.AddNerverUnloadAtlas(atlas);
        PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync(atlas).Forget();
    }
}
