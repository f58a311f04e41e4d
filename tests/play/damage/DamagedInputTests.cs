using System.Text.Json.Nodes;

namespace Snugfit.Tests;

public class DamagedInputTests(GoodSave good) : IClassFixture<GoodSave>
{
    /// <summary>Raise it for a deeper search.</summary>
    static readonly int Seeds = int.Parse(Environment.GetEnvironmentVariable("SEEDS") ?? "3", System.Globalization.CultureInfo.InvariantCulture);

    const int Room = ZEFTutorialDefine.SecondRoomId;

    public enum Damage { SaveFile, Record, Preference, Keychain, BackendFile, Document, Settings, Table, Terms, Layout, Atlas, Sound, Push }

    public static TheoryData<Damage> Damages => new(Enum.GetValues<Damage>());

    static int Theme => ConfigManager.ConfigRoomTheme.Records.FirstOrDefault()?.Id ?? 0;

    [Theory, MemberData(nameof(Damages))]
    public void Every_scene_opens_or_gives_up_cleanly_and_the_good_records_are_kept(Damage damage)
    {
        var faults = new List<string>();
        for (var seed = 0; seed < Seeds; seed++)
        {
            var vandal = new Vandal(seed);
            if (Record.Exception(() => SpoilAndPlay(damage, vandal)) is { } fault)
                { faults.Add($"Seed {seed}, {string.Join("; ", vandal.Deeds)}\n{fault}"); File.AppendAllText("/tmp/monkey-faults", $"{damage} {faults[^1]}\n"); } else File.AppendAllText("/tmp/monkey-ok", $"{damage} {seed}\n");
        }

        Assert.True(faults is [], string.Join("\n\n", faults));
    }

    void SpoilAndPlay(Damage damage, Vandal vandal)
    {
        using var data = good.Copy();
        using var content = new EditedContent();
        var kept = GoodSave.RecordsIn(data.Path);
        Spoil(damage, vandal, data.Path, content, kept);

        using (var game = content.Launch(data.Path))
        {
            game.Settle();
            for (var i = 0; damage == Damage.Push && i < 3; i++)
                game.Push(vandal.SpoilPush());
            VisitEveryScene(game, claimsGifts: damage == Damage.Push);
        }

        var after = GoodSave.RecordsIn(data.Path);
        Assert.Empty(kept.Keys.Where(key => Progress(kept[key]) != Progress(after.GetValueOrDefault(key, "{}"))).ToList());
    }

    /// <param name="kept">The records that must survive; it takes out those that the damage may rightly change.</param>
    void Spoil(Damage damage, Vandal vandal, string data, EditedContent content, Dictionary<string, string> kept)
    {
        var (saves, backend) = (Path.Combine(data, SaveStore.FileName), Path.Combine(data, "backend.db"));
        switch (damage)
        {
            case Damage.SaveFile:
                vandal.SpoilFile(saves);
                kept.Clear();
                break;
            case Damage.Record:
                var (key, record) = vandal.AnyOf(kept);
                GoodSave.Query(saves, "UPDATE entries SET value = $2 WHERE key = $1", key, vandal.SpoilJson(key, record));
                kept.Remove(key);
                break;
            case Damage.Preference:
                GoodSave.Query(saves, "UPDATE entries SET value = $1 WHERE shelf = 'preference'", vandal.Nonsense());
                break;
            case Damage.Keychain:
                var keychain = Path.Combine(data, "keychain.json");
                File.WriteAllText(keychain, vandal.SpoilJson("keychain", File.ReadAllText(keychain)));
                break;
            case Damage.BackendFile:
                vandal.SpoilFile(backend);
                break;
            case Damage.Document:
                var (row, document) = vandal.AnyOf(GoodSave.Query(backend, "SELECT rowid, json FROM documents ORDER BY rowid"));
                GoodSave.Query(backend, "UPDATE documents SET json = $2 WHERE rowid = $1", row, vandal.SpoilJson($"document {row}", document));
                File.Delete(saves);
                kept.Clear();
                break;
            case Damage.Settings:
                var settings = File.ReadAllText(Path.Combine(content.Folder, Settings.FileName));
                File.WriteAllText(Path.Combine(data, Settings.FileName), vandal.SpoilJson("settings", settings));
                break;
            case Damage.Table:
                var table = vandal.AnyOf(content.TextsOf(ZEFDefine.BundleConfigName));
                content.Edit(ZEFDefine.BundleConfigName, table, text => vandal.SpoilTable(table, text));
                break;
            case Damage.Terms:
                var terms = Path.Combine(content.Folder, "terms.tsv");
                File.WriteAllText(terms, vandal.SpoilTable("terms", File.ReadAllText(terms)));
                break;
            case Damage.Layout:
                foreach (var id in content.Atlases.Where(id => content.TextsOf(id).Contains(id) && IsVisited(id)))
                    content.Edit(id, id, layout => vandal.SpoilJson(id, layout));
                break;
            case Damage.Atlas:
                for (var i = 0; i < 2; i++)
                    vandal.SpoilFile(Path.Combine(content.Folder, $"Android/{vandal.AnyOf(content.Atlases.Where(IsVisited))}.bundle"));
                break;
            case Damage.Sound:
                foreach (var sound in Enum.GetValues<AudioName>().Except([AudioName.None]))
                    vandal.SpoilFile(Path.Combine(content.Folder, $"sounds/{sound}.wav"));
                break;
            case Damage.Push:
                kept.Clear();
                break;
        }

        static bool IsVisited(string atlas) => atlas is not ['1' or '2', _, _, _, _, _] or "200000" || atlas == $"{Room}";
    }

    void VisitEveryScene(TestGame game, bool claimsGifts)
    {
        foreach (var tab in Enum.GetValues<UISceneMenu.MenuTab>())
        {
            Visit(() => SceneChange.ToMenu(tab));
            if (claimsGifts && game.CanClick("Claim"))
                Visit(() => game.Click("Claim"));
        }

        if (game.All<HiveRoomShadow>().Any(slot => slot.Info?.Room is { } room && HiveDecoInfo.Of(room).Id == 0))
            Visit(() => game.Click(game.SlotsInView.FirstOrDefault(slot => slot.Info!.Room != null) ?? game.SlotsInView.First()));
        var map = game.Await(PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{Theme}"))?.GetText($"{Theme}");
        Visit(() => SceneChange.To(ZEFDefine.SceneName.scene_theme, new UISceneTheme.Param(Theme, map)));
        Visit(() => game.Await(UISceneRoom.Open(Room)));
        if (game.CanClick("Hint") && PuzzleSight.Of(game.Runtime)?.Moves is [var move, ..])
            Visit(() => game.Drag(move.From, move.To));
        if (ConfigManager.ConfigWonder.GetById(good.WonderId) is { } wonder)
            Visit(() => game.EnterWonder(wonder));
        Visit(() => SceneChange.ToMenu());
        Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));

        void Visit(Action go)
        {
            go();
            game.Settle().Wait(1.2f, frameSeconds: 0.1f);
            game.Settle();
        }
    }

    /// <summary>A record without what changes by merely starting the game.</summary>
    static string Progress(string record)
    {
        var json = JsonNode.Parse(record)!.AsObject();
        foreach (var name in (string[])["Version", "RunVersion", "LastLogin", "LastTime", "PacingCountDown", "CurrentTurnTime", "TotalTime", "UserId"])
            json.Remove(name);
        return json.ToJsonString();
    }
}
