namespace ZEF;

/// <summary>The picture of a theme's whole map, in colour or in greys.</summary>
public sealed class UIThemePreviewImage(UIRoomPreviewImage themePreviewImage) : Widget
{
    public static UIThemePreviewImage Build(Node parent)
    {
        var picture = UIRoomPreviewImage.Build(parent);
        return picture.Node.Add(new UIThemePreviewImage(picture));
    }

    /// <inheritdoc cref="UIRoomPreviewImage.Setup"/>
    public void Setup(int themeId) => themePreviewImage.Setup(themeId);

    public void RemoveAllEffects() => themePreviewImage.RemoveAllEffect();

    public void ShowBlackWhiteEffect() => themePreviewImage.ShowBackWhiteEffect();
}
