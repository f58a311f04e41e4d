/*
 * Lays out a room's card and dresses it for one of two states, completed or not. Build makes the
 * nodes once, and Setup can then be called for one room after another, because it sets the
 * picture, its effect, the name and the colours anew. The name and its title panel exist only when
 * Build is asked for them, so Setup reaches them through null checks.
 */
namespace ZEF;

/// <summary>A room's card: its picture and perhaps its name, golden once it is completed and grey before.</summary>
public sealed class UIRoomPreviewItem : Widget
{
    const float TitleHeight = 92;

    public required UIRoomPreviewImage RoomPreviewImg { get; init; }
    public Label? TmpRoomname { get; init; }
    public Box? ImgBgTitle { get; init; }

    /// <summary>The card's face; its border is the outline.</summary>
    public Box? ImgBg { get; init; }

    public Tone CompletedTone { get; init; } = Palette.Yellow;
    public Tone LockedTone { get; init; } = Palette.Grey;
    public Color RoomNameCompletedColor { get; init; } = Palette.Ink;
    public Color RoomNameLockedColor { get; init; } = Palette.SoftInk;

    /// <summary>A card that fills its parent until it is placed.</summary>
    public static UIRoomPreviewItem Build(Node parent, bool showsName = true)
    {
        var card = parent.Card("RoomCard");
        // With a name, the picture ends 92 + 28 = 120 above the card's lower edge. The title panel
        // reaches 18 + 92 = 110, which leaves a gap of 10 between them.
        var picture = UIRoomPreviewImage.Build(card).Stretch(20, 20, 20, showsName ? TitleHeight + 28 : 20);
        var title = showsName ? card.Panel("Title", Palette.Card, 30).Dock(Anchor.Bottom, TitleHeight, offset: 18, margin: 18) : null;
        var name = title?.Node.Label("RoomName", TextStyle.Figure with { Size = 38 }).Stretch(left: 14, right: 14);
        name?.Wraps = false;
        return card.Add(new UIRoomPreviewItem
        {
            RoomPreviewImg = picture,
            ImgBg = Look.FaceOf(card),
            ImgBgTitle = title,
            TmpRoomname = name,
        });
    }

    public void Setup(int roomId, bool isCompletedMode)
    {
        RoomPreviewImg.Setup(roomId);
        // Both branches set the picture's material, so a card that is used again does not keep its
        // former look.
        if (isCompletedMode)
            RoomPreviewImg.RemoveAllEffect();
        else
            RoomPreviewImg.ShowBackWhiteEffect();

        var tone = isCompletedMode ? CompletedTone : LockedTone;
        TmpRoomname?.ShowTerm($"{roomId}", LocalizationCategory.ConfigRoomName);
        TmpRoomname?.Color = isCompletedMode ? RoomNameCompletedColor : RoomNameLockedColor;
        ImgBgTitle?.Color = isCompletedMode ? Palette.Card : Palette.Paper;
        ImgBg?.Color = tone.Wash;
        ImgBg?.BorderColor = tone.Face;
    }
}
