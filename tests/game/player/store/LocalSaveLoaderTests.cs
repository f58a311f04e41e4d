/*
 * Checks how LocalSaveLoader stores models in the local save and reads them back. A model is due
 * for saving when its RunVersion is ahead of its Version, and saving brings Version up to it. The
 * tests cover changes made during a save, records that cannot be read, a store that is switched
 * off, and the exact text written for each kind of model. Purse is a small model made for these
 * tests.
 */
namespace Snugfit.Tests;

public class LocalSaveLoaderTests
{
    [Fact]
    public void A_save_raises_the_version_at_once_and_keeps_the_model_as_it_was_then()
    {
        using var device = new StandInDevice();
        var loader = device.Scene.Add(new LocalSaveLoader());
        var purse = new Purse { Identifier = "Purse", Version = 3, RunVersion = 4, Coins = [5] };

        // The save is deliberately not awaited. Version must be 4 already, and the coin added next
        // must not slip into the record being written.
        _ = loader.SaveModel(purse);
        Assert.Equal(4, purse.Version);
        purse.Coins.Add(6);
        // Version has caught up with RunVersion, so this save has nothing to write and the coin 6
        // stays out.
        device.Await(loader.SaveModel(purse));
        // One failed read must not cost the player the record: the load still gives the stored
        // purse.
        device.Calls.FailNth(1, "save.load");

        var loaded = device.Await(loader.LoadModel<Purse>("Purse"));
        Assert.Equal((4, 4, 5), (loaded.Version, loaded.RunVersion, Assert.Single(loaded.Coins)));
    }

    /// <summary>
    /// The rows are a text cut short, a null where a list is required and a word in place of a
    /// number. The second is valid JSON and is refused all the same.
    /// </summary>
    [Theory]
    [InlineData("""{"Version":7,"Coins":[1,""")]
    [InlineData("""{"Version":7,"Coins":null}""")]
    [InlineData("""{"Version":"seven"}""")]
    public void An_unreadable_record_is_set_aside_and_a_fresh_model_takes_its_place(string record)
    {
        using var data = new TemporaryFolder();
        using (var device = new StandInDevice(data.Path))
        {
            device.Await(device.Saves.Save("Purse", record));

            var purse = device.Await(device.Scene.Add(new LocalSaveLoader()).LoadModel<Purse>("Purse"));

            Assert.Equal(("Purse", 0), (purse.Identifier, purse.Version));
            Assert.False(device.Await(device.Saves.Exists("Purse")));
            Assert.Contains("set aside", Assert.Single(device.Logged(LogLevel.Error)));
        }

        // The key is gone but the text is still in the save file, so the data could be recovered
        // by hand. The file is read only after the device has been closed.
        Assert.Contains(record, File.ReadAllText(Path.Combine(data.Path, SaveStore.FileName)));
    }

    [Fact]
    public void A_disabled_store_is_neither_read_nor_written_but_can_be_cleared()
    {
        using var device = new StandInDevice();
        var loader = device.Scene.Add(new LocalSaveLoader { CanUse = false });
        device.Await(device.Saves.Save("Purse", """{"Version":7}"""));

        var purse = device.Await(loader.LoadModel<Purse>("Purse"));
        // Makes the model due for saving, so that the false below comes from the switched-off
        // store and not from a lack of changes.
        purse.RunVersion++;

        Assert.False(device.Await(loader.SaveModel(purse)));
        Assert.Equal(0, purse.Version);
        Assert.True(device.Await(LocalSaveLoader.ClearAllLocalKey()));
        Assert.Empty(device.Await(device.Saves.ListKeys()));
    }

    [Fact]
    public void Every_saved_record_is_written_as_the_shared_JSON_writer_writes_it()
    {
        using var device = new StandInDevice();
        var loader = device.Scene.Add(new LocalSaveLoader());
        var kinds = typeof(BaseModel).Assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(BaseModel))).ToList();
        // Guards against a search that finds no models, with which the loop would pass without
        // checking anything.
        Assert.True(kinds.Count > 10);
        foreach (var kind in kinds)
        {
            // Filled gives every number the value 7, Version and RunVersion alike, and such a
            // model would not be due for saving. RunVersion is therefore set to 8 next, and the
            // key to the name of the type.
            var model = (BaseModel)Filled(kind);
            (model.Identifier, model.RunVersion) = (kind.Name, model.Version + 1);
            device.Await(loader.SaveModel(model));
            Assert.Equal(Json.Write(model), device.Await(device.Saves.Load(kind.Name)));
        }
    }

    /// <summary>An instance with a value other than the default in each member that is written, and an entry in each collection.</summary>
    static object Filled(Type type)
    {
        // Builds the value from the type by recursion: texts and primitives end it, while
        // collections and objects fill their parts in turn. A model type that contains itself
        // would never come to an end.
        if (type == typeof(string))
            return "x";
        if (type.IsPrimitive)
            return Convert.ChangeType(type == typeof(bool) ? true : 7, type);
        var instance = Activator.CreateInstance(type)!;
        if (instance is System.Collections.IDictionary map)
            map.Add(type.GetGenericArguments()[0] == typeof(string) ? "1" : 1, Filled(type.GetGenericArguments()[1]));
        else if (instance is System.Collections.IList list)
            list.Add(Filled(type.GetGenericArguments()[0]));
        else
        {
            // Nullable types are unwrapped so that they get a value too, since a null could hide a
            // difference between the two writers. Properties without a public setter are left
            // alone.
            foreach (var property in type.GetProperties().Where(property => property is { CanWrite: true, SetMethod.IsPublic: true }))
                property.SetValue(instance, Filled(Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType));
        }

        return instance;
    }

    sealed class Purse : BaseModel
    {
        public List<int> Coins { get; set; } = [];
    }
}
