/*
 * Drags, wheels and jumps through recycling lists, and checks that offsets follow the input and
 * that the shown cells cover the view. `AddList` builds a list whose cells are named after their
 * index, which lets clicks and neighbours be checked by name. `SpanOf` turns a cell's place into a
 * distance from the start of the view, so the same checks serve both axes. `AssertViewIsTiled`
 * uses it to find gaps, overlaps and skipped cells.
 */
namespace Snugfit.Tests;

public class ScrollingTests : EngineTest
{
    const float View = 800;
    const float Gap = 10;

    static readonly Vector2 Middle = Screen.Center;
    static readonly Vector2 Up = Vector2.UnitY;

    [Fact]
    public void A_list_follows_a_drag_exactly_without_clicking_and_glides_on_until_it_is_touched()
    {
        var list = AddList(Axis.Vertical, 100, _ => 100);

        Host.Drag(Middle, Middle + Up * 300);
        AssertNoted("drag ended");
        // The offset may run slightly past the 300 of the drag, because the glide can begin as
        // soon as the finger lifts.
        Assert.InRange(list.Offset, 300, 350);
        Host.Step(10);
        Assert.InRange(list.Offset, 500, 800);

        var caught = list.Offset;
        Host.Press(Middle);
        Host.Step(10);
        Assert.Equal(caught, list.Offset);

        Host.MoveTo(Middle + Up * 100, frames: 4);
        // Holding still takes the speed out of the drag, so the release starts no glide and the
        // offset stays at exactly 100 more.
        Host.Wait(0.5f);
        Host.Release();
        Host.Wait(1);
        Assert.Equal(caught + 100, list.Offset, precision: 1);
    }

    [Fact]
    public void A_list_springs_back_from_beyond_its_start_and_the_wheel_stops_at_its_end()
    {
        var list = AddList(Axis.Horizontal, 10, _ => 100);

        Host.Drag(Middle, Middle + new Vector2(300, 0));
        // Beyond the start the list lags behind the finger: 300 of drag give at most 200 of
        // offset.
        Assert.InRange(list.Offset, -200, -50);
        Host.Until(() => !list.IsMoving, seconds: 2);
        Assert.Equal(0, list.Offset);

        Host.Wheel(Middle, -50);
        Host.Until(() => !list.IsMoving, seconds: 2);
        Assert.Equal(list.LayoutRect.ScreenRect.XMax, list.ShownCell<Button>(9)!.LayoutRect.ScreenRect.XMax, precision: 1);
        // The wheel also reports the end of a drag, which is where the second note comes from.
        AssertNoted("drag ended, drag ended");
    }

    [Fact]
    public void A_locked_list_ignores_the_player_and_a_drag_across_a_list_moves_the_one_around_it()
    {
        var frame = Host.AddCanvas().AddRect("Page");
        var page = frame.Add(new ScrollView(Axis.Vertical) { Content = frame.AddRect("Content").Sized(Screen.Width, 2400) });
        var list = AddList(Axis.Horizontal, 100, _ => 100, page.Content);

        list.IsLocked = true;
        Host.Drag(Middle, Middle - new Vector2(300, 0));
        // The locked list swallows the wheel instead of passing it on: the page ends at 200, which
        // is the later drag alone.
        Host.Wheel(Middle, -1);
        Host.Wait(1);
        list.IsLocked = false;
        Host.Press(Middle);
        // The movement is mostly vertical, so the page takes it and the list does not even move by
        // the 60 across.
        Host.MoveTo(Middle + new Vector2(-60, 200), frames: 4);

        Assert.Equal((0, 200), (list.Offset, page.Offset));
    }

    [Fact]
    public void A_second_finger_does_not_take_a_list_from_the_first()
    {
        var list = AddList(Axis.Vertical, 100, _ => 100);
        Host.Press(Middle);
        Host.MoveTo(Middle + Up * 100);

        // The second finger goes down on the list and lifts elsewhere; neither may end or shift
        // the drag that the first still holds.
        Host.Runtime.Input.PointerDown(Middle, id: 1);
        Host.Runtime.Input.PointerUp(Middle + new Vector2(500, 0), id: 1);
        Host.Wait(0.5f);

        Assert.True(list.IsDragging);
        Assert.Equal(100, list.Offset);
    }

