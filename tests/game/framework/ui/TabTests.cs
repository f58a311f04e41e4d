/*
 * Drives the tab groups and the toggle group in a headless scene, checking which member is current
 * and what it shows. A local AddTab builds two tabs per test and makes the one at negative x the
 * default, so a starts selected. Clicks then go through the host, while ActiveMe, Show and Hide
 * change the state from code.
 */
namespace Snugfit.Tests;

public sealed class TabTests : IDisposable
{
    readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clicked_tabs_change_their_look_and_announce_it_and_tabs_chosen_by_code_stay_silent()
    {
        var bar = _host.AddCanvas();
        var group = bar.Add(new UITabGroup());
        var heard = new List<string>();
        var (a, b) = (AddTab("a", x: -200), AddTab("b", x: 200));
        _host.Step();
        // Black is the unselected colour and white the selected one, in the order given to
        // UITabEffect's Img.
        Assert.Equal((Color.White, Color.Black), (a.Node.Get<Box>()!.Color, b.Node.Get<Box>()!.Color));

        _host.Click(b);
        Assert.Equal((Color.Black, Color.White), (a.Node.Get<Box>()!.Color, b.Node.Get<Box>()!.Color));
        // Clicking the tab that is already selected still announces a deselection and a selection,
        // which gives the second "-b", "+b" pair.
        _host.Click(b);
        // Moves the selection back to a without adding to heard, just as the default selection of
        // a did.
        a.ActiveMe();

        Assert.Equal(["-a", "+b", "-b", "+b"], heard);
        Assert.Equal((true, false), (a.IsSelected, b.IsSelected));

        UITabButton AddTab(string name, float x)
        {
            var box = bar.AddWidget(name, new Box()).At(Anchor.Center, x, 0, 200, 100);
            box.Node.Add(new UITabEffect { Img = new(box, Color.Black, Color.White) });
            var tab = box.Node.Add(new UITabButton { Group = group, IsDefault = x < 0 });
            tab.OnTabSelected.Listen(null, () => heard.Add($"+{name}"));
            tab.OnTabDeselected.Listen(null, () => heard.Add($"-{name}"));
            return tab;
        }
    }

    [Fact]
    public void The_current_button_tab_is_marked_and_stays_so_when_its_bar_is_away()
    {
        var bar = _host.AddCanvas();
        var group = bar.Add(new UIVQTabGroup());
        var (a, b) = (AddTab(x: -200), AddTab(x: 200));
        Assert.True(a.IsCurrentTab);

        _host.Click(b);
        // Switching the bar off and on must not bring the default tab a back in place of b.
        bar.IsActive = false;
        bar.IsActive = true;

        Assert.Equal((false, true), (a.IsCurrentTab, b.IsCurrentTab));
        Assert.Equal((false, true), (a.Node.Children[0].IsActive, b.Node.Children[0].IsActive));

        UIVQTab AddTab(float x)
        {
            var node = BareUI.AddButton(bar, "Tab", x).Node;
            var effect = node.Add(new UIVQTabFullEffect { EffectObj = node.Child("Mark") });
            return node.Add(new UIVQTab { Group = group, IsDefault = x < 0, Effect = effect });
        }
    }

    [Fact]
    public void A_toggle_group_shows_one_member_at_first_the_first()
    {
        var group = _host.Scene.Add(new VQToggleGroup());
        var members = _host.Scene.Instantiate(parent => "abc".Select(name => group.AddMember(parent.Child($"{name}"))).ToArray());
        Assert.Equal([true, false, false], members.Select(member => member.Visible));

        members[2].Show();
        // Hiding a member that is already hidden must leave the shown one, c, current.
        members[1].Hide();
        Assert.Equal([false, false, true], members.Select(member => member.Visible));

        // Hiding the current member picks no replacement, so the group may end up with nothing
        // shown.
        members[2].Hide();
        Assert.Null(group.Current);
        Assert.DoesNotContain(members, member => member.Visible);
    }
}
