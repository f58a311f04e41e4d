namespace Snugfit.Tools;

/// <summary>Every theme's map with most of its rooms won, and the popup that previews a theme.</summary>
static class ThemeTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Returning(configure: photos.Localize);
        var themes = ConfigManager.ConfigRoomTheme.Records;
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
