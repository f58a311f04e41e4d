namespace Snugfit.Tests;

/// <summary>What stands where a file of the data folder belongs, as another program or a careless hand leaves it.</summary>
public class DamagedFileTests(GoodSave good) : IClassFixture<GoodSave>
{
    const string Restored = "Some saved data was damaged and has been set aside. Your progress came back from the cloud.";
    const string GoesOn = "Some saved data was damaged and has been set aside. The game goes on from what could be read.";
    const string SignedOutByBackend = "The file backend.db could not be used, so this computer was signed out. Your progress on it is kept; if you had connected an account, sign in to it again.";
    const string SignedOutByKeychain = "The file keychain.json could not be used, so this computer was signed out. Your progress on it is kept; if you had connected an account, sign in to it again.";

    /// <summary>The file, what takes its place, and what the player hears of it.</summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { SaveStore.FileName, "folder", Restored },
        { SaveStore.FileName, "/dev/zero", Restored },
        { SaveStore.FileName, "/dev/urandom", Restored },
        { "backend.db", "folder", SignedOutByBackend },
        { "keychain.json", "folder", SignedOutByKeychain },
        { "keychain.json", "/dev/zero", SignedOutByKeychain },
        { Settings.FileName, "/dev/urandom", GoesOn },
        { Settings.FileName, "too large", GoesOn },
    };

    [Theory, MemberData(nameof(Cases))]
    public void The_game_starts_twice_to_a_usable_menu_keeps_every_sound_record_and_sets_aside_what_is_in_the_way(
        string file, string standIn, string notice)
    {
        using var data = good.Copy();
        var before = GoodSave.RecordsIn(data.Path);
        var path = Path.Combine(data.Path, file);
        GoodSave.StandIn(path, standIn);

        var heard = Enumerable.Range(0, 2).Select(_ =>
        {
            using var game = TestGame.Launch(dataFolder: data.Path);
            string? told = null;
            for (var frame = 0; frame < 600; frame++)
            {
                game.Step();
                told ??= game.Texts.FirstOrDefault(text => text is Restored or GoesOn or SignedOutByBackend or SignedOutByKeychain);
            }

            game.Settle().VisitHome().OpenTab(UISceneMenu.MenuTab.Shop);
            Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
            return told;
        }).ToArray();

        Assert.Equal(new[] { notice, null }, heard);
        Assert.True(DataFile.Exists($"{path}.damaged-1"));

        // The wonders have no copy in the cloud.
        var after = GoodSave.RecordsIn(data.Path);
        var kept = before.Keys.Where(key => key != "OwnerModel" && !(file == SaveStore.FileName && key.StartsWith(nameof(WonderRoomModel))));
        Assert.Equal(kept.Select(key => GoodSave.Progress(before[key])), kept.Select(key => GoodSave.Progress(after.GetValueOrDefault(key, "{}"))));
    }
}
