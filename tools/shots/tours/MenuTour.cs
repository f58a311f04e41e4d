/*
 * Moves a player's career forward in steps and photographs the menu along the way: a few rooms of
 * the first type completed, then all of them, then every room there is. Completed rooms add up, so
 * the early pictures have to be taken before the later calls of Complete. Two loops near the end
 * only inspect the names of rooms and themes.
 */
namespace Snugfit.Tools;

/// <summary>The menu's Room view through a player's career: room types, themes, chests and red dots.</summary>
static class MenuTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Returning(configure: photos.Localize);
        var (types, themes) = (ConfigManager.ConfigRoomType.Records, ConfigManager.ConfigRoomTheme.Records);
        var firstRooms = ConfigManager.ConfigRoom.GetListByTypeId(types[0].Id)!;
        // The first type's rooms are completed in three parts. Of eight, 1 and 2 go here, 3 to 7
        // before next-room and 8 before chest-ready.
        game.Complete(firstRooms.Take(2));
        Take("rooms");

        game.Click(game.RoomTypeRow(types[0].Id).RectIconExpandArrow);
        Take("types");
        game.Click(game.RoomTypeRow(types[0].Id).RewardBox);
        Take("chest-preview");
        game.PressKey(Key.Back);
        game.Settle();

        game.Complete(firstRooms.SkipLast(1).Skip(2)).Wait(1);
        Take("next-room");
        game.Complete(firstRooms.TakeLast(1));
        // The returned row is not used; the call is there for what it does to the screen.
        game.RoomTypeRow(types[0].Id);
        Take("chest-ready");
        game.Click(game.RoomTile(ConfigManager.ConfigRoom.Records.Last(room => room.TypeId == types[^1].Id)));
        Take("locked");

        game.Wait(3);
        game.OpenTab(UISceneMenu.MenuTab.Theme);
        Take("themes");
        // First throws if no theme has a sticker.
        game.ThemeCard(themes.First(theme => theme.StickerType != RoomThemeStickerType.None).Id);
        Take("theme-sticker");
        game.Complete(ConfigManager.ConfigRoom.Records.Where(room => !firstRooms.Contains(room)));
        Take("deco-theme-opened");
        game.PressKey(Key.Back);
        game.Settle();

        // Every name passes by, so that one which does not fit is noticed.
        foreach (var type in types)
        {
            foreach (var room in ConfigManager.ConfigRoom.GetListByTypeId(type.Id) ?? [])
            {
                game.RoomTile(room);
                // Inspect rather than Take, so no file is written for each room.
                photos.Inspect(game, $"menu-{room.Id}");
            }
        }

        Take("rooms-completed");
        game.OpenTab(UISceneMenu.MenuTab.Theme);
        foreach (var theme in themes)
        {
            game.ThemeCard(theme.Id);
            photos.Inspect(game, $"menu-{theme.Id}");
        }

        Take("themes-completed");

        void Take(string name)
        {
            game.Settle().Wait(0.4f);
            photos.Take(game, $"menu-{name}");
        }
    }
}
