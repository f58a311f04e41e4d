namespace Snugfit.Tests;

/// <summary>What stands where a file of the data folder belongs, as another program or a careless hand leaves it.</summary>
public class DamagedFileTests(GoodSave good) : IClassFixture<GoodSave>
{
    const string GoesOn = "Some saved data was damaged and has been set aside. The game goes on from what could be read.";
    const string FromCopy =
        "What could not be used has been set aside: save.db. Your progress came back from this computer's own copy, made a moment ago.";

    /// <summary>The file, what takes its place, and what the player hears of it.</summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { SaveStore.FileName, "folder", FromCopy },
        { SaveStore.FileName, "/dev/zero", FromCopy },
        { SaveStore.FileName, "/dev/urandom", FromCopy },
        { "backend.db", "folder", GoesOn },
        { "keychain.json", "folder", GoesOn },
        { "keychain.json", "/dev/zero", GoesOn },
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
                told ??= game.Texts.FirstOrDefault(text => text is GoesOn or FromCopy);
            }

            game.Settle().VisitHome().OpenTab(UISceneMenu.MenuTab.Shop);
            Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
            return told;
        }).ToArray();

        Assert.Equal(new[] { notice, null }, heard);
        Assert.True(DataFile.Exists($"{path}.damaged-1"));

        var after = GoodSave.RecordsIn(data.Path);
        var kept = before.Keys;
        Assert.Equal(kept.Select(key => GoodSave.Progress(before[key])), kept.Select(key => GoodSave.Progress(after.GetValueOrDefault(key, "{}"))));
    }
}
