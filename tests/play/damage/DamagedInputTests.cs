/*
 * Damages one kind of input at a time, from the save file to the sounds, and checks that the game
 * still runs and keeps its good records. In the broad test, SpoilAndPlay copies the save, lets
 * Spoil do the damage and strike from the kept records those that may change, then tours the
 * scenes inside AssertKept. The other tests aim at one exact fault each: an impossible value, an
 * unknown file format, missing furniture. They share the GoodSave fixture but work on copies of
 * it.
 */
using System.Text.Json.Nodes;

namespace Snugfit.Tests;

public class DamagedInputTests(GoodSave good) : IClassFixture<GoodSave>
{
    /// <summary>Raise it for a deeper search.</summary>
    const int Seeds = 3;

    /// <summary>
    /// The good save has this room completed, so finding it completed again is the sign that
    /// progress came back.
    /// </summary>
    const int Room = ZEFTutorialDefine.SecondRoomId;

    /// <summary>
    /// Each value needs its own case in Spoil. Damages turns a new value into a test at once, but
    /// without a case there it would tour an undamaged game and pass.
    /// </summary>
    public enum Damage { SaveFile, Record, Preference, Keychain, BackendFile, Document, Settings, Table, Terms, Layout, Atlas, Sound, Push }

    public static TheoryData<Damage> Damages => new(Enum.GetValues<Damage>());

    /// <summary>
    /// Falls back to 0 when the table of themes has no rows, which can happen after Spoil has been
    /// at the tables.
    /// </summary>
    static int Theme => ConfigManager.ConfigRoomTheme.Records.FirstOrDefault()?.Id ?? 0;

    [Theory, MemberData(nameof(Damages))]
    public void Every_scene_opens_or_gives_up_cleanly_and_the_good_records_are_kept(Damage damage)
    {
        var faults = new List<string>();
        for (var seed = 0; seed < Seeds; seed++)
        {
            var vandal = new Vandal(seed);
            // Catches the failure of one seed so that the others still run. The report gives the
            // seed and the vandal's deeds, which is what is needed to repeat a failure.
            if (Record.Exception(() => SpoilAndPlay(damage, vandal)) is { } fault)
                faults.Add($"Seed {seed}, {string.Join("; ", vandal.Deeds)}\n{fault}");
        }

        Assert.True(faults is [], string.Join("\n\n", faults));
    }

    [Theory]
    [InlineData(nameof(EnergyModel), "Energy", "-1")]
    [InlineData(nameof(PropertiesModel), "Coin", "-5")]
    [InlineData(nameof(HiveModel), "RoomCount", "2147483647")]
    [InlineData($"{nameof(HiveRoomModel)}0", "PosX", "-2147483648")]
    [InlineData(nameof(RoomModel), "AllRoomDatas", """{ "101000": null }""")]
    public void A_record_with_an_impossible_value_is_set_aside_and_comes_back_from_the_backend(string key, string member, string value)
    {
        using var data = good.Copy();
        var kept = GoodSave.RecordsIn(data.Path);
        var record = JsonNode.Parse(kept[key])!;
        // Only this one member changes, so the record is still valid JSON with all its other
        // members and is refused for the value alone.
        record[member] = JsonNode.Parse(value);
        GoodSave.Overwrite(data.Path, key, record.ToJsonString());

        using var game = TestGame.Launch(dataFolder: data.Path).Settle();

        Assert.Contains(game.Logged(LogLevel.Error), line => line.Contains($"{key} cannot be read and has been set aside"));
        // The expected coins come from the text read before the damage. In the case that sets Coin
        // to -5, this proves that the old amount is back.
        Assert.Equal((int)JsonNode.Parse(kept[nameof(PropertiesModel)])!["Coin"]!, PlayerDatabase.Instance.Properties.Coin);
        Assert.True(PlayerDatabase.Instance.Room.IsCompletedRoom(Room));
    }

    [Fact]
    public void A_save_file_of_an_unknown_format_is_set_aside_and_comes_back_from_the_backend()
    {
        // In the header of an SQLite file, bytes 44 to 47 hold the schema format number, highest
        // byte first. Changing the last of them to 99 gives a number that SQLite does not know,
        // while the rest of the file stays as it was.
        const int FormatNumberAt = 47;
        using var data = good.Copy();
        var path = Path.Combine(data.Path, SaveStore.FileName);
        var bytes = File.ReadAllBytes(path);
        bytes[FormatNumberAt] = 99;
        File.WriteAllBytes(path, bytes);

        using var game = TestGame.Launch(dataFolder: data.Path).Settle();

        // The file must have been moved aside untouched, byte for byte.
        Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged-1"));
        Assert.True(PlayerDatabase.Instance.Room.IsCompletedRoom(Room));
    }

