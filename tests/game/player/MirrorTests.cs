/*
 * Checks how a model's local record and its cloud document are reconciled at start-up, and how
 * later saves reach both. Most tests open several devices in turn on one data folder: the first
 * leaves a record and a document behind, the next has to choose between them. Versions decide the
 * choice, and a failed read or unreadable data must never cost the good copy. The rest cover the
 * order of disk and cloud writes, and the paths and text of the documents.
 */
namespace Snugfit.Tests;

public sealed class MirrorTests : IDisposable
{
    /// <summary>
    /// Every device of a test opens this folder, so a new one behaves as a restart. The test
    /// framework builds a new instance for each row, so rows do not see each other's saves.
    /// </summary>
    readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// The version after one save is the winner's plus one: 3 against 5 gives 6. The rows around
    /// int.MaxValue need 64-bit versions. A local version of MostVersion still wins but no longer
    /// grows, while one above it or below zero loses even to a cloud version of 5.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "cloud", 6)]
    [InlineData(5, 3, "local", 6)]
    [InlineData(4, 4, "local", 5)]
    [InlineData(int.MaxValue, 5, "local", 1L + int.MaxValue)]
    [InlineData(5, int.MaxValue, "cloud", 1L + int.MaxValue)]
    [InlineData(BaseModel.MostVersion - 1, 5, "local", BaseModel.MostVersion)]
    [InlineData(BaseModel.MostVersion, 5, "local", BaseModel.MostVersion)]
    [InlineData(BaseModel.MostVersion + 1, 5, "cloud", 6)]
    [InlineData(-1, 5, "cloud", 6)]
    public void The_higher_version_wins_a_tie_keeps_the_local_copy_and_the_next_save_reaches_both(
        long local, long cloud, string winner, long next)
    {
        // Created serves only as a mark that shows which copy was taken as a whole.
        Prepare(
            new PropertiesModel { Version = local, Created = "local" },
            new PropertiesCloudModel { Version = cloud, Created = "cloud" });

        using var device = new PlayerDevice(_data.Path).Start();
        device.Player.Properties.AddCoin(7, "Cheat");
        device.Settle();

        var (record, document) = (device.Saved<PropertiesModel>()!, device.Document<PropertiesCloudModel>(DataModelType.Properties)!);
        Assert.Equal((winner, next, 7), (record.Created, record.Version, record.Coin));
        Assert.Equal((winner, next, 7), (document.Created, document.Version, document.Coin));
    }

    /// <summary>
    /// Null wood means that the document says nothing about wood, so the local 12 stays, whereas 0
    /// is a real value and replaces it. When a pull replaces the local saves there is no 12 left to
    /// fall back on, and null ends as 0.
    /// </summary>
    [Theory]
    [InlineData(null, false, 12)]
    [InlineData(0, false, 0)]
    [InlineData(null, true, 0)]
    public void A_newer_document_without_wood_leaves_the_local_wood_unless_the_local_saves_are_replaced(
        int? cloudWood, bool isPulled, int wood)
    {
        Prepare(new PropertiesModel { Version = 1, Wood = 12 }, new PropertiesCloudModel { Version = 2, Coin = 500, Wood = cloudWood });

        using var device = new PlayerDevice(_data.Path, withScreens: isPulled).Start();
        if (isPulled)
        {
            // As another device whose writer does not mirror wood leaves it.
            device.PutDocument(DataModelType.Properties, new PropertiesCloudModel { Version = 3, Coin = 500, Wood = cloudWood });
            device.Await(device.Player.PullAllCloudToLocal());
        }

        Assert.Equal((500, wood), (device.Player.Properties.Coin, device.Player.Properties.Wood));
        device.Settle();
        Assert.Equal((500, wood), (device.Saved<PropertiesModel>()!.Coin, device.Saved<PropertiesModel>()!.Wood));
    }

    [Fact]
    public void A_newer_document_that_could_not_be_read_is_not_written_over_and_wins_at_the_next_start()
    {
        Prepare(new PropertiesModel { Version = 1, Coin = 1 }, new PropertiesCloudModel { Version = 9, Coin = 900 });

        using (var device = new PlayerDevice(_data.Path))
        {
            // The failure has to be set before the start, since that is when documents are read.
            // Resetting the calls afterwards lets the next save reach the backend, so only the
            // game's own restraint protects version 9.
            device.Calls.Fail("backend.documents.get");
            device.Start().Calls.Reset();
            device.Player.Properties.AddCoin(1, "Cheat");
            device.Settle();
            // The run went on from the local coin: 1 + 1.
            Assert.Equal(2, device.Player.Properties.Coin);
        }

        using var restarted = new PlayerDevice(_data.Path).Start();
        Assert.Equal(900, restarted.Player.Properties.Coin);
    }

    [Fact]
    public void An_unreadable_record_gives_way_to_its_document()
    {
        using (var device = new PlayerDevice(_data.Path).Start())
        {
            device.Player.Inventory.AddItem("1000001", 2);
            device.Settle();
            // The broken record carries version 7, above the 1 that a single save gives the
            // document. It would win on version alone, so the 2 items can return only if the
            // record is rejected for its null map.
            device.Await(device.Saves.Save(nameof(InventoryModel), """{"Version": 7, "AllItems": null}"""));
        }

        using var restarted = new PlayerDevice(_data.Path).Start();
        Assert.Equal(2, restarted.Player.Inventory.GetItemCount("1000001"));
    }

