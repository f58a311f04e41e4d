namespace ZEF;

/// <summary>The picture of a finished room, theme or wonder: in colour, or in greys while it is still to be won.</summary>
public sealed class UIRoomPreviewImage(Image roomPreviewImage) : Widget
{
    public Image RoomPreviewImage => roomPreviewImage;
    public Material UnlockedMat { get; init; } = Material.Plain;
    public Material LockedMat { get; init; } = Material.Grey;
    public Vector2 OriginLocalScale { get; init; } = Vector2.One;

    public static UIRoomPreviewImage Build(Node parent)
    {
        var image = parent.Picture("RoomPicture");
        return image.Node.Add(new UIRoomPreviewImage(image));
    }

    /// <summary>Shows the picture once it has loaded, and leaves the look as it is.</summary>
    public void Setup(int roomId) => roomPreviewImage.ShowSprite($"{roomId}", $"{roomId}");

    public void RemoveAllEffect() => (Node.LocalScale, roomPreviewImage.Material) = (OriginLocalScale, UnlockedMat);

    public void ShowLockedEffect(bool needFlip)
    {
        ShowBackWhiteEffect();
        if (needFlip)
            FlipX();
    }

    public void ShowBackWhiteEffect() => roomPreviewImage.Material = LockedMat;

    public void FlipX() => Node.LocalScale = OriginLocalScale * new Vector2(-1, 1);
}