    [Fact]
    public void Without_the_furniture_the_home_and_the_wonder_stay_shut_and_their_records_are_kept()
    {
        using var data = good.Copy();
        using var content = new EditedContent().WithTable(nameof(ConfigDeco));

        AssertKept(GoodSave.RecordsIn(data.Path), data.Path, () =>
        {
            // The game is made inside the action so that it is disposed of before AssertKept reads
            // the records.
            using var game = content.Launch(data.Path).Settle().VisitHome();
            game.Click(game.SlotsInView.First(slot => slot.Info!.Room != null));
            Assert.Contains("Invalid Room Data", game.Texts);

            game.EnterWonder(ConfigManager.ConfigWonder.GetById(good.WonderId)!);
            Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
        });
    }

    static void AssertKept(Dictionary<string, string> records, string data, Action play)
    {
        // The action has to close its game before it returns, because the save file is read right
        // after it. A record that has vanished is compared as "{}" and so counts as changed.
        play();
        var after = GoodSave.RecordsIn(data);
        Assert.Empty(records.Keys.Where(key => GoodSave.Progress(records[key]) != GoodSave.Progress(after.GetValueOrDefault(key, "{}"))).ToList());
    }

    void SpoilAndPlay(Damage damage, Vandal vandal)
    {
        using var data = good.Copy();
        using var content = new EditedContent();
        // Comes before Spoil, which both damages the files and takes out of this dictionary what
        // need not survive.
        var kept = GoodSave.RecordsIn(data.Path);
        Spoil(damage, vandal, data.Path, content, kept);

        AssertKept(kept, data.Path, () =>
        {
            using var game = content.Launch(data.Path).Settle();
            // The condition on the damage makes this loop run three times for Push and not at all
            // otherwise.
            for (var i = 0; damage == Damage.Push && i < 3; i++)
                game.Push(vandal.SpoilPush());
            VisitEveryScene(game, claimsGifts: damage == Damage.Push);
        });
    }

