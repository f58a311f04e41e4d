/*
 * Builds each compiled room with the game's own code and compares the outcome with its source.
 * KeepsItsRecords matches records, built decos and source lines by position; IsDrawnInOrder then
 * turns the same room about and looks for pieces drawn behind what they should cover. CheckEach
 * gives each room its own stage and works on them in parallel, so the checks here must not share
 * changing state.
 */
namespace Snugfit.Tools;

/// <summary>Every layout comes out of the game's builder as it was written, and is drawn in the right order.</summary>
public sealed class LayoutRules : IContentRules
{
    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        BuiltRoom.CheckEach(rooms, content, room => KeepsItsRecords(room).Concat(IsDrawnInOrder(room)));

    static IEnumerable<Mistake> KeepsItsRecords(BuiltRoom room)
    {
        // Records with a size are taken out so that the rest line up with Decos and Lines. A
        // dropped record leaves a null in Decos, which keeps the later ones in step.
        var records = DecoLayout.Records(room.Room.Layout).Where(record => record.Size == null);
        foreach (var (record, deco, line) in records.Zip(room.Decos, room.Room.Lines))
        {
            // The tests run from the most basic on, and a record gets at most one mistake: the
            // later ones need a deco that was built.
            if (deco == null)
                yield return room.Source.Mistake(line, $"the game must build every record, and drops {record.ToJsonObject.ToJsonString()}");
            else if (deco.ExportDataSelf().ToJsonString() != record.ToJsonObject.ToJsonString() || room.LineOf(deco.Parent) != line?.Parent)
                yield return room.Mistake(deco, "the game must build it where the source puts it, facing the same way, on the same piece");
            else if (deco.IsStatic && deco.Parent is ZEFDeco { IsStatic: false })
                yield return room.Mistake(deco, $"it is static, so {line?.Parent}, which it stands on, must be too");
            else if (!deco.IsStatic && room.Content.Silhouettes.GetSprite(SilhouetteOf(deco)) == null)
                yield return room.Mistake(deco, "there must be a silhouette of its size");
        }
    }

    static string SilhouetteOf(Deco deco) => ZEFDecoUtil.GetShadowSpriteName(deco.FLIsoSize, deco.IsWallHang);

    // Each turn of the world sorts again from the order before it, so a few are tried.
    static IEnumerable<Mistake> IsDrawnInOrder(BuiltRoom room)
    {
        // ToList matters: the query is lazy, and would otherwise look at the room only after it
        // had been turned.
        var misordered = Misordered(room).ToList();
        foreach (var direct in new[] { IsoDirect.FR, IsoDirect.FL, IsoDirect.FR, IsoDirect.FL })
        {
            room.Areas.WorldDirect = direct;
            misordered.AddRange(Misordered(room));
        }

        // A pair that is wrong in several directions is reported once.
        return misordered.Distinct().Select(pair => room.Mistake(pair.Front,
            $"it stands in front of {room.LineOf(pair.Back)?.ToString() ?? "a wall"} but is drawn behind: move one, or swap their lines"));
    }

    /// <summary>
    /// Compares only pieces that rest on the same surface. A lower sorting order is drawn earlier
    /// and so ends up behind; a piece never pairs with itself, as its order is not below its own.
    /// </summary>
    static IEnumerable<(Deco Front, Deco Back)> Misordered(BuiltRoom room) =>
        from surface in room.Areas.GetDecos(_ => true).SelectMany(deco => deco.LstAreaPieces)
        where !surface.IsWall
        from front in surface.LstChilds
        from back in surface.LstChilds
        where front.SortingLayerOrder < back.SortingLayerOrder && IsoUtils.IsFront(front, back) && Hides(front, back)
        select (front, back);

    // Boxes overlap on the screen when they share some of its width, and the nearer is tall enough to reach the other.
    static bool Hides(Deco front, Deco back)
    {
        var (near, far) = (Outline(front), Outline(back));
        // What stands on the front piece hides things too: a table 3 high at height 0 with a lamp
        // 4 high on top counts as 7.
        var height = front.Subtree().Max(deco => deco.Position.Z + deco.Size.Z) - front.Position.Z;
        var gap = back.Position - front.TopBottomIsoPosition;
        return near.Left < far.Right && far.Left < near.Right && MathF.Max(gap.X, gap.Y) < height;

        // X grows to the right on the screen and Y to the left: a piece at (4, 2) of size 3 by 1
        // spans 4 - 2 - 1 = 1 to 4 - 2 + 3 = 5. One that starts at 5 only touches it, which is no
        // overlap.
        static (float Left, float Right) Outline(Deco deco) =>
            (deco.Position.X - deco.Position.Y - deco.Size.Y, deco.Position.X - deco.Position.Y + deco.Size.X);
    }
}
