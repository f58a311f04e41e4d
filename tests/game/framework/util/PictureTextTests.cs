/*
 * Checks a text component that swaps icon names for pictures and turns anchor tags into links on a
 * label. The constructor registers a red sprite as coin and attaches the component to a 500 wide
 * label. Tests set Text, let the host lay out or draw, and compare the resulting images and link
 * boxes with the label's character cells.
 */
using SkiaSharp;

namespace Snugfit.Tests;

public sealed class PictureTextTests : IDisposable
{
    readonly TestHost _host = new();
    readonly Label _label;
    readonly UIPictureText _text;

    public PictureTextTests()
    {
        var coin = new Sprite("coin", Texture.Paint(8, 8, canvas => canvas.Clear(SKColors.Red)));
        _label = _host.AddCanvas().AddWidget("Text", new Label { FontSize = 60, Color = Color.Black, Alignment = Anchor.Left })
            .Sized(500, 300);
        _text = _label.Node.Add(new UIPictureText(_label) { InspectorIconList = [new("", coin), new("coin", coin)] });
    }

    /// <summary>
    /// Searched anew on each use, and images that are switched off are included.
    /// </summary>
    IEnumerable<Image> Pictures => _label.Node.GetInChildren<Image>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_text_set_once_shows_its_picture_between_the_words_and_keeps_it_there_when_laid_out_again()
    {
        _text.Text = "Get 5 coin!";
        // The text is not set again for the second alignment, so the picture has to move with the
        // layout alone.
        foreach (var alignment in new[] { Anchor.Left, Anchor.Right })
        {
            _label.Alignment = alignment;
            _host.Step();
            var picture = Assert.Single(Pictures).LayoutRect.ScreenRect;
            // Character 5 is the space before coin: the picture starts at its right edge and ends
            // at the left edge of the exclamation mark. Cells are measured from the label's
            // centre, so the screen centre is added.
            Assert.Equal(Screen.Center.X + _label.CellOf(5)!.Value.XMax, picture.X, 0.01);
            Assert.Equal(Screen.Center.X + _label.CellOf(_label.Text.Length - 1)!.Value.X, picture.XMax, 0.01);
            Assert.Equal((Screen.Center.Y, 60f), (picture.Center.Y, picture.Height));
        }

        // Reading Text gives back what was set, whatever the label itself holds.
        Assert.Equal("Get 5 coin!", _text.Text);
    }

    [Fact]
    public void Pictures_are_reused_and_spare_ones_hidden()
    {
        _text.Text = "coin coin coin";
        _text.Text = "coin <quad name=unknown size=60 width=1 />";
        // The second text needs two of the three pictures. The one for the unknown name stays
        // enabled and keeps the coin sprite from its earlier use.
        Assert.Equal([(true, "coin"), (true, "coin"), (false, "coin")], Pictures.Select(image => (image.IsEnabled, image.Sprite?.Name)));
    }

    [Fact]
    public void A_link_is_blue_and_has_a_box_on_each_of_its_lines()
    {
        _text.Text = "Please <a href=shop>open the little shop</a> now";
        // Drawing lays the text out, so the link boxes are read after it.
        using var frame = _host.Draw();

        var link = Assert.Single(_text.HrefInfos);
        Assert.Equal(("shop", 2), (link.Name, link.Boxes.Count));
        // The link starts partway along one line and wraps to the start of the next, so its first
        // box is further right and, with y pointing up, higher.
        Assert.True(link.Boxes[0].X > link.Boxes[1].X && link.Boxes[0].Y > link.Boxes[1].Y);
        Assert.Contains(SKColors.Blue, frame.Pixels);
    }
}
