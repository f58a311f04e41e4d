/*
 * Exercises the player's hive: unlocking rooms, their default layouts, reading floor and wallpaper
 * out of layout JSON, and what survives when saved records are lost. Tests that restart open one
 * PlayerDevice after another on the same temporary folder, so a later device sees what an earlier
 * one saved. FurnishThreeRooms prepares distinguishable rooms, and Furniture turns the whole hive
 * into one string to compare.
 */
namespace Snugfit.Tests;

public sealed class PlayerHiveTests : IDisposable
{
    readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_first_room_is_free_and_comes_with_its_default_layout()
    {
        using var device = new PlayerDevice().Start();

        var room = device.Saved<HiveRoomModel>("HiveRoomModel0")!;
        Assert.Equal((1, -18, -18, PlayerContent.HomeLayout(0)), (room.Version, room.PosX, room.PosY, room.DecoJson));
        Assert.Equal(["2201001_0", "2301002_0"], room.ListGroupId);
        Assert.Equal((1, 1), (device.Saved<HiveModel>()!.Version, device.Saved<HiveModel>()!.RoomCount));
        Assert.False(device.Player.Hive.UpdateRoom(1, [], "nowhere"));
    }

    [Fact]
    public void A_room_is_unlocked_in_the_frame_of_its_payment_and_the_default_layouts_repeat()
    {
        using var device = new PlayerDevice().Start();

        // Thirteen unlocks on top of the free room 0 reach index 13, past the ten layouts 0 to 9,
        // so the last assertion sees a repeated one. IsCompleted is read without awaiting or
        // stepping, so an unlock that needs a later frame fails.
        for (var index = 1; index <= 13; index++)
            Assert.True(device.Player.Hive.UnlockARoom(index * 18, 0).IsCompleted);

        Assert.Equal(["2201001_3", "2301002_3"], device.Player.Hive.GetRoomClone(13)!.GroupIds);
    }

    [Fact]
    public void Every_shipped_default_layout_names_its_floor_and_wallpaper()
    {
        using var host = new TestHost();

        // Only the first two characters are compared: 22 begins a floor id and 23 a wallpaper id,
        // so 2201001_0 passes as a floor.
        foreach (var layout in Enumerable.Range(0, 10).Select(index => host.Await(new PlayerHive().GetJsonDecoDefault(index))))
            Assert.Equal(("22", "23"), (PlayerHive.GetTileFromJson(layout)[..2], PlayerHive.GetWallFromJson(layout)[..2]));
        Assert.Empty(host.Log);
    }

    [Fact]
    public void A_default_layout_whose_level_1_is_written_otherwise_still_names_its_floor_and_wallpaper()
    {
        // Eight empty records put the floor at index 8 and the wallpaper at index 9 of the level,
        // where they are looked up. The wallpaper has no Color, which counts as 0 and gives
        // 2301004_0.
        var records = string.Join(",", Enumerable.Repeat("{}", 8).Append("""{"Info":"{\"Id\":2201002,\"Color\":3}"}""")
            .Append("""{"Info":"{\"Id\":2301004}"}"""));

        var layout = $$"""{"01":[{{records}}]}""";

        Assert.Equal(("2201002_3", "2301004_0"), (PlayerHive.GetTileFromJson(layout), PlayerHive.GetWallFromJson(layout)));
    }

    /// <summary>
    /// The cases are no layout, no level 1, a level too short to reach index 8, and a full level
    /// whose floor record has unreadable Info and whose wallpaper record has none. The fallback
    /// wallpaper 2301001_0 is not the 2301002_0 of room 0's default layout.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"1": [{}, {}]}""")]
    [InlineData("""{"1": [0, 0, 0, 0, 0, 0, 0, 0, {"Info": "?"}, {}]}""")]
    public void A_layout_that_names_no_floor_or_wallpaper_gets_the_default_ones(string? layout)
    {
        using var host = new TestHost();

        Assert.Equal(("2201001_0", "2301001_0"), (PlayerHive.GetTileFromJson(layout), PlayerHive.GetWallFromJson(layout)));
    }

