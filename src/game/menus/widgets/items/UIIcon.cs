namespace Snugfit.Game;

/// <summary>An image that fetches the picture of an item from whichever atlas holds it.</summary>
public sealed class UIIcon(Image imgIcon) : Widget
{
    Vector2 _originalSize;
    Sprite? _defaultSprite;
    bool _isInit;
    int _requests;

    public Image ImgIcon => imgIcon;

    /// <summary>When the atlas lacks the item, the image goes back to the picture that it had at first.</summary>
    public bool AutoSetDefaultSprite { get; init; } = true;

    /// <summary>A picture smaller than the image is shown at its own size, though no smaller than <see cref="MinSize"/>.</summary>
    public bool AutoFitIcon { get; init; }

    public Vector2 MinSize { get; init; }
    public string Id { get; private set; } = "";
    public ItemType ItemType { get; private set; }

    /// <summary>An icon that fills its parent until it is placed.</summary>
    public static UIIcon Build(Node parent)
    {
        var image = parent.Picture("Icon");
        return image.Node.Add(new UIIcon(image));
    }

    public Image GetImageIcon() => imgIcon;

    public void Init()
    {
        if (!_isInit)
            (_isInit, _originalSize, _defaultSprite) = (true, imgIcon.LayoutRect.Size, imgIcon.Sprite);
    }

    /// <summary>Returns at once; of several pictures on their way, the one asked for last is shown.</summary>
    public void Setup(string id, ItemType type, bool setNativeSize = false)
    {
        Init();
        (Id, ItemType) = (id, type);
        _requests++;
        if (type != ItemType.Deco)
            Show(AtlasOf(id, type), id, setNativeSize).Forget();
        else if (VQUtils.ParseStringToListInt(id, '_') is { Count: 1 or 2 } numbers)
            Show(AtlasOfDeco(numbers[0]), numbers is [_, not 0] ? id : $"{numbers[0]}", setNativeSize).Forget();
    }

    static string? AtlasOf(string id, ItemType type) => type switch
    {
        ItemType.None => null,
        ItemType.Shop => ZEFDefine.BundleShopIcons,
        ItemType.DecoTheme => ZEFDefine.BundleDecoThemeIcons,
        ItemType.Room or ItemType.RoomTheme or ItemType.Wonder => id,
        _ => ZEFDefine.BundleCommonIcons,
    };

    static string? AtlasOfDeco(int decoId) => ConfigManager.ConfigDeco.GetDecoById(decoId) is { } deco ? $"{deco.ThemeId}" : null;

    async Task Show(string? atlasName, string spriteName, bool setNativeSize)
    {
        var request = _requests;
        var atlas = atlasName == null ? null : await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync(atlasName);
        if (request != _requests || !IsAlive)
            return;

        if (atlas != null)
            imgIcon.Sprite = atlas.GetSprite(spriteName) ?? (AutoSetDefaultSprite ? _defaultSprite : imgIcon.Sprite);
        if (AutoFitIcon)
            Fit();
        if (setNativeSize)
            imgIcon.SetNativeSize();
    }

    void Fit() => imgIcon.LayoutRect.Size =
        imgIcon.Sprite?.Size is { } size && size.X < _originalSize.X && size.Y < _originalSize.Y
            ? Vector2.Max(size, MinSize)
            : _originalSize;
}
