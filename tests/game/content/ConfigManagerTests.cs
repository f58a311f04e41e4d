/*
 * Checks the thirteen game tables behind ConfigManager, which Init fills from the atlas named
 * "configs". One test packs a row for each table and follows it through the typed look-ups,
 * another reads the tables that ship with the game, and the others cover a missing atlas and an
 * unreadable layout. The tables are static, so an assertion reads whatever the latest Init left in
 * them.
 */
namespace Snugfit.Tests;

public sealed class ConfigManagerTests
{
    [Fact]
    public void All_thirteen_tables_load_from_a_packed_atlas_and_answer_by_their_indexes()
    {
        using var content = new PackedContent();
        // Cells are parted by "|" for legibility, and Table turns that into tabs. No cell may
        // therefore contain a "|", not even the JSON one. Several cells hold broken pieces on
        // purpose, which the assertions below expect to be dropped without an error.
        content.Put("configs", PackedContent.Pack(
            Table("ConfigRoom", "101000|Den|510010|520001|C0A090|99000;x;99001|Hard|5|90|10|60|0.5|ShadowTurn|3|4"),
            Table("ConfigRoomType", "510010|Dens|TotalCompletedRoom|6|1_100;|Bed|Pink"),
            Table("ConfigRoomTheme", "520001|Farm|2_5;||Cyan|99002"),
            Table("ConfigDeco", "1021001|Table|99000|0|Indoor|2|3|4|0|1|8|Carpet|0_0_2_3;1_2_3;4_x_5_6_7"),
            Table("ConfigDecoColor", "1021001_2|1021001|2"),
            Table("ConfigDecoTheme", "99000|Cottage"),
            Table("ConfigDecoArea", "1021001|0|AboveIndoor|Indoor|1|2|3|4|5|0|1"),
            Table("ConfigHiveShop", "1021001|40|2|Gem|true"),
            Table("ConfigHiveThemeUnlock", "99000|1.5|true|RoomTheme|520001;520002"),
            Table("ConfigHiveDecoGroup", """g|2201001|0|{"1":[{"Position":{"X":6},"WorldDirect":1}]}"""),
            Table("ConfigHiveRoom", "1|1000|10"),
            Table("ConfigShop", "102|pile|Hint|5|9.5|0|4_5;|||25|7|"),
            Table("ConfigWonder", "600001|Mill|A mill|Violet|A0B0C0|99003|60|5|65|1|1_500;")));

        content.Host.Await(ConfigManager.Init());

        Assert.Empty(content.Errors);
        var room = ConfigManager.ConfigRoom.GetById(101000)!;
        Assert.True(room is { Energy: 5, TimeoutInSec: 90, MaxCoinReward: 60, LostCoinPerSecond: 0.5f, ShadowEachTurn: 4 });
        // The cell reads "99000;x;99001": the piece that is no number is left out and its
        // neighbours stay.
        Assert.Equal([99000, 99001], room.GetAllThemeUseInRoom());
        Assert.Equal([room], ConfigManager.ConfigRoom.GetListByTypeId(510010));
        Assert.Equal([room], ConfigManager.ConfigRoom.GetListByThemeId(520001));
        // The type's cell "TotalCompletedRoom" serves as the key of this index, and the 6 after it
        // is the requirement.
        Assert.Equal(6, ConfigManager.ConfigRoomType.GetListByUnlockType(RoomTypeUnlockType.TotalCompletedRoom)![0].UnlockRequire);
        Assert.Equal([99002], ConfigManager.ConfigRoomTheme.GetById(520001)!.GetAllDecoThemeUsed());

        var deco = ConfigManager.ConfigDeco.GetListDecoByThemeId(99000)![0];
        Assert.True(deco is { SizeX: 2, SizeY: 3, SizeZ: 4, BackLikeFront: true, CanInAreaFaces: 8 });
        // Of "0_0_2_3;1_2_3;4_x_5_6_7" the first piece is a rectangle as it stands. The second has
        // three numbers and is dropped. The third loses its "x" and keeps the four numbers that it
        // needs.
        Assert.Equal([new(0, 0, 2, 3), new(4, 5, 6, 7)], deco.GetListFLLocalColliderRect());
        Assert.Equal(2, ConfigManager.ConfigDecoColor.GetDecoColorById("1021001_2")!.ColorId);
        Assert.NotNull(ConfigManager.ConfigDecoTheme.GetDecoThemeById(99000));
        Assert.True(ConfigManager.ConfigDecoArea.GetListDecoAreaByDecoId(deco.Id) is [{ FLLocalPosZ: 3, PieceSizeY: 5, Alone: true }]);

        Assert.True(ConfigManager.ConfigHiveShop.GetEnableDecos(true) is [{ Coin: 40, Gem: 2 }]);
        // A key without records gives null, not an empty list, so callers have to check.
        Assert.Null(ConfigManager.ConfigHiveShop.GetEnableDecos(false));
        Assert.Equal([520001, 520002], ConfigManager.ConfigHiveThemeUnlock.GetThemeById(99000)!.ListRoomThemeUnlockRequires);
        // The layout is parsed from the JSON cell, where X is 6 in the first entry under "1".
        Assert.Equal(6, ConfigManager.ConfigHiveDecoGroup.GetDecoGroupById("g")!.Data!["1"][0].IsoPosition.X);
        Assert.True(ConfigManager.ConfigHiveRoom.GetRoomByIndex(1) is { Coin: 1000, Wood: 10 });
        // The reward cell "4_5;" ends in a separator, which must not produce a second, empty
        // reward.
        Assert.True(ConfigManager.ConfigShop.GetListByType(PowerType.Hint) is [{ Discount: 25, IdIcon: 7, ListRewards: [{ Count: 5 }] }]);
        Assert.True(ConfigManager.ConfigWonder.GetById(600001) is { TurnTime: 60, MinCoin: 5, MaxCoin: 65 });
    }