    [Theory]
    [InlineData(Axis.Vertical, 30, 500)]
    [InlineData(Axis.Horizontal, 30, 500)]
    [InlineData(Axis.Vertical, 20, 60)]
    public void However_a_list_of_uneven_cells_is_moved_they_fill_the_view_edge_to_edge(Axis axis, int shortest, int longest)
    {
        // The fixed seed repeats the same moves in each run.
        var random = new Random(7);
        // `Next` leaves out its upper bound, so only the first cell has the longest length.
        var lengths = Enumerable.Range(0, 300).Select(index => index == 0 ? longest : random.Next(shortest, longest)).ToArray();
        var list = AddList(axis, 300, index => lengths[index]);

        for (var move = 0; move < 200; move++)
        {
            var index = random.Next(list.Count);
            switch (random.Next(4))
            {
                case 0:
                    list.ScrollTo(index);
                    var start = SpanOf(list, list.ShownCell<Button>(index)!).Start;
                    // A cell near the end cannot reach the start of the view, because the list
                    // stops at its greatest offset.
                    Assert.True(MathF.Abs(start) < 0.1f || list.Offset == list.MaxOffset);
                    break;
                case 1:
                    list.Offset += random.Next(-700, 700);
                    break;
                case 2:
                    Host.Wheel(Middle, random.Next(-6, 6));
                    break;
                default:
                    list.SetCount(random.Next(100, 300), resetPosition: random.Next(4) == 0);
                    break;
            }

            // The wheel and offsets beyond either end leave the list moving, so the check waits
            // until it rests.
            Host.Until(() => !list.IsMoving, seconds: 3);
            AssertViewIsTiled(list);
        }

        // The children include spare cells. With a shortest cell of 30 the limit is 800 / 40 * 2 =
        // 40, far fewer than the 300 entries, so cells must be reused.
        Assert.InRange(list.Node.Children.Count, 1, View / (shortest + Gap) * 2);
    }

    [Fact]
    public void Cells_first_measured_on_the_way_back_do_not_make_the_others_jump()
    {
        var list = AddList(Axis.Vertical, 100, index => index % 3 == 0 ? 60 : 250);
        // The jump skips the cells before 60, so the drag back is the first to learn their real
        // lengths.
        list.ScrollTo(60);
        Host.Press(Middle + Up * 300);

        Host.MoveTo(Middle - Up * 300, frames: 20);

        // The finger went down by 600, so cell 60 must have moved from 0 to exactly 600, however
        // long the cells above it proved to be.
        Assert.Equal(600, SpanOf(list, list.ShownCell<Button>(60)!).Start, precision: 1);
        AssertViewIsTiled(list);
    }

    [Fact]
    public void A_refresh_keeps_the_pressed_cell_and_an_emptied_list_shows_nothing()
    {
        var list = AddList(Axis.Vertical, 100, _ => 100);
        Host.Press(Host.CenterOf(list.ShownCell<Button>(2)!));

        list.RefreshShown();
        // The click counts only if the same button that was pressed is still there after the
        // refresh.
        Host.Release();
        AssertNoted("clicked 2");

        list.SetCount(0, resetPosition: false);
        Host.Step();
        Assert.DoesNotContain(list.Node.Children, cell => cell.IsActive);
    }

    /// <summary>From the start of the view.</summary>
    static (float Start, float End) SpanOf(RecyclingList list, Component cell)
    {
        var (view, place) = (list.LayoutRect.ScreenRect, ((LayoutRect)cell.Node).ScreenRect);
        // A vertical list starts at the top while y goes up, so its distances are taken down from
        // the view's upper edge.
        return list.Axis == Axis.Horizontal ? (place.X - view.X, place.XMax - view.X) : (view.YMax - place.YMax, view.YMax - place.Y);
    }

    static void AssertViewIsTiled(RecyclingList list)
    {
        var cells = list.ShownCells.ToList();
        // The view may begin or end inside a gap, so the outer cells may miss its edges by one
        // gap, with 0.1 for rounding. The list must not be empty here.
        Assert.InRange(SpanOf(list, cells[0]).Start, float.MinValue, Gap + 0.1f);
        Assert.InRange(SpanOf(list, cells[^1]).End, View - Gap - 0.1f, float.MaxValue);
        // An active child that the list does not count as shown would be a leftover from
        // recycling.
        Assert.Equal(cells.Count, list.Node.Children.Count(cell => cell.IsActive));
        foreach (var (cell, next) in cells.Zip(cells.Skip(1)))
        {
            Assert.Equal(int.Parse(cell.Name) + 1, int.Parse(next.Name));
            Assert.Equal(SpanOf(list, cell).End + Gap, SpanOf(list, next).Start, tolerance: 0.1f);
        }
    }

    RecyclingList AddList(Axis axis, int count, Func<int, float> lengthOf, Node? parent = null)
    {
        var list = (parent ?? Host.AddCanvas()).AddWidget("List", new RecyclingList(axis) { Spacing = Gap }).Sized(View, View);
        list.DragEnded.Listen(null, () => Note("drag ended"));
        // The template has to exist before `Init`, whose callback asks for cells by this name.
        list.AddTemplate("Cell", holder =>
        {
            var cell = holder.AddWidget("Cell", new Box()).Node.Add(new Button()).Sized(View, View);
            // The name is read at the time of the click, so a reused cell reports the index it has
            // now.
            cell.Clicked.Listen(null, () => Note($"clicked {cell.Name}"));
            return cell;
        });
        list.Init(count, (_, index) =>
        {
            var cell = list.NewCell<Button>("Cell")!;
            (cell.Node.Name, cell.LayoutRect.Size) = ($"{index}", new Vector2(View).WithElement((int)axis, lengthOf(index)));
            return cell;
        });
        Host.Step();
        return list;
    }
}
