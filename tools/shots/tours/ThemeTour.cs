namespace Snugfit.Tools;

/// <summary>
/// A new player's first map with a room offered and a locked one refused, every theme's map with most of its rooms won, and the popup
/// that previews a theme.
/// </summary>
static class ThemeTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Returning(configure: photos.Localize);
        var themes = ConfigManager.ConfigRoomTheme.Records;
        var rooms = ConfigManager.ConfigRoom.GetListByThemeId(themes[0].Id)!;
        photos.Take(game.OpenTheme(themes[0].Id).TapThemeRoom(rooms[0]), "theme-room");
        game.PressKey(Key.Back);
        game.Settle().TapThemeRoom(rooms.First(room => !PlayerDatabase.Instance.Room.IsRoomUnlocked(room.Id))).Wait(0.4f);
        photos.Take(game, "theme-locked");

        foreach (var theme in themes)
        {
            game.Complete(ConfigManager.ConfigRoom.GetListByThemeId(theme.Id)!.SkipLast(2)).DismissMessages();
            game.OpenTheme(theme.Id).Wait(1);
            photos.Take(game, $"theme-{theme.Id}");
            game.Tap("Back");
        }

        UIManager.ShowPopup(UIPopupName.ThemePreview, new UIThemePreviewPopup.Param(themes[0].Id));
        photos.Take(game.Settle(), "theme-preview");
    }
}
