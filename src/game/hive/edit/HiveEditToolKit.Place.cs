namespace Snugfit.Game;

public sealed partial class HiveEditToolKit
{
    /// <summary>Where it stands by the selection, in the order that it prefers them.</summary>
    enum Side { Above, Below, Right, Left }

    /// <summary>How much worse than hiding another piece it is to hide the selection itself.</summary>
    const float OwnWeight = 3;

    /// <summary>The share of its own area by which another side must do better before it moves there.</summary>
    const float Hysteresis = 0.1f;

    static readonly Side[] Sides = Enum.GetValues<Side>();

    /// <summary>Its middle, in screen points, on one side of the selection's picture and inside the free part of the screen.</summary>
    Vector2 Beside(Side side, Rect piece, Rect free)
    {
        var half = LayoutRect.Size / 2;
        var place = side switch
        {
            Side.Above => new Vector2(piece.Center.X, piece.YMax + Gap + half.Y),
            Side.Below => new Vector2(piece.Center.X, piece.Y - Gap - half.Y),
            Side.Right => new Vector2(piece.XMax + Gap + half.X, piece.Center.Y),
            _ => new Vector2(piece.X - Gap - half.X, piece.Center.Y),
        };
        return Vector2.Clamp(place, free.Min + half, Vector2.Max(free.Min + half, free.Max - half));
    }

    Side ChooseSide(Camera camera, Deco selected, Rect piece, Rect free)
    {
        var (best, bestCost) = (_side, Cost(_side) - Hysteresis * LayoutRect.Size.X * LayoutRect.Size.Y);
        foreach (var side in Sides)
        {
            if (Cost(side) is var cost && cost < bestCost)
                (best, bestCost) = (side, cost);
        }

        return best;

        float Cost(Side side)
        {
            var area = Rect.Around(Beside(side, piece, free), LayoutRect.Size);
            var room = EditManager.CurrentRoom;
            return OwnWeight * Overlap(area, piece) + (room == null ? 0 : Hidden(camera, room, selected, area));
        }
    }

    /// <summary>How much of the pieces of a deco's subtree an area covers, in square points, but for the selection and the groups.</summary>
    static float Hidden(Camera camera, Deco deco, Deco selected, Rect area)
    {
        if (deco == selected)
            return 0;

        var covered = deco.Spr.Sprite == null || deco.ParseInfo<HiveDecoInfo>()?.IsLock != false
            ? 0
            : Overlap(area, Rect.FromCorners(camera.WorldToScreen(deco.Spr.Bounds.Min), camera.WorldToScreen(deco.Spr.Bounds.Max)));
        for (var surface = 0; surface < deco.LstAreaPieces.Count; surface++)
        {
            var children = deco.LstAreaPieces[surface].LstChilds;
            for (var i = 0; i < children.Count; i++)
                covered += Hidden(camera, children[i], selected, area);
        }

        return covered;
    }

    static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X)) * MathF.Max(0, MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y));
}
