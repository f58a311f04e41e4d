/*
 * Checks images, shapes, groups and labels by what ends up on the screen: most tests place a
 * widget at known coordinates, then read single pixels or the cells of single letters. Coordinates
 * start at the bottom left with y going up, and an empty screen is white, so a half transparent
 * colour shows as its mix with white. Labels are built by `Add`, which also steps one frame,
 * because cells can be read only after the layout has run.
 */
namespace Snugfit.Tests;

public class GraphicTests : EngineTest
{
    const string Sentence = "Kéo chiếc ghế đẩu vào đúng chỗ của nó nhé";

    [Fact]
    public void Groups_fade_and_rectangles_clip_all_but_a_canvas_that_sorts_by_itself()
    {
        var canvas = Host.AddCanvas();
        var window = canvas.AddWidget("Window", new CanvasGroup { Alpha = 0.5f }).At(Anchor.BottomLeft, 0, 0, 100, 100).LayoutRect;
        window.Clips = true;
        // The inset of -100 makes the red box reach from -100 to 200 both ways, well beyond the
        // window that clips it.
        var nested = window.AddWidget("Nested", new Canvas()).Inset(-100);
        nested.Node.Add(new Box { Color = Red });
        canvas.AddWidget("Later", new Box { Color = Blue }).At(Anchor.BottomLeft, 0, 150, 100, 100);
        AssertColorAt(50, 50, new Color(1, 0.5f, 0.5f));
        // The box covers this point too, but it lies outside the window and is clipped.
        AssertColorAt(150, 50, Color.White);

        // With an order of its own the nested canvas escapes the clipping and is drawn over the
        // later blue box. It still fades with the group: half red over blue gives (0.5, 0, 0.5).
        nested.SortingOrder = 1;
        AssertColorAt(50, 170, new Color(0.5f, 0, 0.5f));

        // Turning off the outer canvas hides the nested one as well, even though that sorts by
        // itself.
        canvas.Get<Canvas>()!.IsEnabled = false;
        AssertColorAt(50, 170, Color.White);
    }

    [Fact]
    public void An_image_keeps_its_shape_or_its_sliced_edges_fills_from_the_left_and_can_leave_its_middle_out()
    {
        var image = Host.AddCanvas().AddWidget("Image", new Image { Sprite = Stripes(Red, Green, Green, Blue) });
        image.At(Anchor.BottomLeft, 0, 0, 800, 100);
        // The picture is fitted into the height of 100 and centred, so it covers x from 350 to 450
        // and leaves the rest empty.
        AssertColorAt(340, 50, Color.White);
        AssertColorAt(360, 50, Red);

        // With slices the image fills all 800: the side edges keep their width and the middle
        // stretches.
        image.Slices = Insets.Symmetric(30, 10);
        AssertColorAt(20, 50, Red);
        AssertColorAt(40, 50, Green);
        AssertColorAt(780, 50, Blue);

        // A quarter of 800 is 200, so the cut runs between the two points checked.
        image.FillAmount = 0.25f;
        AssertColorAt(190, 50, Green);
        AssertColorAt(210, 50, Color.White);

        (image.FillAmount, image.FillsCenter) = (1, false);
        AssertColorAt(400, 50, Color.White);
        // Without its centre the image still draws its frame, including the strips of 10 along the
        // bottom and the top.
        AssertColorAt(400, 5, Green);
        AssertColorAt(400, 95, Green);
        AssertColorAt(20, 50, Red);
        AssertColorAt(780, 50, Blue);

        // Too narrow for its edges, which shrink alike and keep their colours.
        image.LayoutRect.Size = new Vector2(30, 100);
        // Two edges of 30 share a width of 30, so each gets 15.
        AssertColorAt(5, 50, Red);
        AssertColorAt(25, 50, Blue);
    }

