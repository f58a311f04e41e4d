using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Bakes every declared icon into its atlas.</summary>
static class IconsJob
{
    public static void Plan(BakePlan plan)
    {
        foreach (var icon in Catalogue.Icons)
            plan.Atlas(icon.Atlas).AddSprites(icon.Drawing());
    }
}
