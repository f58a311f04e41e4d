/*
 * Builds two lists in one area with a two-part switch above them, and keeps one list showing at a
 * time. Build itself chooses neither side; UIMainMenuRoomView does that at each showing by calling
 * OnRoomTabClick or OnThemeTabClick, the same methods that the halves' clicks reach. Each hides
 * the other list, shows its own and has Choose repaint the switch.
 */
namespace ZEF;

/// <summary>The switch between the Room view's two lists: rooms by type, and themes.</summary>
public sealed class UIRoomTabManager : Component
{
    const float SwitchHeight = 112;
    const float SwitchTop = 22;

    public required UIRoomTab RoomTab { get; init; }
    public required UIThemeTab ThemeTab { get; init; }
    public required Half BtnRoom { private get; init; }
    public required Half BtnTheme { private get; init; }

    public static UIRoomTabManager Build(LayoutRect page, LayoutRect energy)
    {
        // The lists start below the switch and a gap of 8: 22 + 112 + 8 = 142 from the top of the
        // page.
        var lists = page.AddRect("Lists").Stretch(top: SwitchTop + SwitchHeight + 8);
        var track = page.Well("Switch", Box.Round).Dock(Anchor.Top, SwitchHeight, SwitchTop, Look.Margin);
        (track.BorderColor, track.BorderWidth) = (Palette.Line, 5);
        track.Node.Add(new StackLayout(Axis.Horizontal) { SharesLength = true, StretchesAcross = true, Padding = Insets.All(5) });

        var manager = page.Add(new UIRoomTabManager
        {
            RoomTab = UIRoomTab.Build(lists, energy),
            ThemeTab = UIThemeTab.Build(lists),
            BtnRoom = BuildHalf(track.Node, "ByType", "SceneMenu/tabByType", Notice.Room_Type_Reward),
            BtnTheme = BuildHalf(track.Node, "ByTheme", "SceneMenu/tabByTheme", Notice.Room_Theme_Reward),
        });
        manager.BtnRoom.Button.Listen(manager, manager.OnRoomTabClick);
        manager.BtnTheme.Button.Listen(manager, manager.OnThemeTabClick);
        return manager;
    }

    public void OnRoomTabClick()
    {
        ThemeTab.Hide();
        RoomTab.Show();
        Choose(BtnRoom, over: BtnTheme);
    }

    public void OnThemeTabClick()
    {
        RoomTab.Hide();
        ThemeTab.Show();
        Choose(BtnTheme, over: BtnRoom);
    }

    /// <summary>
    /// Touches only the look of the halves; which list is visible is settled by the caller, so the
    /// two must be changed together.
    /// </summary>
    static void Choose(Half chosen, Half over)
    {
        (chosen.Slab.IsActive, over.Slab.IsActive) = (true, false);
        (chosen.Caption.Color, chosen.Caption.OutlineColor) = (Color.White, Palette.Yellow.Lip);
        (over.Caption.Color, over.Caption.OutlineColor) = (Palette.SoftInk, Color.Clear);
    }

    static Half BuildHalf(Node track, string name, string term, Notice notice)
    {
        var button = track.Pressable(name, out var body);
        var slab = body.AddRect("Slab");
        slab.Slab(Palette.Yellow, Box.Round, lip: 10);
        // Choose later swaps the text and outline colours but sets no outline width, so the style
        // has to bring an outline from the start. By the rule in TextStyle.NewLabel that is 46 ×
        // 0.085 = 3.91.
        var caption = body.Term(term, TextStyle.Heading.On(Palette.Yellow) with { Size = 46 }).Stretch(left: 40, right: 40, bottom: 6);
        UINotice.Build(body, notice, x: -6, y: 16);
        return new Half(button, slab, caption);
    }

    /// <summary>One side of the switch; its slab shows while it is chosen.</summary>
    public sealed record Half(UIButton Button, Node Slab, Label Caption);
}
