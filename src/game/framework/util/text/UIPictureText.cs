using System.Text;
using System.Text.RegularExpressions;
using HrefClickEvent = Snugfit.Engine.Signal<string>;

namespace Orvo.Utils;

/// <summary>Writes a label's text with pictures in place of listed words, and with coloured links whose places it records.</summary>
public sealed partial class UIPictureText : Widget
{
    readonly Label _label;
    readonly List<Image> _imagesPool = [];
    readonly List<HrefInfo> _hrefInfos = [];

    /// <summary>Where each picture's placeholder begins in the label's text.</summary>
    readonly List<int> _imageIndices = [];

    string _text;

    /// <summary>Takes over the label's text; attach it to the label's node.</summary>
    public UIPictureText(Label label)
    {
        _label = label;
        _text = label.Text;
        label.LaidOut.Listen(this, PlaceOnLayout);
    }

    /// <summary>As it was set, without placeholders.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            UpdateQuadImage();
        }
    }

    public IReadOnlyList<IconName> InspectorIconList { get; set; } = [];

    /// <summary>A picture's size as a multiple of the type size.</summary>
    public float ImageScalingFactor { get; init; } = 1;

    public Vector2 ImageOffset { get; init; }

    /// <summary>As a colour tag takes it: a name, or "#RRGGBB".</summary>
    public string HyperlinkColor { get; init; } = "blue";

    public IReadOnlyList<HrefInfo> HrefInfos => _hrefInfos;

    /// <summary>For a click handler to raise with the name of the link whose box was hit.</summary>
    public HrefClickEvent OnHrefClick { get; set; } = new();

    /// <summary>Builds the text that the label lays out, and lists its links.</summary>
    public string GetOutputText()
    {
        var fixedString = InspectorIconList.Where(icon => icon.Name != "")
            .Aggregate(Text, (text, icon) => text.Replace(icon.Name, $"<quad name={icon.Name} size={(int)_label.FontSize} width=1 />"));

        _hrefInfos.Clear();
        var output = new StringBuilder();
        var copied = 0;
        foreach (Match link in HrefRegex().Matches(fixedString))
        {
            output.Append(fixedString.AsSpan(copied..link.Index)).Append($"<color={HyperlinkColor}>");
            _hrefInfos.Add(new HrefInfo(link.Groups[1].Value, output.Length, output.Length + link.Groups[2].Length - 1));
            output.Append(link.Groups[2].ValueSpan).Append("</color>");
            copied = link.Index + link.Length;
        }

        return output.Append(fixedString.AsSpan(copied)).ToString();
    }

    /// <summary>Hands the label its text and readies one image for each placeholder; the next layout places them.</summary>
    public void UpdateQuadImage()
    {
        _label.Text = GetOutputText();
        _label.InvalidateLayout();
        _imageIndices.Clear();
        _imagesPool.RemoveAll(image => !image.IsAlive);
        if (_imagesPool.Count == 0)
            _imagesPool.AddRange(_label.Node.GetInChildren<Image>().Where(image => image.Node != _label.Node && image.Node.IsActive));

        foreach (Match quad in QuadRegex().Matches(_label.Text))
        {
            if (_imagesPool.Count == _imageIndices.Count)
                _imagesPool.Add(_label.Node.AddWidget("Picture", new Image { IsHitTarget = false }));
            var (image, name) = (_imagesPool[_imageIndices.Count], quad.Groups[1].Value);
            image.Sprite = InspectorIconList.FirstOrDefault(icon => icon.Name == name)?.Sprite ?? image.Sprite;
            _imageIndices.Add(quad.Index);
        }

        for (var i = 0; i < _imagesPool.Count; i++)
            _imagesPool[i].IsEnabled = i < _imageIndices.Count;
    }

    protected override void OnWake() => UpdateQuadImage();

    [GeneratedRegex(@"<quad name=(.+?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?) />", RegexOptions.Singleline)]
    private static partial Regex QuadRegex();

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex HrefRegex();

    void PlaceOnLayout()
    {
        foreach (var (image, index) in _imagesPool.Zip(_imageIndices))
        {
            if (_label.CellOf(index) is not { } cell)
                continue;

            // The line's height follows the type size when the label shrinks to fit.
            var size = cell.Height / Label.LineHeight * ImageScalingFactor;
            var offset = cell.Center + ImageOffset - _label.LayoutRect.Area.Center;
            image.At(Anchor.Center, offset.X, offset.Y, size, size);
        }

        foreach (var link in _hrefInfos)
        {
            var cells = Enumerable.Range(link.StartIndex, link.EndIndex + 1 - link.StartIndex).Select(_label.CellOf).OfType<Rect>();
            link.Boxes = [.. cells.GroupBy(cell => cell.Y, (_, line) => line.Aggregate((box, cell) => box.Union(cell)))];
        }
    }

    /// <summary>A word, and the picture that stands in for it.</summary>
    public sealed record IconName(string Name, Sprite Sprite);

    /// <summary>A link: its target, and the first and last of its characters in the label's text.</summary>
    public sealed record HrefInfo(string Name, int StartIndex, int EndIndex)
    {
        /// <summary>One for each line that it lies on, in the label's own space, as last laid out.</summary>
        public IReadOnlyList<Rect> Boxes { get; internal set; } = [];
    }
}