    [Fact]
    public void The_shipped_tables_load_cleanly_and_their_headers_name_the_columns_that_the_game_reads()
    {
        using var host = new TestHost();

        host.Await(ConfigManager.Init());

        Assert.Empty(host.Logged(LogLevel.Error));
        var atlas = PomeliResourceManager.GetAtlas(ZEFDefine.BundleConfigName)!;
        // Column names must agree in number, order and spelling. Single throws if a text has no
        // table of its name, or more than one. Header lines must end in a bare \n, because a \r
        // would stick to the last name.
        Assert.All(atlas.LstTexts, text => Assert.Equal(
            ConfigManager.Tables.Single(table => table.GetType().Name == text!.Name).ColumnNames, text!.Text.Split('\n')[0].Split('\t')));

        // A saved map has an entry at most for each row of a table.
        Assert.All(atlas.LstTexts, text => Assert.InRange(text!.Text.Split('\n').Length, 1, BaseModel.MostEntries));
    }

    [Fact]
    public void Without_their_atlas_the_tables_stay_empty_and_start_up_goes_on()
    {
        // Nothing is put in, so the atlas is missing. The loader and the manager report it one
        // after the other, and Init still completes.
        using var content = new PackedContent();

        content.Host.Await(ConfigManager.Init());

        Assert.Equal(["Error At configs", "Error atlas config"], content.Errors);
        Assert.Null(ConfigManager.ConfigRoom.GetById(101000));
    }

    /// <summary>
    /// An empty cell is a normal way to have no layout and stays silent; broken JSON gives null too
    /// but is logged once.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("{\"1\":[", 1)]
    public void A_group_without_a_readable_layout_has_no_data(string json, int errors)
    {
        using var host = new TestHost();

        Assert.Null(new ConfigHiveDecoGroupRecord { Json = json }.Data);
        Assert.Equal(errors, host.Logged(LogLevel.Error).Count());
    }

    /// <summary>
    /// The header can be any single line, since cells are read by position.
    /// </summary>
    static (string, string) Table(string name, string row) => (name, $"header\n{row.Replace('|', '\t')}\n");
}
