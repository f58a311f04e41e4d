namespace Snugfit.Game;

/// <summary>
/// When a piece is chosen, glides the camera so that the piece, and as much of its room as fits, lie in the free part of the screen:
/// under the buttons and above the colours. A room that is cut off, or too tall for it, keeps its floor in view. A piece chosen in
/// the hand is framed where it is let go; the drag of a piece that was chosen before moves nothing.
/// </summary>
public sealed class HiveEditFraming : Component
{
    const float FlightSeconds = 0.35f;

    /// <summary>In screen points: a smaller correction is not worth a move.</summary>
    const float Slack = 6;

    /// <summary>The share of the room, along an axis, that may lie outside the free part before the room counts as cut off.</summary>
    const float RoomTolerance = 0.1f;

    bool _isDue;

    public required HiveEditManager EditManager { get; init; }
    public required VQPanZoom PanZoom { get; init; }

    /// <summary>The part of the screen between the buttons and the catalogue, with the colours along its bottom.</summary>
    public required LayoutRect Stage { get; init; }

    /// <summary>In screen points: the stage above the colours.</summary>
    public static Rect FreeArea(LayoutRect stage)
    {
        var area = stage.ScreenRect;
        return area with { Y = area.Y + UIHiveListColor.Height, Height = area.Height - UIHiveListColor.Height };
    }

    /// <summary>Frames the selection once no drag holds it; a drag that begins stops a glide under way.</summary>
    public void OnSelectionChange() => _isDue = true;

    public void OnDragChange(bool isDragging)
    {
        if (isDragging)
            PanZoom.StopFlight();
    }

    protected override void OnFrame()
    {
        if (!_isDue || EditManager.IsDragging)
            return;
        _isDue = false;
        if (EditManager.CurrentRoom is not { } room || (EditManager.Current == null && EditManager.CurrentGroupId == null))
            return;

        // A floor or a wallpaper is the whole room, which need only be mostly in view.
        var camera = PanZoom.Cam;
        var (free, area) = (FreeArea(Stage), DecoPicture.OnScreen(camera, room));
        var piece = EditManager.Current?.Deco is { } selected ? DecoPicture.OnScreen(camera, selected) : (Rect?)null;
        var shift = new Vector2(
            Shift(free.X, free.XMax, (area.X, area.XMax), piece is { } x ? (x.X, x.XMax) : null),
            Shift(free.Y, free.YMax, (area.Y, area.YMax), piece is { } y ? (y.Y, y.YMax) : null));
        if (shift.Length() > Slack)
            PanZoom.FlyTo(camera.Node.Position - shift * camera.UnitsPerPoint, isSmooth: true, FlightSeconds);
    }

    /// <summary>How far the picture should move along one axis: the piece must come inside, and the room as far as it can.</summary>
    static float Shift(float low, float high, (float Low, float High) room, (float Low, float High)? piece)
    {
        var outside = MathF.Max(0, low - room.Low) + MathF.Max(0, room.High - high);
        var forRoom = outside > RoomTolerance * (room.High - room.Low) ? Into(low, high, room.Low, room.High) : 0;
        if (piece is not { } span)
            return forRoom;
        var (least, most) = (low - span.Low, high - span.High);
        return least > most ? least : Math.Clamp(forRoom, least, most);
    }

    /// <summary>The least move that brings a span inside another; one too long for it keeps its low end in.</summary>
    static float Into(float low, float high, float spanLow, float spanHigh) =>
        spanHigh - spanLow > high - low ? low - spanLow : Math.Clamp(0, low - spanLow, high - spanHigh);
}
