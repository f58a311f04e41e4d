namespace Snugfit.Game;

/// <summary>The sign over the wonder list: what wonders are or, while they are locked, what opens them.</summary>
public sealed class UIMainMenuWonderHeader : Widget
{
    public const float Height = 236;

    public required Label Title { get; init; }
    public required Label Note { get; init; }
    public required Node Lock { get; init; }

    /// <summary>The first room type that is still to be completed before wonders can be played; 0 once they can.</summary>
    public static int MissingRoomTypeId => ZEFDefine.lstRoomRequireUnlock
        .FirstOrDefault(id => Rooms.GetStatusOfRoomType(id) is not (RoomTypeStatus.Completed or RoomTypeStatus.GotReward));

    static PlayerRoom Rooms => PlayerDatabase.Instance.Room;

    public static UIMainMenuWonderHeader Build(Node parent)
    {
        var sign = parent.AddRect("WonderHeader");
        sign.Shadow();
        sign.NightSky(radius: 48);
        var picture = sign.Picture(UISceneMenu.Atlas, $"Tab{UISceneMenu.MenuTab.Wonder}").At(Anchor.Left, 26, 0, 196, 196);
        return sign.Add(new UIMainMenuWonderHeader
        {
            Title = sign.Label("WonderTitle", TextStyle.Title.Left with { Size = 56, Color = Palette.Yellow.Shine })
                .Stretch(244, 20, 130, 130),
            Note = sign.Label("WonderNote", TextStyle.Figure.On(Palette.Violet).Left with { Size = 38 }).Stretch(244, 104, 100, 20),
            Lock = picture.Node.Seal("Lock", Glyph.Lock, Palette.Pink).At(Anchor.BottomRight, 8, 0, 84, 84),
        });
    }

    /// <summary>Names the rooms to finish, and how many of them are.</summary>
    public static string HowToUnlock(int roomTypeId) => WonderText.Get(
        "txtUnlockwonder",
        LocalizationManager.GetString($"{roomTypeId}", LocalizationCategory.ConfigRoomTypeName),
        Rooms.GetCompletedRoomInType(roomTypeId),
        Rooms.GetTotalRoomInType(roomTypeId));

    public void Setup()
    {
        var missing = MissingRoomTypeId;
        Lock.IsActive = missing != 0;
        Title.Text = WonderText.Get("titleWonders");
        Note.Text = missing != 0 ? HowToUnlock(missing) : WonderText.Get("txtTagline");
    }
}
