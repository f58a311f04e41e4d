/*
 * Drives the theme map scene from opening to leaving: starting rooms, going back, framing, sharing
 * and the handling of broken data. Tests usually enter through OpenTheme, while the fault test
 * changes the scene directly so that it can pass parameters of its own. Results are read from the
 * texts, the drawn rectangles and the scene objects, and AssertBackAmongThemes holds the shared
 * check for a return to the menu.
 */
namespace Snugfit.Tests;

public class ThemeSceneTests
{
    [Fact]
    public void A_room_started_from_the_map_and_won_has_its_colours_there_after_a_restart()
    {
        using var game = TestGame.Returning().OpenTheme(FirstTheme.Id);
        // Energy is read before the room is started, because the start takes the price off the
        // same counter.
        var (room, energy) = (RoomsOf(FirstTheme)[1], Player.Energy.Energy);
        // Without this check, a map that showed its colours from the beginning would also pass the
        // final one.
        Assert.Empty(ColouredRooms(game));

        game.TapThemeRoom(room).Click("PlayForEnergy");
        Assert.Equal((room.Id, energy - room.Energy), (game.RoomEntered(), Player.Energy.Energy));
        game.WinAndCelebrate();
        game.Continue();
        // The reward button becomes clickable only some time after Continue, so the test waits for
        // it instead of tapping at once.
        game.Until(() => game.CanClick("Reward"));
        game.Tap("Reward").WaitForMenu();

        using var again = game.Restart().OpenTheme(FirstTheme.Id);
        Assert.Equal([room.Id], ColouredRooms(again));
        Assert.Equal($"1/{RoomsOf(FirstTheme).Count}", again.Text("Progress"));

        // A room counts as coloured when a deco in it no longer shows the colourless effect.
        // Several decos share one root, so its id would repeat without Distinct.
        static IEnumerable<int> ColouredRooms(TestGame game) => game.All<ZEFDeco>()
            .Where(deco => !deco.ColorlessEffect!.IsShowing).Select(deco => deco.Root!.ParseInfo<DecoInfo>()!.Id).Distinct();
    }

    [Fact]
    public void A_room_of_a_locked_type_names_that_type_and_the_back_key_leads_back_to_the_themes()
    {
        using var game = TestGame.Returning().OpenTheme(FirstTheme.Id);
        var locked = RoomsOf(FirstTheme).Last(room => !Player.Room.IsRoomUnlocked(room.Id));

        game.TapThemeRoom(locked);
        // A locked room answers with a message on the map itself; an open popup would mean that
        // the start dialog came up.
        Assert.Null(UIManager.GetTopVisiblePopup());
        Assert.Contains(LocalizationManager.GetString($"{locked.TypeId}", LocalizationCategory.ConfigRoomTypeName), game.Text("Message"));

        game.PressKey(Key.Back);
        AssertBackAmongThemes(game, FirstTheme.Id);
    }

    [Fact]
    public void The_back_arrow_of_a_map_leads_back_to_its_card_among_the_themes_on_the_room_tab()
    {
        using var game = TestGame.Returning();
        // The last theme is the hardest one to return to: a list that reopened at its beginning
        // could leave this card out of reach.
        var last = ConfigManager.ConfigRoomTheme.Records[^1];
        game.OpenTheme(last.Id);

        game.Tap("Back");

        AssertBackAmongThemes(game, last.Id);
    }

    /// <summary>With the card of the map that was left in reach at once.</summary>
    static void AssertBackAmongThemes(TestGame game, int themeId)
    {
        // The checks below read menu objects, which can be looked up only once the scene change is
        // over.
        game.WaitForMenu();
        var lists = game.The<UIRoomTabManager>();
        Assert.True(game.CanClick("TabShop") && game.IsDrawn(game.The<UIMainMenuRoomView>().LayoutRect));
        // The room tab has two lists, and the theme list must be the one showing, with the other
        // switched off.
        Assert.True(lists.ThemeTab.IsActiveAndEnabled && !lists.RoomTab.IsActiveAndEnabled);
        Assert.Contains(game.All<UIMainMenuThemeItem>(), card => card.RoomThemeId == themeId && game.IsReachable(card.Card.Title));
    }

    [Fact]
    public void The_money_over_a_room_on_the_map_covers_nothing_that_is_drawn_along_the_top()
    {
        using var game = TestGame.Returning().OpenTheme(FirstTheme.Id);
        game.TapThemeRoom(RoomsOf(FirstTheme)[1]).Wait(0.5f);

        var money = UIManager.GetTopVisiblePopup()!.Node.GetInChildren<UIMoney>().Single();
        // Slots that are not drawn cannot cover anything, so only visible ones are compared.
        var slots = new[] { money.RectTranCoin, money.RectTranGem, money.RectTranEnergy }.Where(game.IsDrawn).ToList();
        var top = game.The<UIViewThemeReview>().Node.Subtree().OfType<LayoutRect>()
            .Where(rect => rect.Name is "Title" or "Back" or "Screenshot" && game.IsDrawn(rect));
        // DoesNotContain passes on an empty list, so this makes sure that there was something to
        // compare.
        Assert.NotEmpty(slots);
        Assert.DoesNotContain(slots, slot => top.Any(rect => rect.ScreenRect.Overlaps(slot.ScreenRect)));
    }