    /// <param name="kept">The records that must survive; it takes out those that the damage may rightly change.</param>
    void Spoil(Damage damage, Vandal vandal, string data, EditedContent content, Dictionary<string, string> kept)
    {
        var (saves, backend) = (Path.Combine(data, SaveStore.FileName), Path.Combine(data, "backend.db"));
        switch (damage)
        {
            case Damage.SaveFile:
                vandal.SpoilFile(saves);
                // Nobody can say which records a randomly spoilt file still holds, so none is
                // demanded. What remains of the test is that the scenes open.
                kept.Clear();
                break;
            case Damage.Record:
                var (key, record) = vandal.AnyOf(kept);
                // Just the one record drawn is excused; its neighbours in the same file must
                // survive.
                GoodSave.Overwrite(data, key, vandal.SpoilJson(key, record));
                kept.Remove(key);
                break;
            case Damage.Preference:
                // Every preference row gets the same nonsense. No record is taken out of kept, so
                // damaged preferences must not cost any progress.
                GoodSave.Query(saves, "UPDATE entries SET value = $1 WHERE shelf = 'preference'", vandal.Nonsense());
                break;
            case Damage.Keychain:
                var keychain = Path.Combine(data, "keychain.json");
                File.WriteAllText(keychain, vandal.SpoilJson("keychain", File.ReadAllText(keychain)));
                break;
            case Damage.BackendFile:
                // The save file is whole here, so all its records are still demanded.
                vandal.SpoilFile(backend);
                break;
            case Damage.Document:
                var (row, document) = vandal.AnyOf(GoodSave.Query(backend, "SELECT rowid, json FROM documents ORDER BY rowid"));
                var spoilt = vandal.SpoilJson($"document {row}", document);
                GoodSave.Query(backend, "UPDATE documents SET json = $2 WHERE rowid = $1", row, spoilt);
                // With the save file gone, the progress can come only from the backend, where one
                // document is now spoilt.
                File.Delete(saves);

                // The others come back from the backend, but for the wonders, which have no copy there.
                var name = GoodSave.Query(backend, "SELECT 'id', id FROM documents WHERE rowid = $1", row)["id"];
                // A document and its record can differ in name: Properties becomes
                // PropertiesModel, while HiveRoomModel0 contains "Model" already and is used as it
                // is.
                kept.Remove(name.Contains("Model", StringComparison.Ordinal) ? name : $"{name}Model");
                // ToList finishes reading the keys before the loop starts to remove some.
                foreach (var lost in kept.Keys.Where(key => key == "OwnerModel" || key.StartsWith(nameof(WonderRoomModel))).ToList())
                    kept.Remove(lost);
                break;
            case Damage.Settings:
                // The text is taken from the content folder but written to the data folder, so the
                // settings in the content stay whole.
                var settings = File.ReadAllText(Path.Combine(content.Folder, Settings.FileName));
                File.WriteAllText(Path.Combine(data, Settings.FileName), vandal.SpoilJson("settings", settings));
                break;
            case Damage.Table:
                var table = vandal.AnyOf(content.TextsOf(ZEFDefine.BundleConfigName));
                content.Edit(ZEFDefine.BundleConfigName, table, text => vandal.SpoilTable(table, text));

                // Furniture that has no place by these tables goes from the home to the inventory.
                if (table is nameof(ConfigDeco) or nameof(ConfigDecoArea) or nameof(ConfigHiveDecoGroup))
                    Array.ForEach([nameof(InventoryModel), $"{nameof(HiveRoomModel)}0"], name => kept.Remove(name));
                break;
            case Damage.Terms:
                var terms = Path.Combine(content.Folder, "terms.tsv");
                File.WriteAllText(terms, vandal.SpoilTable("terms", File.ReadAllText(terms)));
                break;
            case Damage.Layout:
                // An atlas has a layout if it holds a text of its own name. IsVisited passes names
                // of any other shape, but of those with six characters that begin with 1 or 2 only
                // 200000 and the id of Room, so damage is not spent on rooms that the tour never
                // opens.
                foreach (var id in content.Atlases.Where(id => content.TextsOf(id).Contains(id) && IsVisited(id)))
                    content.Edit(id, id, layout => vandal.SpoilJson(id, layout));
                break;
            case Damage.Atlas:
                // The two draws are separate, so they may strike the same file twice.
                for (var i = 0; i < 2; i++)
                    vandal.SpoilFile(Path.Combine(content.Folder, $"Android/{vandal.AnyOf(content.Atlases.Where(IsVisited))}.bundle"));
                break;
            case Damage.Sound:
                foreach (var sound in Enum.GetValues<AudioName>().Except([AudioName.None]))
                    vandal.SpoilFile(Path.Combine(content.Folder, $"sounds/{sound}.wav"));
                break;
            case Damage.Push:
                // The gifts are claimed during the tour and change the records, so there is
                // nothing left to compare.
                kept.Clear();
                break;
        }

        // Of the rooms' atlases and the home's default layouts, one each.
        static bool IsVisited(string atlas) => atlas is not ['1' or '2', _, _, _, _, _] or "200000" || atlas == $"{Room}";
    }

    void VisitEveryScene(TestGame game, bool claimsGifts)
    {
        foreach (var tab in Enum.GetValues<UISceneMenu.MenuTab>())
        {
            Visit(() => SceneChange.ToMenu(tab));
            // Only after Push does the tour claim, as kept is empty then; elsewhere a claimed gift
            // would look like a damaged record.
            if (claimsGifts && game.CanClick("Claim"))
                Visit(() => game.Click("Claim"));
        }

        // Damage may have left no furnished slot in view, and then this visit is left out. The
        // visits to the hint and the wonder below are guarded in the same way.
        if (game.SlotsInView.FirstOrDefault(slot => slot.Info!.Room != null) is { } home)
            Visit(() => game.Click(home));
        // An atlas that does not load gives a null map, and the scene is opened with it all the
        // same.
        var map = game.Await(PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{Theme}"))?.GetText($"{Theme}");
        Visit(() => SceneChange.To(ZEFDefine.SceneName.scene_theme, new UISceneTheme.Param(Theme, map)));
        Visit(() => game.Await(UISceneRoom.Open(Room)));
        if (game.CanClick("Hint") && PuzzleSight.Of(game.Runtime)?.Moves is [var move, ..])
            Visit(() => game.Drag(move.From, move.To));
        if (ConfigManager.ConfigWonder.GetById(good.WonderId) is { } wonder)
            Visit(() => game.EnterWonder(wonder));
        Visit(() => SceneChange.ToMenu());
        // Whatever the earlier visits met, the player must be able to get back to the menu.
        Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));

        void Visit(Action go)
        {
            go();
            // Twelve frames of a tenth of a second let delayed effects begin, and the second
            // Settle lets them end before the next visit.
            game.Settle().Wait(1.2f, frameSeconds: 0.1f);
            game.Settle();
        }
    }
}
