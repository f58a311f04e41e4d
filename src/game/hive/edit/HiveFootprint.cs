namespace Snugfit.Game;

/// <summary>Marks the ground or the wall that the selected deco takes up, and lets a deco that cannot stay be seen through.</summary>
public sealed class HiveFootprint : Component
{
    /// <summary>In tiles, so that it shows around a carpet too.</summary>
    const float Margin = 0.22f;

    const float FadedAlpha = 0.72f;

    // The mark is on the deco's own node, so that with the same order it is drawn just before the deco.
    (Deco Deco, ShapeRenderer Mark)? _shown;
    (Vector3 Size, int Direct)? _pose;

    public void Show(Deco deco)
    {
        Hide();
        _shown = (deco, deco.Node.Add(new ShapeRenderer { SortingLayerName = deco.SortingLayerName, LineWidth = 0.036f }));
        _pose = null;
        OnFrame();
    }

    public void Hide()
    {
        _shown?.Mark.Destroy();
        _shown?.Deco.Spr.Color = Color.White;
        _shown = null;
    }

    public void Paint(Color color, bool fadesDeco)
    {
        if (_shown is not var (deco, mark))
            return;
        (mark.LineColor, mark.FillColor) = (color, color.WithAlpha(0.55f));
        deco.Spr.Color = fadesDeco ? Color.Lerp(Color.White, color, 0.35f).WithAlpha(FadedAlpha) : Color.White;
    }

    protected override void OnFrame()
    {
        if (_shown is not var (deco, mark))
            return;
        mark.SortingOrder = deco.SortingLayerOrder;
        if (_pose == (deco.Size, deco.WorldDirect))
            return;
        _pose = (deco.Size, deco.WorldDirect);
        mark.PathData = OutlineOf(deco);
    }

    static string OutlineOf(Deco deco)
    {
        // What hangs is drawn on the far face of its box.
        var (origin, along, across) = deco.IsWallHang
            ? (Calculator.Swap(deco.WorldDirect, Vector3.UnitX), Calculator.Swap(deco.WorldDirect, Vector3.UnitY), Vector3.UnitZ)
            : (Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
        var corner = origin - (along + across) * Margin;
        var (length, width) = (along * (deco.Size + new Vector3(2 * Margin)), across * (deco.Size + new Vector3(2 * Margin)));
        Vector3[] corners = [corner, corner + length, corner + length + width, corner + width];
        return ShapeRenderer.Polygon(corners.Select(point => IsoWorld.IsoToWorld(point)));
    }
}
