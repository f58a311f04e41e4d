namespace Snugfit.Tools;

/// <summary>Bakes each room theme's map, and the picture of it, from the layouts of its rooms.</summary>
static class ThemeMapsJob
{
    /// <summary>The longer side of a map's picture, in pixels.</summary>
    const int PictureSize = 900;

    public static void Plan(BakePlan plan)
    {
        var content = GameContent.Baked(plan.ContentFolder);
        foreach (var map in ThemeMap.Of(CompiledRoom.All))
        {
            var (name, layout) = ($"{map.Id}", map.Layout);
            plan.Atlas(name).AddText(name, layout);
            plan.Atlas(name).AddSprites(RoomsJob.Picture(name, layout, PictureSize, content));
        }
    }
}
