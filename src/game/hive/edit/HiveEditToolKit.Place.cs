namespace Snugfit.Game;

public sealed partial class HiveEditToolKit
{
    /// <summary>Where it stands by the selection, in the order that it prefers them.</summary>
    enum Side { Above, Below, Right, Left }

    /// <summary>How much worse than hiding another piece it is to hide the selection itself.</summary>
    const int OwnWeight = 3;

    /// <summary>The points of its area, across and down, at which it looks for what it would hide.</summary>
    const int SamplesAcross = 9, SamplesDown = 3;

    /// <summary>How many more points another side must keep clear before it moves there.</summary>
    const int Hysteresis = 2;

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
        var (best, bestCost) = (_side, Cost(_side) - Hysteresis);
        foreach (var side in Sides)
        {
            if (Cost(side) is var cost && cost < bestCost)
                (best, bestCost) = (side, cost);
        }

        return best;

        // Counted at points of the area over what is drawn there, since a picture's rectangle is mostly empty.
        int Cost(Side side)
        {
            var area = Rect.Around(Beside(side, piece, free), LayoutRect.Size);
            var cost = 0;
            for (var i = 0; i < SamplesAcross * SamplesDown; i++)
            {
                var step = new Vector2(i % SamplesAcross + 0.5f, i / SamplesAcross + 0.5f) / new Vector2(SamplesAcross, SamplesDown);
                var world = camera.ScreenToWorld(area.Min + area.Size * step);
                if (ShowsAt(selected, world, skip: null))
                    cost += OwnWeight;
                else if (EditManager.CurrentRoom is { } room && ShowsAt(room, world, skip: selected))
                    cost++;
            }

            return cost;
        }
    }

    /// <summary>Whether a piece of a deco's subtree, but for one subtree and for the floors and walls, is drawn at a world point.</summary>
    static bool ShowsAt(Deco deco, Vector2 world, Deco? skip)
    {
        if (deco == skip)
            return false;
        if (deco.Spr.Sprite != null && deco.ParseInfo<HiveDecoInfo>()?.IsLock == false && deco.Spr.AlphaAt(world) > 0.5f)
            return true;

        for (var surface = 0; surface < deco.LstAreaPieces.Count; surface++)
        {
            var children = deco.LstAreaPieces[surface].LstChilds;
            for (var i = 0; i < children.Count; i++)
            {
                if (ShowsAt(children[i], world, skip))
                    return true;
            }
        }

        return false;
    }
}