    [Fact]
    public void A_glyph_fills_its_square_follows_its_size_and_colour_and_fades_as_one()
    {
        // A square with an outline round it: at half alpha the outline must not show through the fill.
        var glyph = new Shape { PathData = "M20 20H80V80H20Z", Color = Red, OutlineColor = Blue, OutlineWidth = 10 };
        Host.AddCanvas().AddWidget("Glyph", glyph).At(Anchor.BottomLeft, 0, 0, 200, 200);
        AssertColorAt(100, 100, Red);
        AssertColorAt(34, 100, Blue);
        AssertColorAt(10, 100, Color.White);

        glyph.LayoutRect.Size = new Vector2(400, 400);
        AssertColorAt(300, 300, Red);
        glyph.Color = Green;
        AssertColorAt(300, 300, Green);
        glyph.Alpha = 0.5f;
        AssertColorAt(300, 300, new Color(0.5f, 1, 0.5f));
        // At size 200 the outline was at 34, which becomes 68 at size 400. This point is therefore
        // just inside the fill's edge, where an outline drawn underneath would tint the green.
        AssertColorAt(100, 300, new Color(0.5f, 1, 0.5f));

        // Out of sight long enough for its picture to be let go, it comes back as it was.
        glyph.Node.IsActive = false;
        for (var frame = 0; frame < 700; frame++)
            Host.Draw(9, 16).Dispose();
        glyph.Node.IsActive = true;
        AssertColorAt(300, 300, new Color(0.5f, 1, 0.5f));
    }

    [Theory]
    [InlineData(1000, 60, 1, false, false)]
    [InlineData(500, 200, 2, false, false)]
    [InlineData(700, 50, 1, true, false)]
    [InlineData(90, 200, 0, true, true)]
    public void A_label_wraps_then_shrinks_and_says_when_even_that_is_not_enough(
        int width, int height, int lines, bool shrinks, bool overflows)
    {
        var label = Add(new Label { Text = Sentence, FontSize = 40, MinScale = 0.7f }, width, height);

        // At font size 40 an unshrunk line is 50 high, so a lower one shows that the text was
        // shrunk, at most to 0.7 of its size.
        var line = label.CellOf(0)!.Value.Height;
        Assert.Equal((shrinks, overflows), (line < 50, label.Overflows));
        Assert.InRange(line, 50 * 0.7f, 50);
        // Text that does not fit has no line count or width worth checking, which is why its row
        // gives 0 lines.
        if (overflows)
            return;
        Assert.Equal(lines, label.TextArea.Height / line, precision: 2);
        // The upper bound leaves 1 for rounding.
        Assert.InRange(label.TextArea.Width, width / 2, width + 1);
    }

    [Fact]
    public void A_label_aligns_each_line_and_can_take_the_height_of_its_text()
    {
        var label = Add(new Label { Text = "long line\n\nend", Alignment = Anchor.TopRight, FitsAlong = Axis.Vertical }, 400, 1);

        // Three lines of 50, counting the empty one in the middle.
        Assert.Equal(150, label.LayoutRect.Size.Y);
        // Characters 8 and 13 are the last ones of the first and the third line. Both must touch
        // the right edge.
        Assert.Equal(400, label.CellOf(8)!.Value.XMax, precision: 2);
        Assert.Equal(400, label.CellOf(13)!.Value.XMax, precision: 2);

        label.Text = "";
        Host.Step();
        // Empty text keeps the height of one line, so what is laid out around the label does not
        // collapse.
        Assert.Equal(50, label.LayoutRect.Size.Y);
    }

    [Fact]
    public void A_label_evens_its_lines_out_and_narrows_to_them_without_adding_one()
    {
        const string Text = "Hãy mở khóa Phòng khách để chơi phòng này.";
        var plain = Add(new Label { Text = Text, FitsAlong = Axis.Horizontal, FitLimit = 800, Balances = false }, 1, 120);
        var balanced = Add(new Label { Text = Text, FitsAlong = Axis.Horizontal, FitLimit = 800 }, 1, 120);

        var (last, before) = (Text.IndexOf("này", StringComparison.Ordinal), Text.IndexOf("chơi", StringComparison.Ordinal));
        // Y goes up, so a greater Y is a higher line. Unbalanced, the last word falls to a line
        // below the earlier word; balanced, both share a line.
        Assert.Equal((true, false), (Top(plain, before) > Top(plain, last), Top(balanced, before) > Top(balanced, last)));
        // Equal heights show that evening out added no line.
        Assert.Equal(plain.TextArea.Height, balanced.TextArea.Height);
        Assert.InRange(balanced.LayoutRect.Size.X, plain.LayoutRect.Size.X / 2, plain.LayoutRect.Size.X * 0.8f);

        static float Top(Label label, int index) => label.CellOf(index)!.Value.Y;
    }

