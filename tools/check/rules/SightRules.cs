namespace Snugfit.Tools;

/// <summary>Every silhouette can be seen and aimed at when its turn comes, in whatever order the player has filled the others.</summary>
public sealed class SightRules : IContentRules
{
    const float LeastVisible = 0.2f;

    /// <summary>Contact shadows are fainter than this, and hide nothing.</summary>
    const float SolidAlpha = 0.78f;

    const int SamplesPerSide = 12;

    /// <summary>The part of the stage that the tray and the top bar leave free.</summary>
    static readonly Rect PlayArea = Rect.FromCorners(new Vector2(0, 440), new Vector2(Screen.Width, Screen.Height - 200));

    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        BuiltRoom.CheckEach(rooms.Where(room => !room.Source.IsHome), content, Check);

    static IEnumerable<Mistake> Check(BuiltRoom room)
    {
        var turns = new Turns(room);
        var drawn = room.DrawOrder.Select(sprite => sprite.Node.GetInParents<ZEFDeco>()!).ToList();
        foreach (var deco in room.Slots.Select(slot => slot.Deco))
        {
            var points = Samples(deco).ToList();
            var covers = drawn.SkipWhile(other => other != deco).Where(other => turns.MayShowBefore(other, deco)).ToList();
            var hiders = points.Select(point => covers.Find(other => other.Spr.AlphaAt(point) >= SolidAlpha)).OfType<ZEFDeco>().ToList();
            var visible = 1 - (float)hiders.Count / points.Count;
            if (visible < LeastVisible)
            {
                var names = string.Join(" and ", hiders.Distinct().Select(hider => room.LineOf(hider)?.ToString() ?? "a wall"));
                yield return room.Mistake(deco, $"{LeastVisible:0%} of a silhouette must show, and {visible:0%} does behind {names}");
            }

            if (!PlayArea.Contains(OnOpeningScreen(points.Aggregate(Vector2.Add) / points.Count, room.Source.Side)))
                yield return room.Mistake(deco, "the middle of a silhouette must lie between the tray and the top bar when the room opens");
        }
    }

    /// <summary>World points spread evenly over a deco's silhouette: its footprint, or its back against the wall.</summary>
    static IEnumerable<Vector2> Samples(Deco deco)
    {
        var steps = Enumerable.Range(0, SamplesPerSide).Select(step => (step + 0.5f) / SamplesPerSide).ToList();
        return
            from u in steps
            from v in steps
            let share = deco.IsWallHang ? Calculator.Swap(deco.WorldDirect, new Vector3(1, u, v)) : new Vector3(u, v, 0)
            select IsoWorld.IsoToWorld(deco.Position + deco.Size * share);
    }

    // The puzzle opens on the middle of the floor, with a unit of margin above and below a view as wide as the room.
    static Vector2 OnOpeningScreen(Vector2 world, int side)
    {
        var viewHeight = 1 + 2 * IsoWorld.TileSize * side * Screen.Height / Screen.Width;
        return Screen.Center + (world - IsoWorld.IsoToWorld(new Vector3(side, side, 0) / 2)) * Screen.Height / viewHeight;
    }
}