    [Fact]
    public void Every_map_opens_whole_between_its_title_and_its_strip_and_can_be_zoomed_and_dragged()
    {
        using var game = TestGame.Returning();
        foreach (var theme in ConfigManager.ConfigRoomTheme.Records)
        {
            game.OpenTheme(theme.Id);
            var (camera, review) = (Camera.Main!, game.The<UIViewThemeReview>());
            // The bounds of the deco sprites are merged into one rectangle in world units, which
            // stands for the whole map.
            var map = game.All<ZEFDeco>().Select(deco => deco.Spr.Bounds).Aggregate((all, next) => all.Union(next));
            // Screen Y grows upwards here: the lower corner has to clear the top edge of the
            // strip, and the upper corner has to stay under the title.
            var (low, high) = (camera.WorldToScreen(map.Min), camera.WorldToScreen(map.Max));
            Assert.InRange(low.X, 0, 150);
            Assert.InRange(high.X, Screen.Width - 150, Screen.Width);
            Assert.True(low.Y > review.RoomScroll.LayoutRect.ScreenRect.YMax && high.Y < review.ImgBgTitle.LayoutRect.ScreenRect.Y);

            game.Wheel(Screen.Center, notches: 5);
            // Remembers the world point under the screen centre after the zoom, so that the drag
            // can be measured by where this point ends up.
            var held = camera.ScreenToWorld(Screen.Center);
            game.Drag(Screen.Center, Screen.Center - new Vector2(0, 300));
            // A drag of 300 pixels down should carry the point about as far: it may land 250 to
            // 310 below the centre, which leaves room for a drag threshold or smoothing.
            Assert.InRange(camera.WorldToScreen(held).Y, Screen.Center.Y - 310, Screen.Center.Y - 250);
            // Returns to the menu so that the next theme is opened from the same place.
            game.Tap("Back");
        }
    }

    [Fact]
    public void A_shared_map_is_saved_under_the_time_and_the_buttons_come_back()
    {
        using var game = TestGame.Returning().OpenTheme(FirstTheme.Id).Tap("Screenshot").Settle().Tap("Done");

        // Single also fails when one tap has saved two pictures.
        var picture = Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, ShareManager.FolderName)));
        // The file name is read as a UTC time in seconds and may lie at most 5 seconds back, but
        // not in the future.
        Assert.InRange(ZEFTimeUtil.UtcSecondNow() - long.Parse(Path.GetFileNameWithoutExtension(picture)), 0, 5);
        Assert.True(game.CanClick("Back") && game.CanClick("Room"));
    }

    /// <summary>
    /// The first three cases are labels that the switch turns into parameters; the others are
    /// handed over unchanged as the layout text of a valid theme.
    /// </summary>
    [Theory]
    [InlineData("no parameter")]
    [InlineData("no id")]
    [InlineData("unknown theme")]
    [InlineData("")]
    [InlineData("not a layout")]
    [InlineData("{}")]
    [InlineData("""{"0":[{"Group":0}]}""")]
    public void A_map_that_cannot_be_shown_says_so_and_returns_to_the_themes_once(string fault)
    {
        using var game = TestGame.Returning();
        var room = """{"0":[{"Size":{"X":6,"Y":6,"Z":3}}]}""";
        // Watching has to begin before the first change, or the count below would miss it.
        var changes = WatchSceneChanges();

        SceneChange.To(ZEFDefine.SceneName.scene_theme, fault switch
        {
            "no parameter" => null,
            "no id" => new UISceneTheme.Param(0, room),
            "unknown theme" => new UISceneTheme.Param(529999, room),
            _ => new UISceneTheme.Param(FirstTheme.Id, fault),
        });
        game.Settle();

        Assert.Single(game.Texts, text => text.StartsWith("Invalid map Data", StringComparison.Ordinal));
        // Two changes are the way into the map and the one way back; a third would mean that the
        // fault was handled twice.
        Assert.Equal((2, UISceneMenu.MenuTab.Theme), (changes.Count, UISceneMenu.EnteredWith.MenuTab));
        Assert.True(game.CanClick("TabShop"));
    }

    [Fact]
    public void A_map_whose_furniture_is_missing_returns_to_the_themes()
    {
        // The content is edited before the game starts from it, so the theme itself is valid and
        // only its furniture cannot be found.
        using var content = new EditedContent().Without(ZEFDefine.DecoDefaultThemeId);
        using var game = content.Returning().OpenTheme(FirstTheme.Id);

        Assert.Contains($"Invalid map Data {FirstTheme.Id}", game.Texts);
        Assert.True(game.CanClick("TabShop"));
    }

    [Fact]
    public void The_preview_starts_a_room_and_closes_again_for_a_theme_without_any()
    {
        using var game = TestGame.Returning();
        // This id belongs to no theme, as in the fault test above, so the popup has no rooms to
        // list and must close by itself.
        UIManager.ShowPopup(UIPopupName.ThemePreview, new UIThemePreviewPopup.Param(529999));
        Assert.Contains("Coming soon!", game.Settle().Texts);
        Assert.Null(game.Find<UIThemePreviewPopup>());

        UIManager.ShowPopup(UIPopupName.ThemePreview, new UIThemePreviewPopup.Param(FirstTheme.Id));
        var room = RoomsOf(FirstTheme)[2];
        // The room is tapped by its localised name, the same text that the popup shows for it.
        game.Settle().Tap(LocalizationManager.GetString($"{room.Id}", LocalizationCategory.ConfigRoomName)).Click("PlayForEnergy");
        Assert.Equal(room.Id, game.RoomEntered());
    }
}
