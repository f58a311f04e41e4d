using Snugfit.Tools.Art;

namespace Snugfit.Tools.Bench;

/// <summary>The player who asks most of the game: every room is won, and all ten rooms of the home are crowded with furniture.</summary>
static class Veteran
{
    const int HomeRooms = 10, PerRow = 8, Spacing = 2;

    public static void Save(string dataFolder)
    {
        using var game = TestGame.Returning(dataFolder: dataFolder, configure: options => options with { UtcStart = DateTime.UtcNow });
        game.Complete(ConfigManager.ConfigRoom.Records);
        foreach (var theme in ConfigManager.ConfigRoomTheme.Records)
            game.CloseOffers().OpenTab(UISceneMenu.MenuTab.Theme).ClaimChest(theme.Id);
        game.VisitHome();
        var hive = PlayerDatabase.Instance.Hive;
        while (hive.RoomCount < HomeRooms)
        {
            game.Home.UnlockAShadowRoom(game.All<HiveRoomShadow>().First(slot => slot.Info!.Room == null).Info!.IsoPos);
            game.Wait(0.5f);
        }

        for (var index = 0; index < HomeRooms; index++)
            hive.UpdateRoom(index, hive.GetRoomClone(index)!.GroupIds, Crowd(index));
        game.Wait(0.5f);
    }

    /// <summary>
    /// Starts the game with background work running free, as it does in a window, which it draws in if there is one.
    /// No frame has run yet.
    /// </summary>
    public static TestGame Launch(string dataFolder, GameWindow? window = null) =>
        TestGame.Launch(dataFolder: dataFolder, configure: options => options with
        {
            UtcStart = DateTime.UtcNow,
            Lockstep = false,
            ReturnFreedNativeMemory = ProcessTuning.ReturnFreedMemory,
            HandOverDrawing = window == null ? null : window.HandOverDrawing,
        });

    /// <summary>Closes whatever the menu has put up on arrival.</summary>
    public static TestGame CloseOffers(this TestGame game)
    {
        for (game.Settle(); UIManager.GetTopVisiblePopup() != null; game.Settle())
            game.PressKey(Key.Back);
        return game;
    }

    public static TestGame ToMenu(this TestGame game)
    {
        SceneChange.ToMenu();
        return game.CloseOffers();
    }

    /// <summary>Turns the wheel a notch in every frame. Without a list, it takes the one on the screen.</summary>
    public static void ScrollToEnd(this TestGame game, RecyclingList? list = null)
    {
        list ??= game.All<RecyclingList>().First(game.IsDrawn);
        var point = game.CenterOf(list);
        game.Until(() =>
        {
            game.Wheel(point, notches: -1);
            return list.Offset >= list.MaxOffset - 1;
        }, seconds: 120);
    }

    static void ClaimChest(this TestGame game, int themeId)
    {
        game.Click(game.ThemeCard(themeId).RewardBox);
        game.Settle().Until(() => game.CanClick("Claim"));
        game.Tap("Claim").CloseOffers();
    }

    static string Crowd(int room)
    {
        var kinds = Catalogue.Pieces.Where(piece => piece is { Kind: PieceKind.Furniture, Size: { X: <= Spacing, Y: <= Spacing } })
            .ToList();
        var records = Enumerable.Range(0, PerRow * PerRow).Select(place => new DecoDataArray
        {
            Info = new HiveDecoInfo { Id = kinds[(room * PerRow + place) % kinds.Count].Id }.ExportToJson(),
            Position = new DecoVector3(place % PerRow * Spacing, place / PerRow * Spacing, 1),
        }.ToJsonObject);
        return DecoLayout.Write(new() { [1] = [.. records] });
    }
}
