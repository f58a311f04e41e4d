/*
 * Turns the catalogue into drawings in parallel, stops on rule mistakes, and only then adds to the
 * plan, one at a time because its dictionaries are not thread-safe.
 */
using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Bakes every piece: its sprites into its theme's atlas, and its rows into the deco and home shop tables.</summary>
static class PiecesJob
{
    public static void Plan(BakePlan plan)
    {
        // A piece with a back gives two drawings, the back second; AsOrdered keeps catalogue
        // order, on which the atlas keys depend.
        var drawings = Catalogue.Decos.AsParallel().AsOrdered()
            .SelectMany(piece => piece.HasBack ? [false, true] : new[] { false }, (piece, back) => (piece.Theme, piece.Drawing(back)))
            .ToList();
        // Mistakes are joined by newlines because BakeCommand reports each line as a separate
        // error.
        if (PieceRules.Mistakes(Catalogue.Decos).ToList() is [_, ..] mistakes)
            throw new InvalidDataException(string.Join('\n', mistakes));

        foreach (var (theme, drawing) in drawings)
            plan.Atlas($"{theme.Id}").AddSprites(drawing);

        var configs = plan.Atlas(ZEFDefine.BundleConfigName);
        configs.AddText("ConfigDeco", PieceTables.Decos(Catalogue.Decos));
        configs.AddText("ConfigDecoArea", PieceTables.Areas(Catalogue.Decos));
        configs.AddText("ConfigDecoColor", PieceTables.Colors(Catalogue.Decos));
        configs.AddText("ConfigHiveShop", PieceTables.Shop(Catalogue.Pieces));
        configs.AddText("ConfigHiveDecoGroup", HomeGroups.Table(Catalogue.Pieces));
    }
}
