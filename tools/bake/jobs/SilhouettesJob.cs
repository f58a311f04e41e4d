using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Bakes a silhouette for every size of piece that a player can place.</summary>
static class SilhouettesJob
{
    public static void Plan(BakePlan plan)
    {
        foreach (var mark in Catalogue.Pieces.Where(piece => piece.Kind is not (PieceKind.Floor or PieceKind.Wall)).Select(Silhouette.Of).Distinct())
            plan.Atlas("99900").AddSprites(new Drawing(mark.Name, Fingerprint.Of(Fingerprint.OfSources("art/silhouettes"), mark.Name), mark.Draw));
    }
}
