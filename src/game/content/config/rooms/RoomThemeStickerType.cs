namespace ZEF.Config;

/// <summary>The sticker on a room theme's card.</summary>
public enum RoomThemeStickerType
{
    None,
    Special,
    Event,
}
