/*
 * Checks where anchors, stacks and grids put rectangles, as screen rectangles measured from the
 * bottom left. Anchored ones follow a new parent size at once, while layout groups arrange their
 * children during a step, so those tests step the host before reading.
 */
namespace Snugfit.Tests;

public class LayoutRectTests : EngineTest
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_when_it_changes_size()
    {
        var panel = Host.AddCanvas().AddRect("Panel").At(Anchor.BottomLeft, 100, 200, 400, 300);
        var corner = panel.AddRect("Corner").At(Anchor.TopRight, -10, -20, 50, 60).PivotAt(Anchor.Center);
        var footer = panel.AddRect("Footer").Dock(Anchor.Bottom, 40, offset: 5, margin: 10).PivotAt(Anchor.TopLeft);
        var body = panel.AddRect("Body").Stretch(left: 1, top: 2, right: 3, bottom: 4).AddRect("Inner");

        // The panel now reaches to (700, 700). The corner ends 10 and 20 short of that and is 50
        // by 60, so it begins at (640, 620). The footer loses its margin of 10 on both sides: 600
        // - 20 = 580. Changing a pivot must not move anything.
        panel.Size = new Vector2(600, 500);

        Assert.Equal(new Rect(640, 620, 50, 60), corner.ScreenRect);
        Assert.Equal(new Rect(110, 205, 580, 40), footer.ScreenRect);
        Assert.Equal(new Rect(101, 204, 596, 494), body.ScreenRect);
    }

    [Fact]
    public void Nested_columns_fit_their_content_as_it_grows_hides_and_goes()
    {
        LayoutRect Column(Node parent) => parent
            .AddWidget("Column", new StackLayout(Axis.Vertical) { Spacing = 10, Padding = Insets.All(5), FitsContent = true })
            .At(Anchor.BottomLeft, 0, 0, 100, 0).LayoutRect;
        var outer = Column(Host.AddCanvas());
        var (top, inner) = (outer.AddRect("Top").Sized(50, 20), Column(outer));
        var (first, second) = (inner.AddRect("First").Sized(50, 30), inner.AddRect("Second").Sized(50, 40));
        Host.Step();
        // The inner column is 5 + 30 + 10 + 40 + 5 = 90 high and the outer one 5 + 20 + 10 + 90 +
        // 5 = 130, so the top item begins at 130 - 5 - 20 = 105.
        Assert.Equal(new Rect(25, 105, 50, 20), top.ScreenRect);
        Assert.Equal(new Rect(25, 10, 50, 40), second.ScreenRect);

        first.Size = new Vector2(50, 130);
        second.IsActive = false;
        top.Destroy();
        Host.Step();

        // Hidden and destroyed items take their spacing with them: 130 + 10 of padding inside, and
        // 10 more outside.
        Assert.Equal(150, outer.Size.Y);
        Assert.Equal(new Rect(25, 10, 50, 130), first.ScreenRect);
    }

    [Fact]
    public void A_row_shares_its_length_and_a_grid_centres_its_short_last_row()
    {
        Rect[] Arranged(LayoutGroup group, int count)
        {
            var parent = Host.AddCanvas().AddWidget("Group", group).At(Anchor.BottomLeft, 0, 0, 210, 110).Node;
            // A size of 1 by 1 makes sure that the sizes checked come from the group.
            var items = Enumerable.Range(0, count).Select(_ => parent.AddRect("Item").Sized(1, 1)).ToList();
            Host.Step();
            return [.. items.Select(item => item.ScreenRect)];
        }

        Assert.Equal(
            [new(0, 0, 100, 110), new(110, 0, 100, 110)],
            Arranged(new StackLayout(Axis.Horizontal) { Spacing = 10, SharesLength = true, StretchesAcross = true }, 2));
        // Rows start at the top. The third cell is alone in its row and centred: (210 - 100) / 2 =
        // 55.
        Assert.Equal(
            [new(0, 60, 100, 50), new(110, 60, 100, 50), new(55, 0, 100, 50)],
            Arranged(new GridLayout(2, new Vector2(100, 50)) { Spacing = new Vector2(10) }, 3));
    }
}
