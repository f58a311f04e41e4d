namespace Snugfit.Game;

/// <summary>A small bar that shows how much of a sideways list is in view, and nothing when all of it is.</summary>
public sealed class UIScrollMark(Scroller list, Box track, LayoutRect thumb) : Widget
{
    public static UIScrollMark Build(Node parent, Scroller list)
    {
        var rect = parent.AddRect("ScrollMark");
        var track = rect.Well("Track", Box.Round);
        return rect.Add(new UIScrollMark(list, track, track.Node.Panel("Thumb", Palette.Yellow.Face, Box.Round).LayoutRect));
    }

    protected override void OnFrame()
    {
        var (view, hidden) = (list.LayoutRect.Size.X, list.MaxOffset);
        var start = Math.Clamp(list.Offset, 0, hidden);
        track.Node.IsActive = hidden > 0;
        thumb.AnchorMin = new Vector2(start / (view + hidden), 0);
        thumb.AnchorMax = new Vector2((start + view) / (view + hidden), 1);
    }
}
