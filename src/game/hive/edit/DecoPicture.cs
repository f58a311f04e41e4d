namespace Snugfit.Game;

/// <summary>Where a deco shows, with everything that stands or hangs on it.</summary>
public static class DecoPicture
{
    /// <summary>In world units; what has no sprite, as a room itself, adds nothing to it.</summary>
    public static Rect Of(Deco deco) => Gather(deco) ?? new Rect(deco.Node.Position, Vector2.Zero);

    /// <summary>In screen points, as the camera shows it now.</summary>
    public static Rect OnScreen(Camera camera, Deco deco)
    {
        var world = Of(deco);
        return Rect.FromCorners(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }

    static Rect? Gather(Deco deco)
    {
        var bounds = deco.Spr.Sprite == null ? (Rect?)null : deco.Spr.Bounds;
        for (var surface = 0; surface < deco.LstAreaPieces.Count; surface++)
        {
            var children = deco.LstAreaPieces[surface].LstChilds;
            for (var i = 0; i < children.Count; i++)
            {
                if (Gather(children[i]) is { } child)
                    bounds = bounds?.Union(child) ?? child;
            }
        }

        return bounds;
    }
}
