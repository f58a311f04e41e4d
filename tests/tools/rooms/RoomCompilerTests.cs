/*
 * Compiles short room texts against the test pieces in Props and checks the layout or the one
 * mistake that results. The layout tests go through the Compile helper, while the mistake test
 * calls the parser and compiler itself to collect what they report. The last test compares a baked
 * atlas with the compiled rooms.
 */
namespace Snugfit.Tests;

public class RoomCompilerTests
{
    const string HomeShell = "floor: test-floor\nwalls: test-paper colour 0\n";

    const string Wonder = HomeShell + """
        name: Tower | Tháp
        inspired-by: A clock tower
        card: Violet
        shadow: 7d5a8c
        size: 12
        turn-time: 60
        turn-coins: 50 200
        reward: 1_500

        """;

    [Fact]
    public void Places_are_counted_from_the_far_corner_of_the_floor_a_top_or_a_wall()
    {
        var room = Compile("600001-tower.room", Wonder + """
            test-ledge  left-wall 2,5  static
                test-vase  at 0,0  static
            turn: 1
            test-table  at 0,1  facing down-right
                test-vase
                test-vase  at 1,0  turn 3
            turn: 2
            test-shelves  at 5,0
                test-vase  shelf 1  at 0,1
            test-picture  right-wall 0,0
            """);

        // The first record has no partner in Lines, so it is skipped before pairing. Records
        // without a source line drop out, and the sort puts the rest in the order of the text.
        var records = DecoLayout.Records(room.Layout).Skip(1).Zip(room.Lines).Where(pair => pair.Second != null)
            .OrderBy(pair => pair.Second!.Number).Select(pair => (pair.First.IsoPosition, pair.First.WorldDirect, pair.First.Group));
        // Each entry is position, direction and group. Heights start at z 1, so left-wall 2,5
        // lands at z 6 and the vase on that ledge at 7. The word static gives group 0, and the
        // last table vase's own turn 3 outweighs the turn: 1 above it.
        Assert.Equal(
            [
                (new(6, 10, 6), 1, 0), (new(8, 10, 7), 1, 0),
                (new(8, 8, 1), 1, 1), (new(9, 8, 3), 1, 1), (new(9, 9, 3), 1, 3),
                (new(4, 9, 1), 0, 2), (new(4, 9, 2), 0, 2),
                (new(10, 9, 1), 0, 2),
            ],
            records);
        Assert.Equal(("99000", 2), (room.Source.Wonder!.AllThemes, room.Source.Wonder.SubCoinPerSecond));
    }

    [Fact]
    public void A_home_room_lists_nine_tiles_and_six_walls_before_even_its_carpets()
    {
        var room = Compile("200000-home.room", HomeShell + "test-rug at 0,0");

        // The rug is the only piece in the text, yet it follows all 15 shell records. The sixth
        // wall has the paper's id plus 100000.
        Assert.Equal(
            [.. Enumerable.Repeat(Props.Floor.Id, 9), .. Enumerable.Repeat(Props.Paper.Id, 5), Props.Paper.Id + 100000, Props.Rug.Id],
            DecoLayout.Parse(room.Layout)["1"].Select(record => DecoInfo.Of(record)!.Id));
    }

    /// <summary>
    /// Ranges include both ends: the 2 x 3 table at 1,1 takes 1,1 to 2,3 and so shares 2,3 with the
    /// bench. At 16,0 it reaches 17, past the last tile, 16, and the vase on it must not add a
    /// second mistake.
    /// </summary>
    [Theory]
    [InlineData("test-table at 1,1\ntest-bench at 2,3",
        "4: test-bench: pieces must not overlap: it takes 2,3 to 2,5, and test-table (line 3) takes 1,1 to 2,3")]
    [InlineData("test-picture left-wall 3,3\ntest-ledge left-wall 4,4",
        "4: test-ledge: pieces must not overlap: it takes 4,4 to 6,4, and test-picture (line 3) takes 3,3 to 4,4")]
    [InlineData("test-table at 16,0\n  test-vase",
        "3: test-table: it must lie within the floor, which is 17 x 17: it is 2 x 3 and takes 16,0 to 17,2")]
    [InlineData("test-picture right-wall 0,17", "3: test-picture: it must lie within the wall, which is 17 x 18")]
    [InlineData("test-crate at 0,0\n  test-crate\n  test-vase", "5: test-vase: the top of test-crate (line 3) has no room left for it")]
    [InlineData("test-stool at 0,0\n  test-vase", "4: test-vase: it is indented under test-stool (line 3), which has no top")]
    [InlineData("test-vase at 0,0", "3: test-vase: it stands only on another piece")]
    [InlineData("oak-table at 0,0\n  test-vase", "3: oak-table: no piece is called 'oak-table'; there is test-table")]
    [InlineData("test-table at 0,0 colour 2", "3: test-table: '2' is not a whole number from 0 to 1")]
    [InlineData("test-picture at 0,0", "3: test-picture: 'at' is not one of left-wall, right-wall")]
    [InlineData("test-table", "3: test-table: it needs a place")]
    [InlineData("energy: 3", "3: energy: this room has no use for such a setting")]
    public void A_mistake_is_told_once_with_its_file_line_piece_and_rule(string lines, string message)
    {
        var mistakes = new List<Mistake>();
        // Parser and compiler add to one list, so a slip that both report fails the test. Without
        // a parsed source there is nothing to compile.
        if (RoomParser.Parse("200000-home.room", HomeShell + lines, Props.All, mistakes) is { } source)
            mistakes.AddRange(RoomCompiler.Compile(source, Props.Content).Mistakes);

        Assert.StartsWith($"200000-home.room:{message}", Assert.Single(mistakes).ToString());
    }

    [Fact]
    public void A_rooms_atlas_holds_its_layout_and_a_picture_on_a_clear_background()
    {
        var atlas = GameContent.Baked(Repository.Content).Atlas(ZEFTutorialDefine.FirstRoomId)!;
        var picture = atlas.GetSprite("101000")!;
        using var pixels = picture.Texture.ReadPixels();

        Assert.Equal(CompiledRoom.All.Single(room => room.Source.Id == 101000).Layout, atlas.GetText("101000"));
        // Pixels are counted from the corner of the whole texture, so the sprite's own offset is
        // added.
        Assert.Equal(0, pixels.GetPixel((int)picture.Source.Left + 20, (int)picture.Source.Top + 20).Alpha);
        Assert.Equal(255, pixels.GetPixel((int)picture.Source.MidX, (int)picture.Source.MidY).Alpha);
    }

    static CompiledRoom Compile(string file, string text) => WrittenRoom.Compile(file, text, Props.All, Props.Content);
}
