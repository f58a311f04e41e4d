/*
 * Tests the JSON form of a room: what an export writes, how levels are read, which records are
 * dropped or refused, and whether a piece returns to the surface it stood on. Round trips export a
 * TestRoom and build the text in a fresh RoomStage. Decos are grouped by their depth in the tree,
 * with the room itself at level 0.
 */
using System.Text.Json;

namespace Snugfit.Tests;

public class LayoutTests
{
    [Fact]
    public void An_export_leaves_out_what_is_zero_and_lists_decos_by_level()
    {
        using var room = new TestRoom(8, 6);
        var table = room.Put(Props.Table, 0, 2, facing: 1, color: 1);
        var vase = room.Put(Props.Vase, 1, 2, z: 3);
        (vase.Group, vase.ParseInfo<DecoInfo>()!.FillIndex) = (2, 0);

        // The table at (0, 2, 1) is written without its X, yet Group 0 and a FillIndex set to 0 do
        // appear. Line breaks are stripped because the export is a single line.
        Assert.Equal("""
            {"0":[{"Size":{"X":8,"Y":6,"Z":3},"Group":0}],
            "1":[{"Info":"{\"Id\":1021001,\"Color\":1}","Position":{"Y":2,"Z":1},"WorldDirect":1,"Group":0}],
            "2":[{"Info":"{\"Id\":1171001,\"FillIndex\":0}","Position":{"X":1,"Y":2,"Z":3},"Group":2}]}
            """.ReplaceLineEndings(""), room.Export());
        // Without the table level 1 is gone, but the vase keeps level 2: levels are not
        // renumbered.
        Assert.Equal([0, 2], room.Areas.Export(match: deco => deco != table).Keys);
    }

    /// <summary>
    /// Keys count by their number, so "00", " 1" and "+2" are 0, 1 and 2, and 10 comes after 2
    /// although written first. " 1" and "01" are the same level and keep their order in the text;
    /// "a" is no number and is skipped.
    /// </summary>
    [Fact]
    public void Levels_are_read_in_the_order_of_their_numbers_however_written_and_other_members_are_ignored() => Assert.Equal(
        [(0, 0), (1, 1), (1, 11), (2, 2), (10, 10)],
        DecoLayout.Records("""{"10":[{"Group":10}],"a":[{}],"+2":[{"Group":2}]," 1":[{"Group":1}],"00":[{}],"01":[{"Group":11}]}""")
            .Select(record => (record.Level ?? -1, record.Group)));

    [Fact]
    public void A_record_that_is_unknown_or_finds_no_place_is_dropped_and_the_rest_is_built()
    {
        using var stage = new RoomStage(Props.Content);

        var decos = stage.Build("""
            {"0":[{"Size":{"X":6,"Y":6}}],
             "1":[{"Info":"{\"Id\":7}"},
                  {"Info":"{\"Id\":1021001}","Position":{"X":5,"Z":1}},
                  {"Info":"{\"Id\":1021001}","Position":{"X":4,"Z":1},"Group":3}]}
            """);

        // Each dropped record leaves a null, so the results still line up with the records above
        // level 0. The table fits at x 4 but sticks out of the 6 wide room at x 5, and only that
        // failure is logged as an error.
        Assert.Equal([null, null, 3], decos.Select(deco => deco?.Group));
        Assert.StartsWith("Import deco fail Id: 1021001, Direct: 0", Assert.Single(stage.Logged(LogLevel.Error)));
    }

    [Fact]
    public void A_layout_that_is_not_one_is_refused()
    {
        using var stage = new RoomStage(Props.Content);

        Assert.All(["null", """{"1":null}""", """{"1":[null]}"""], json => Assert.Throws<JsonException>(() => stage.Build(json)));
        // This one parses, but has no level 0 to give the room, hence the different exception.
        Assert.Throws<InvalidDataException>(() => stage.Build("""{"1":[{"Group":0}]}"""));
    }

    [Fact]
    public void A_vase_comes_back_on_its_own_table_though_a_taller_top_is_drawn_at_the_same_point()
    {
        using var room = new TestRoom();
        room.Put(Props.Table, 4, 4);
        room.Put(Props.Vase, 4, 4, z: 3);
        // The top of these shelves is at height 5, and (2, 2, 5) is drawn at the same point as the
        // vase's (4, 4, 3). A search by drawn position alone could pick the wrong top.
        room.Put(Props.Shelves, 2, 2);
        var layout = room.Export();

        using var copy = new RoomStage(Props.Content);

        Assert.Equal(new Vector3(4, 4, 3), copy.Build(layout)[^1]!.Position);
    }

    [Fact]
    public void A_vase_comes_back_on_its_ledge_though_that_lies_in_the_top_of_a_table()
    {
        using var room = new TestRoom().WithWalls();
        var ledge = room.Put(Props.Ledge, 8, 3, z: 2);
        var vase = room.Put(Props.Vase, 8, 4, z: 3);
        // Put in last, when the vase already stands on the ledge. The table's top has the same
        // height 3 and reaches over x 8, so position alone does not tell the two surfaces apart.
        room.Put(Props.Table, 7, 3);
        Assert.Same(ledge, vase.Parent);
        var layout = room.Export();

        using var copy = new RoomStage(Props.Content);

        Assert.Equal(Props.Ledge.Id, copy.Build(layout)[^1]!.Parent!.ParseInfo<DecoInfo>()!.Id);
    }
}