    /// <summary>
    /// Version 9 would beat the local copy if versions were compared before the contents are
    /// checked. Both a missing map and a null entry inside it must rule the document out.
    /// </summary>
    [Theory]
    [InlineData("""{"Version": 9, "Items": null}""")]
    [InlineData("""{"Version": 9, "Items": {"1000001": null}}""")]
    public void A_newer_document_without_its_map_or_with_an_empty_entry_is_left_out_and_the_local_copy_stands(string document)
    {
        using (var device = new PlayerDevice(_data.Path).Start())
        {
            device.Player.Inventory.AddItem("1000001", 2);
            device.Settle();
            device.PutDocument(DataModelType.Inventory, System.Text.Json.Nodes.JsonNode.Parse(document)!);
        }

        using var restarted = new PlayerDevice(_data.Path).Start();
        Assert.Equal(2, restarted.Player.Inventory.GetItemCount("1000001"));
        Assert.Contains(restarted.Runtime.Get<DamageFound>().What, line => line.StartsWith("The document of InventoryModel cannot be read"));
    }

    [Fact]
    public void A_run_that_cannot_read_its_saves_still_starts_and_writes_over_nothing()
    {
        Prepare(new PropertiesModel { Version = 1, Coin = 300 }, new PropertiesCloudModel());

        using (var device = new PlayerDevice(_data.Path))
        {
            // With the load failing, the run knows nothing of the 300 coins. If its added coin
            // were saved, the restart would find that instead of 300.
            device.Calls.Fail("save.load");
            device.Start().Player.Properties.AddCoin(1, "Cheat");
            device.Settle();
        }

        using var restarted = new PlayerDevice(_data.Path).Start();
        Assert.Equal(300, restarted.Player.Properties.Coin);
    }

    [Fact]
    public void The_cloud_hears_of_a_save_only_once_the_disk_has_it()
    {
        using var device = new PlayerDevice().Start();
        // The commit takes a second, so the document still has to show 0 after half a second and 5
        // after one and a half.
        device.Calls.Lag(1, "save.commit");

        device.Player.Properties.AddCoin(5, "Cheat");
        device.Wait(0.5f);
        Assert.Equal(0, device.Document<PropertiesCloudModel>(DataModelType.Properties)!.Coin);

        device.Wait(1);
        Assert.Equal(5, device.Document<PropertiesCloudModel>(DataModelType.Properties)!.Coin);
    }

    [Fact]
    public void A_slow_save_does_not_land_on_the_one_after_it()
    {
        using var device = new PlayerDevice().Start();
        // Only the first commit is slow. The step lets that save begin before the second change,
        // so a save that did not wait its turn could finish early and then be overwritten by the
        // older 5.
        device.Calls.Lag(1, "save.commit", nth: 1);

        device.Player.Properties.AddCoin(5, "Cheat");
        device.Step();
        device.Player.Properties.AddCoin(5, "Cheat");
        device.Wait(2);

        Assert.Equal(10, device.Document<PropertiesCloudModel>(DataModelType.Properties)!.Coin);
    }

    [Fact]
    public void Documents_keep_the_paths_and_field_names_that_other_clients_read()
    {
        using var device = new PlayerDevice().Start();
        device.Player.Room.CompleteRoom(100001, 95, isBonus: true);
        device.Player.Room.ClaimRoomThemeReward(520001);
        device.Player.Inventory.AddItem("1000001", 2);
        device.Settle();

        string Text(string path) => device.Await(device.Documents.Get($"Users/{device.UserId}/{path}"))!.Text;
        // The whole text is compared, so renaming, adding or reordering a field of these models
        // fails here even where this game could still read the result.
        Assert.Equal(
            """{"Rooms":{"100001":{"Id":100001,"BestCompletedTimeSec":95,"CompletedCount":1,"SharedCount":0,"IsGotCompletedBonus":1"""
                + """}},"Version":1}""",
            Text("Journey/RoomModel"));
        Assert.Equal("""{"RoomThemes":{"520001":{"Id":520001,"GotReward":true}},"Version":1}""", Text("Journey/RoomThemeModel"));
        Assert.Equal("""{"Items":{"1000001":{"Count":2}},"Version":1}""", Text("Inventory/Inventory"));
        Assert.Contains("\"PosX\":-18", Text("HiveModel/HiveRoomModel0"));
    }

    /// <summary>
    /// An id that contains a slash would move the path to another place in the tree, so it yields
    /// an empty path, as does an empty id. The type given as the bare number 4 yields null instead.
    /// </summary>
    [Theory]
    [InlineData(DataModelType.FacebookUser, "7", "FacebookUsers/7")]
    [InlineData(DataModelType.FacebookUser, "7/Energy/Energy", "")]
    [InlineData(DataModelType.HiveRoom, "../Energy/Energy", "")]
    [InlineData(DataModelType.HiveRoom, "", "")]
    [InlineData((DataModelType)4, "", null)]
    public void An_id_cannot_lead_a_path_to_another_document(DataModelType type, string id, string? path)
    {
        using var device = new PlayerDevice().Start();

        Assert.Equal(path, CloudSaveLoader.GetDocPath(type, id));
    }

    /// <summary>
    /// Writes both copies only after the start, because a start would already reconcile them, and
    /// because the document is stored for the user whom the start provides. The next device on the
    /// folder is then the first to compare them.
    /// </summary>
    void Prepare(PropertiesModel record, PropertiesCloudModel document)
    {
        using var device = new PlayerDevice(_data.Path).Start();
        device.Await(device.Saves.Save(nameof(PropertiesModel), Json.Write(record)));
        device.PutDocument(DataModelType.Properties, document);
    }
}