    /// <summary>
    /// A lost room record turns just that room to its default. Losing HiveModel changes nothing,
    /// even together with room 1, so the number of rooms has to be recovered from the room records,
    /// including those beyond a gap.
    /// </summary>
    [Theory]
    [InlineData("HiveRoomModel1", "room 0, default, room 2")]
    [InlineData("HiveRoomModel0", "default, room 1, room 2")]
    [InlineData("HiveModel", "room 0, room 1, room 2")]
    [InlineData("HiveModel HiveRoomModel1", "room 0, default, room 2")]
    public void Lost_records_cost_no_other_room_its_furniture_or_its_place(string lostKeys, string rooms)
    {
        using (var device = Offline())
        {
            FurnishThreeRooms(device);
            device.Await(Task.WhenAll(lostKeys.Split(' ').Select(device.Saves.Delete)));
        }

        using (var device = Offline())
        {
            Assert.Equal(rooms, Furniture(device));
            // Index 3 shows that the missing record still counts; a shortened count would hand out
            // the index of an existing room.
            Assert.Equal(3, device.Await(device.Player.Hive.UnlockARoom(500, 500)).Index);
            device.Player.Hive.UpdateRoom(2, [], PlayerContent.Marked("edited"));
        }

        using var restarted = Offline();
        // Room 2 was edited and a fourth room unlocked, so "room 0, default, room 2" becomes "room
        // 0, default, edited, default".
        Assert.Equal(rooms.Replace("room 2", "edited, default"), Furniture(restarted));
        Assert.Equal(4, Rooms(restarted).DistinctBy(room => (room.PosX, room.PosY)).Count());
        Assert.Equal((0, -36), (Rooms(restarted)[2].PosX, Rooms(restarted)[2].PosY));
    }

    [Fact]
    public void A_room_whose_only_copy_was_out_of_reach_comes_back_at_the_next_start()
    {
        using (var device = new PlayerDevice(_data.Path).Start())
        {
            FurnishThreeRooms(device);
            device.Settle();
            // The document is put on the server by hand and the local record deleted afterwards,
            // which leaves the server with the only copy of room 1.
            var document = new HiveRoomCloudModel { Version = 1, Index = 1, DecoJson = PlayerContent.Marked("room 1") };
            device.PutDocument(DataModelType.HiveRoom, document, "HiveRoomModel1");
            device.Await(device.Saves.Delete("HiveRoomModel1"));
        }

        using (var device = new PlayerDevice(_data.Path))
        {
            // Documents cannot be read while this device starts, so room 1 shows its default. The
            // SaveCloud below must not put that default over the server's copy, or the next start
            // could not bring the room back.
            device.Calls.Fail("backend.documents.get");
            device.Start().Calls.Reset();
            Assert.Equal("room 0, default, room 2", Furniture(device));
            device.Await(device.Player.Hive.SaveCloud());
        }

        using var restarted = new PlayerDevice(_data.Path).Start();
        Assert.Equal("room 0, room 1, room 2", Furniture(restarted));
    }

    static void FurnishThreeRooms(PlayerDevice device)
    {
        // The order of the two unlocks matters: the first becomes room 1 and the second room 2,
        // whose place (0, -36) is checked after the restart.
        device.Await(Task.WhenAll(device.Player.Hive.UnlockARoom(-36, 0), device.Player.Hive.UnlockARoom(0, -36)));
        for (var index = 0; index < 3; index++)
            device.Player.Hive.UpdateRoom(index, [], PlayerContent.Marked($"room {index}"));
    }

    static List<HiveRoomCloneModel> Rooms(PlayerDevice device) =>
        [.. Enumerable.Range(0, device.Player.Hive.RoomCount).Select(index => device.Player.Hive.GetRoomClone(index)!)];

    static string Furniture(PlayerDevice device) =>
        string.Join(", ", Rooms(device).Select(room =>
            room.DecoJson == PlayerContent.HomeLayout(room.Index) ? "default" : PlayerContent.MarkOf(room.DecoJson)));

    /// <summary>
    /// The server goes offline before Start, so a deleted record cannot be replaced from there
    /// during start-up.
    /// </summary>
    PlayerDevice Offline()
    {
        var device = new PlayerDevice(_data.Path);
        device.Server.IsOffline = true;
        return device.Start();
    }
}
