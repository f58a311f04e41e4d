/*
 * Lays out a shuffled room of 300 pieces once, exports it as a string, and times how fast the
 * stage rebuilds it from that string. Furnishing therefore stays out of the time, while clearing
 * the previous room and one step are in it.
 */
using Snugfit.Tools.Art;

namespace Snugfit.Tools.Bench;

/// <summary>How long the game takes to build a crowded room, whose one floor is sorted again after every piece.</summary>
static class RoomBuildBench
{
    const int Pieces = 300, PerRow = 18, Spacing = 3;

    public static IEnumerable<Figure> Run()
    {
        using var stage = new RoomStage(GameContent.Baked(Repository.Content));
        var layout = Furnish(stage);
        var time = Measure.BestOf(20, () =>
        {
            stage.Areas.ClearAllRooms();
            stage.Step();
            stage.Build(layout);
        })[0];

        // A rebuild that lost pieces would look fast, so the time counts only if all 300 stand
        // after the last round.
        var built = stage.Areas.ListRooms[0].GetAllChilds().Count;
        return built == Pieces
            ? [new Figure($"Room of {Pieces} pieces: build", time, 100, "ms")]
            : throw new InvalidOperationException($"Only {built} pieces found a place.");
    }

    static string Furnish(RoomStage stage)
    {
        var kinds = Catalogue.Pieces.Where(piece => piece is { Kind: PieceKind.Furniture, Size: { X: <= Spacing, Y: <= Spacing } })
            .ToList();
        var places = Enumerable.Range(0, Pieces).ToArray();
        stage.Runtime.Random.Shuffle(places);
        stage.Factory.CreateRoom(new DecoInfo(), Vector3.Zero, new Vector3(PerRow * Spacing, PerRow * Spacing, 3));
        foreach (var place in places)
        {
            var deco = stage.Create(new DecoInfo { Id = kinds[place % kinds.Count].Id }, direct: place % 4);
            // Place 20 is column 2 of row 1, at (6, 3, 1). The kinds chosen above are at most 3 by
            // 3, so each piece fits a cell of its own.
            deco.Position = new Vector3(place % PerRow * Spacing, place / PerRow * Spacing, 1);
            stage.Factory.PlaceOrRemove(deco);
        }

        return stage.Export();
    }
}