    [Fact]
    public void Colour_tags_nest_take_no_room_and_are_plain_text_where_tags_are_not_read()
    {
        // Two tags are opened and three closed. The surplus closing tag must do no harm: the last
        // letter is simply back in the label's own colour.
        const string Text = "I<color=#FF0000>I<color=#00FF00>I</color>I</color></color>I";
        var label = Add(new Label { Text = Text, FontSize = 200, Color = Blue }, 1000, 300);

        // The query is lazy, so the cells are read while the loop below runs, before tags are
        // switched off.
        var letters = Text.Index().Where(character => character.Item == 'I')
            .Select(character => label.CellOf(character.Index)!.Value.Center);
        foreach (var (letter, color) in letters.Zip([Blue, Red, Green, Red, Blue]))
            AssertColorAt(letter.X, letter.Y, color);
        Assert.Null(label.CellOf(1));

        label.ReadsTags = false;
        Host.Step();
        Assert.NotNull(label.CellOf(1));
    }

    [Fact]
    public void A_label_draws_only_what_is_revealed_of_its_text_and_where_the_whole_text_puts_it()
    {
        // `MinScale` 1 forbids shrinking, so the text has to wrap at 250 and its fourth character
        // lands on the second line.
        var label = Add(new Label { Text = "II II", FontSize = 200, Color = Blue, MinScale = 1 }, 250, 600);
        var whole = Enumerable.Range(0, 5).Select(label.CellOf).ToList();
        var (first, fourth) = (whole[0]!.Value.Center, whole[3]!.Value.Center);
        Assert.True(fourth.Y < first.Y);

        label.Revealed = 3;
        Host.Step();
        // The shown cells stay where the whole text put them, so words do not move while text is
        // being revealed.
        Assert.Equal(whole[..3], Enumerable.Range(0, 5).Select(label.CellOf).Take(3));
        Assert.Null(label.CellOf(3));
        AssertColorAt(first.X, first.Y, Blue);
        // Rows of the picture count from the top, so y is turned over.
        using (var picture = Host.Draw(Screen.Width, Screen.Height))
            Assert.NotEqual(Blue.ToSkia(), picture.GetPixel((int)fourth.X, Screen.Height - 1 - (int)fourth.Y));

        // New text is shown whole again: its fourth character has a cell although only three were
        // revealed before.
        label.Text = "II I";
        Host.Step();
        Assert.NotNull(label.CellOf(3));
    }

    [Theory]
    [InlineData(FontWeight.Bold)]
    [InlineData(FontWeight.Regular)]
    public void The_typeface_has_every_Vietnamese_letter(FontWeight weight)
    {
        string[] tones = ["", "\u0300", "\u0301", "\u0303", "\u0309", "\u0323"];
        // Twelve vowels with six tones each, composed into single characters, and đ make 73
        // letters, checked in both cases.
        var letters = "đ" + Accents.Compose(string.Concat(from vowel in "aăâeêioôơuưy" from tone in tones select vowel + tone));
        using var font = Fonts.Create(weight, 40);

        // Glyph 0 is what a font returns for a character it lacks.
        Assert.DoesNotContain((ushort)0, font.GetGlyphs(letters + letters.ToUpperInvariant()));
    }

    // With the pivot on the screen's corner, the label's own space is the screen's.
    Label Add(Label label, float width, float height)
    {
        Host.AddCanvas().AddWidget("Label", label).At(Anchor.BottomLeft, 0, 0, width, height);
        Host.Step();
        return label;
    }
}
