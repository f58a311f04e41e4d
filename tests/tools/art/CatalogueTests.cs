/*
 * Checks the path from a piece's declaration to the game's tables, and the rules that refuse a bad
 * declaration. The first test writes one shelf out as table texts and loads them with the game's
 * own config classes, so writer and reader must agree on columns and values. The second declares
 * stools with one mistake each and looks for their names in the reports.
 */
using Snugfit.Tools.Art;
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tests;

public class CatalogueTests
{
    [Fact]
    public void The_game_reads_a_declaration_back_from_the_generated_tables()
    {
        // The higher top is declared first on purpose: the area records are expected from the
        // lowest up.
        var shelf = Cottage.Theme.WallPiece(108_1999, (3, 2), m => m.Ball((1, 1, 1), 1, Ways(Oak, Rose)))
            .Top(2).Top(1, (0, 1), (1, 3)).CostsGems(7);
        var (decos, areas, colors, shop) = (new ConfigDeco(), new ConfigDecoArea(), new ConfigDecoColor(), new ConfigHiveShop());
        string[] texts = [PieceTables.Decos([shelf]), PieceTables.Areas([shelf]), PieceTables.Colors([shelf]), PieceTables.Shop([shelf])];

        decos.LoadFromString(texts[0]);
        areas.LoadFromString(texts[1]);
        colors.LoadFromString(texts[2]);
        shop.LoadFromString(texts[3]);

        // The first line of a text holds its column names, which must match the reader's in name
        // and order.
        Assert.Equal([decos.ColumnNames, areas.ColumnNames, colors.ColumnNames, shop.ColumnNames],
            texts.Select(text => text.Split('\n')[0].Split('\t')));
        // A wall piece of (3, 2) is 3 wide and 2 high, and comes back with a depth of 1.
        Assert.True(decos.GetDecoById(shelf.Id) is { IsWallHang: true, SizeX: 1, SizeY: 3, SizeZ: 2, CanInAreaFaces: 32, ThemeId: 99000 });
        // Top(1, (0, 1), (1, 3)) gives height 1, start 1 and width 3 - 1 = 2. Top(2) names no
        // area, so it spans the full width from 0 to 3.
        Assert.Equal([(1, 1, 2), (2, 0, 3)], areas.Records.Select(area => (area.FLLocalPosZ, area.FLLocalPosY, area.PieceSizeY)));
        Assert.Equal(["1081999_0", "1081999_1"], colors.Records.Select(color => color.Id));
        Assert.True(shop.GetDecoById(shelf.Id) is { Gem: 7, PriceType: HiveShopPriceType.Gem, Enable: true });
    }

    [Fact]
    public void A_mistaken_declaration_is_reported_by_name()
    {
        // Oak is appended so that a stool without paints of its own still draws something.
        Piece Stool(string name, int id, params Paint[] paints) => Cottage.Theme.Furniture(id, (2, 2, 2), m =>
        {
            foreach (var paint in paints.Append(Oak))
                m.Ball((1, 1, 1), 1, paint);
        }, name);

        // Sound and Twin share an id and give one report between them. Wide's top reaches 3 on a
        // piece 2 deep, and Motley mixes a paint of two ways with one of three.
        var mistakes = PieceRules.Mistakes(
        [
            Stool("Sound", 103_1001), Stool("Twin", 103_1001), Stool("Stray", 103_2001), Stool("Unlisted", 299_1001),
            Stool("Wide", 103_1002).Top(2, (1, 3), (0, 2)),
            Stool("Motley", 103_1003, Ways(Oak, Rose), Ways(Oak, Rose, Sky)),
        ]);

        Assert.Equal(
            ["cottage-sound", "cottage-stray:", "cottage-unlisted:", "cottage-wide:", "cottage-motley:"],
            mistakes.Select(mistake => mistake.Split(' ')[0]));

        // Declaring an empty model is allowed; the exception comes only when its drawing is asked
        // for.
        var bare = Cottage.Theme.Furniture(103_1004, (2, 2, 2), _ => { }, "Bare");
        Assert.StartsWith("cottage-bare:", Assert.Throws<InvalidDataException>(() => bare.Drawing()).Message);
    }
}
