using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>How much work the Home tab is to open when every room is unlocked and crowded with furniture of all themes.</summary>
public static class HomeBench
{
    const int Rooms = 10, PerRow = 8, Spacing = 2;

    public static IEnumerable<Figure> Run()
    {
        using var game = TestGame.Returning().VisitHome();
        var hive = PlayerDatabase.Instance.Hive;
        while (hive.RoomCount < Rooms)
        {
            game.Home.UnlockAShadowRoom(game.All<HiveRoomShadow>().First(slot => slot.Info!.Room == null).Info!.IsoPos);
            game.Settle();
        }

        for (var index = 0; index < Rooms; index++)
            hive.UpdateRoom(index, hive.GetRoomClone(index)!.GroupIds, Crowd(index));

        // Each visit to the menu reads the atlases and builds the home anew.
        var time = Enumerable.Range(0, 5).Min(_ =>
        {
            SceneChange.ToMenu();
            game.Settle().Click($"Tab{UISceneMenu.MenuTab.Hive}");
            return Measure.Milliseconds(() => game.Until(() => game.Home is { AreaManager.ListRooms.Count: Rooms, IsBuilding: false }));
        });
        return [new Figure($"Home of {Rooms} rooms, {game.All<ZEFDeco>().Count()} pieces: open", time, 300, "ms")];
    }

    static string Crowd(int room)
    {
        var kinds = Catalogue.Pieces.Where(piece => piece is { Kind: PieceKind.Furniture, Size: { X: <= Spacing, Y: <= Spacing } }).ToList();
        var records = Enumerable.Range(0, PerRow * PerRow).Select(place => new DecoDataArray
        {
            Info = new HiveDecoInfo { Id = kinds[(room * PerRow + place) % kinds.Count].Id }.ExportToJson(),
            Position = new DecoVector3(place % PerRow * Spacing, place / PerRow * Spacing, 1),
        }.ToJsonObject);
        return DecoLayout.Write(new() { [1] = [.. records] });
    }
}
