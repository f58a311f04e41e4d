/*
 * Walks one game through its catalogues and then its scenes, and keeps the longest frame of each
 * step. `Watch` empties the times gathered in `frames`, runs the step and stores the maximum;
 * `Longest` then picks the worst step and names it in the figure's detail. The order of the steps
 * is part of the measurement, since an earlier visit to a list or scene could make a later one
 * cheaper.
 */
namespace Snugfit.Tools.Bench;

/// <summary>The longest update and draw list while a player first scrolls through each catalogue, and first goes to each scene.</summary>
static class LongestFrameBench
{
    public static IEnumerable<Figure> Run(string dataFolder)
    {
        using var game = Veteran.Launch(dataFolder);
        using var frames = new PacedFrames(game);
        List<(string During, double Time)> scrolling = [], changing = [];
        game.CloseOffers();

        Scroll("rooms");
        game.OpenTab(UISceneMenu.MenuTab.Theme);
        Scroll("themes");
        game.VisitHome().EditRoom();
        Scroll("deco themes", game.The<UIHiveListDeco>().ThemeList);
        foreach (var subTab in Enum.GetValues<UIHiveDecoFilters.SubTab>().Except([UIHiveDecoFilters.SubTab.None]))
        {
            // Runs outside `Watch`, so the frames spent on switching the sub-tab are cleared
            // before the scrolling is timed.
            game.Browse(subTab);
            Scroll($"furniture ({subTab})", game.The<UIHiveListDeco>().DecoList);
        }

        var (room, wonder, theme) = (Largest.Room, Largest.Wonder, Largest.Theme);
        Watch(changing, "home to menu", () => game.ToMenu());
        Watch(changing, "menu to room", () => game.EnterRoom(room.Id));
        Watch(changing, "room to menu", () => game.ToMenu());
        Watch(changing, "menu to wonder", () => game.EnterWonder(wonder));
        Watch(changing, "wonder to menu", () => game.ToMenu());
        game.OpenTab(UISceneMenu.MenuTab.Theme).ThemeCard(theme.Id);
        Watch(changing, "menu to theme map", () => game.OpenTheme(theme.Id));
        Watch(changing, "theme map to menu", () => game.ToMenu());
        return [Longest("scrolling the catalogues", scrolling), Longest("changing scene", changing)];

        void Scroll(string what, RecyclingList? list = null) => Watch(scrolling, what, () => game.ScrollToEnd(list));

        void Watch(List<(string, double)> longest, string during, Action act)
        {
            frames.Times.Clear();
            act();
            // `Max` throws on an empty list, so `act` must lead to at least one timed frame.
            longest.Add((during, frames.Times.Max()));
        }
    }

    static Figure Longest(string name, List<(string During, double Time)> frames)
    {
        var (during, time) = frames.MaxBy(frame => frame.Time);
        return new Figure($"Longest frame while {name}, drawing aside", time, 16, "ms") { Detail = during };
    }
}
