using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Bakes a silhouette for every size of piece that a player can place.</summary>
static class SilhouettesJob
{
    public static void Plan(BakePlan plan)
    {
        var atlas = plan.Atlas($"{ZEFDefine.DecoShadowThemeId}");
        var placeable = Catalogue.Pieces.Where(piece => piece.Kind is not (PieceKind.Floor or PieceKind.Wall));
        foreach (var mark in placeable.Select(Silhouette.Of).Distinct())
            atlas.AddSprites(new Drawing(mark.Name, Fingerprint.Of(Fingerprint.OfSources("art/silhouettes"), mark.Name), mark.Draw));
    }
}
