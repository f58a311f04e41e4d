/*
 * Damages single rows or tables of the save and the backend with SQL, then checks that the game
 * recovers. Cases are known by name: Find turns a name into a Case, either from Particular or by
 * applying a RowDamage to a kind of record, and Spoil runs its query and any further damage on a
 * copy of the good save. One test starts the game twice and checks records, session and what was
 * set aside; the other watches for the notice to the player. The wonder's key is written with a %
 * until the fixture's WonderId is known.
 */
using System.Text.Json.Nodes;

namespace Snugfit.Tests;

/// <summary>Rows of the save file and of the backend's file that no run of the game writes, as a hand or another program leaves them.</summary>
public class DamagedRowTests(GoodSave good) : IClassFixture<GoodSave>
{
    const string Saves = SaveStore.FileName;
    const string Backend = "backend.db";
    const string Home = nameof(HiveModel);
    /// <summary>
    /// A home room's key ends with its index, so this is the room of index 0. The cases of stray
    /// rooms copy its row to other keys.
    /// </summary>
    const string FirstRoom = $"{nameof(HiveRoomModel)}0";
    /// <summary>
    /// Only the beginning of a key: the id of the wonder follows it in the save.
    /// </summary>
    const string Wonder = nameof(WonderRoomModel);
    /// <summary>
    /// The largest signed 64-bit number: a version that cannot be raised by one without overflow.
    /// </summary>
    const string MostVersion = "9223372036854775807";
    /// <summary>
    /// Puts the coins in as text where a number belongs, together with a high version. A comparison
    /// by version alone would prefer this document to the sound record in the save.
    /// </summary>
    const string CoinsAsText = "UPDATE documents SET json = json_set(json, '$.Coin', '9319', '$.Version', 99999) WHERE id = 'Properties'";

    const string Restored = "Some saved data was damaged and has been set aside. Your progress came back from the cloud.";
    const string GoesOn = "Some saved data was damaged and has been set aside. The game goes on from what could be read.";
    const string FromCopy =
        "What could not be used has been set aside: save.db. Your progress came back from this computer's own copy, made a moment ago.";
    /// <summary>
    /// Left open at its end, because the names of what starts again follow, as in "coins and gems."
    /// </summary>
    const string PartlyRestored = "Some saved data was damaged and has been set aside. The rest of your progress came back from the cloud, but neither copy of these could be read, and they start again: ";
    const string SignedOut = "The file backend.db could not be used, so this computer was signed out. Your progress on it is kept; if you had connected an account, sign in to it again.";

    /// <summary>How the name of a row that was set aside unread begins.</summary>
    const string UnreadRecord = "record/";

    /// <param name="Aside">How what is to be set aside begins: a record's key or the name of a row; "file" when the whole file is.</param>
    /// <param name="Record">The record that is damaged, where that is not the one named by <paramref name="Aside"/>.</param>
    /// <param name="LosesSaves">The save file goes too, so that only the backend holds the progress; the damaged record is lost.</param>
    /// <param name="Then">Damage done to the data folder after the query.</param>
    public sealed record Case(
        string File, string Sql, string? Aside, string? Record = null, bool LosesSaves = false, Action<string>? Then = null);

    /// <summary>The record kinds of the save, one key each; the wonder's key ends with the id of the wonder under way.</summary>
    static readonly string[] Kinds =
    [
        nameof(PropertiesModel), nameof(EnergyModel), nameof(InventoryModel), nameof(RoomModel), nameof(TutorialModel), Home, FirstRoom,
        Wonder,
    ];

    /// <summary>Damage done to the row of each kind of record.</summary>
    static readonly Dictionary<string, Func<string, Case>> RowDamage = new()
    {
        ["NULL key"] = key => new(Saves, $"UPDATE entries SET key = NULL WHERE key = '{key}'", "record/NULL", key),
        ["NULL shelf"] = key => new(Saves, $"UPDATE entries SET shelf = NULL WHERE key = '{key}'", "NULL/", key),
        ["value of bytes"] = key => new(Saves, $"UPDATE entries SET value = x'00ff7b' WHERE key = '{key}'", key),
        ["value of a number"] = key => new(Saves, $"UPDATE entries SET value = 5 WHERE key = '{key}'", key),
        ["version at the most"] = key => Member(key, "$.Version", MostVersion),
        ["negative version"] = key => Member(key, "$.Version", "-1"),
    };

    /// <summary>Damage that only some kinds can take.</summary>
    static readonly Dictionary<string, Case> Particular = new()
    {
        ["stray room with a huge index"] = Copy(FirstRoom, "HiveRoomModel99999999"),
        ["stray room far past the count"] = Copy(FirstRoom, "HiveRoomModel150"),
        ["room key written with a nought"] = Copy(FirstRoom, "HiveRoomModel01"),
        ["room key with a sign"] = Copy(FirstRoom, "HiveRoomModel+1"),
        ["stray wonder with a huge id"] = Copy($"{Wonder}%", $"{Wonder}99999999", aside: null),
        ["negative room count"] = Member(Home, "$.RoomCount", "-1"),
        ["coins beyond 32 bits"] = Member(nameof(PropertiesModel), "$.Coin", "99999999999"),
        ["negative energy time"] = Member(nameof(EnergyModel), "$.LastTime", "-1"),
        ["negative deco count"] = MapEntry(nameof(InventoryModel), "AllItems", "1011001", "-1"),
        ["deco id beyond 32 bits"] = MapEntry(nameof(InventoryModel), "AllItems", "99999999999", "1"),
        ["deco id that is a word"] = MapEntry(nameof(InventoryModel), "AllItems", "sofa", "1"),
        ["room id written with a nought"] = MapEntry(nameof(RoomModel), "AllRoomDatas", "0101000", """{"RoomId":101000}"""),
        ["negative completion count"] = Member(nameof(RoomModel), "$.AllRoomDatas.101000.CompletedCount", "-1"),
        ["room under another id"] = MapEntry(nameof(RoomModel), "AllRoomDatas", "7", """{"RoomId":8}"""),
        ["owner of the saves who is a number"] = Member("OwnerModel", "$.UserId", "5"),
        ["negative hint count of a wonder"] = Member($"{Wonder}%", "$.CountHint", "-1"),
        ["home room whose layout cannot be read"] = Member(FirstRoom, "$.DecoJson", "\"{\\\"1\\\":[\""),
        ["home room whose deco has no info"] = Member(FirstRoom, "$.DecoJson", "\"{\\\"1\\\":[{}]}\""),
        ["wonder whose layout cannot be read"] = Member($"{Wonder}%", "$.RoomJson", "\"{\\\"1\\\":[\""),
        ["home room past the most decos"] = Furnished(BaseModel.MostLayoutRecords + 1, FirstRoom),
        ["home room of a million decos"] = Furnished(1_000_000, $"{UnreadRecord}{FirstRoom}") with { Record = FirstRoom },
        ["inventory past the most entries"] = Stocked(BaseModel.MostEntries + 1, nameof(InventoryModel)),
        ["inventory of a million entries"] =
            Stocked(1_000_000, $"{UnreadRecord}{nameof(InventoryModel)}") with { Record = nameof(InventoryModel) },
        ["time of day of 50 MB"] = new(
            Saves,
            $"UPDATE entries SET value = json_set(value, '$.Created', hex(zeroblob(25000000))) WHERE key = '{nameof(PropertiesModel)}'",
            $"{UnreadRecord}{nameof(PropertiesModel)}",
            nameof(PropertiesModel)),
        ["twin keys that are no text"] = new(
            Saves,
            """
            INSERT INTO entries SELECT shelf, CAST(x'416cff' AS TEXT), value FROM entries WHERE key = 'PropertiesModel';
            INSERT INTO entries SELECT shelf, CAST(x'416cfe' AS TEXT), value FROM entries WHERE key = 'PropertiesModel'
            """,
            $"{UnreadRecord}Al"),
        ["twin of a record under a key of bytes"] = new(
            Saves,
            "INSERT INTO entries SELECT shelf, CAST(key AS BLOB), value FROM entries WHERE key = 'PropertiesModel'",
            $"{UnreadRecord}{nameof(PropertiesModel)} #"),
        ["missing table"] = new(Saves, "DROP TABLE entries", Aside: null),
        ["table of another shape"] = new(
            Saves,
            "ALTER TABLE entries RENAME TO old; CREATE TABLE entries (shelf TEXT, name TEXT, value TEXT); INSERT INTO entries SELECT * FROM old",
            "file"),
        ["account without a provider"] = new(Backend, "UPDATE accounts SET provider = NULL", Aside: null),
        ["account of a numbered provider"] = new(Backend, "UPDATE accounts SET provider = 5", Aside: null),
        ["account without a password"] = new(Backend, "UPDATE accounts SET password = NULL", Aside: null),
        ["missing accounts"] = new(Backend, "DROP TABLE accounts", Aside: null),
        ["accounts of another shape"] = new(Backend, "DROP TABLE accounts; CREATE TABLE accounts (id TEXT, name TEXT)", "file"),
        ["document without its text"] = new(Backend, "UPDATE documents SET json = NULL", Aside: null),
        ["document of a number"] = new(Backend, "UPDATE documents SET json = 5", Aside: null),
        ["document without a collection"] = new(Backend, "UPDATE documents SET collection = NULL WHERE id = 'Properties'", Aside: null),
        ["document of a stray room"] = new(
            Backend,
            """
            INSERT INTO documents SELECT collection, 'HiveRoomModel99999999', json_set(json, '$.Index', 99999999)
            FROM documents WHERE id = 'HiveRoomModel0'
            """,
            Aside: null),
        ["document with negative coins"] = new(Backend, "UPDATE documents SET json = json_set(json, '$.Coin', -5) WHERE id = 'Properties'", null),
        ["document at the most version"] = new(
            Backend, $"UPDATE documents SET json = json_set(json, '$.Version', {MostVersion}) WHERE id = 'Properties'", Aside: null),
        ["unreadable document at a higher version"] = new(Backend, CoinsAsText, Aside: null),
        ["unreadable document at a higher version, and then no save file"] = new(
            Backend,
            CoinsAsText,
            Aside: null,
            nameof(PropertiesModel),
            LosesSaves: true),
        ["document cut short, and then no save file"] = new(
            Backend, "UPDATE documents SET json = '{' WHERE id = 'Energy'", Aside: null, nameof(EnergyModel), LosesSaves: true),
        ["session of a user id a megabyte long"] = new(Backend, "", Aside: null, Then: data => Claim(data, _ => new string('a', 1 << 20))),
        ["session of the user id /"] = new(Backend, "", Aside: null, Then: data => Claim(data, _ => "/")),
        ["session of another user's id"] = new(Backend, "", Aside: null, Then: data => Claim(data, own =>
        {
            // As long as the real id, but made of f's alone.
            var other = new string('f', own.Length);
            // Copies the documents to the other user's path, so that Users/ab12 also exists as
            // Users/ffff. The claimed id then has progress of its own, and missing documents
            // cannot be what gives the wrong claim away.
            GoodSave.Query(
                Path.Combine(data, Backend),
                "INSERT INTO documents SELECT replace(collection, $1, $2), id, json FROM documents WHERE collection LIKE 'Users/%'",
                own,
                other);
            // Claim writes this id into the session and keeps the token of the real user.
            return other;
        })),
        ["push of bad JSON"] = new(Backend, "INSERT INTO pushes (device, json) SELECT device, '{' FROM subscriptions", Aside: null),
        ["stray log of changes beside the backend's file"] = new(Backend, "", Aside: null, Then: GoodSave.PutStrayLog),
        ["missing documents"] = new(Backend, "DROP TABLE documents", Aside: null),
        ["documents of another shape"] = new(Backend, "DROP TABLE documents; CREATE TABLE documents (id TEXT, json TEXT)", "file"),
    };

    /// <summary>
    /// Six kinds of row damage for eight kinds of record make 48 names, such as "NULL key of
    /// EnergyModel", and the particular cases follow. The tests receive only the name and look the
    /// case up again through Find.
    /// </summary>
    public static TheoryData<string> Cases =>
        new([.. Kinds.SelectMany(kind => RowDamage.Keys.Select(damage => $"{damage} of {kind}")), .. Particular.Keys]);

    [Theory, MemberData(nameof(Cases))]
    public void The_game_starts_twice_to_a_usable_menu_keeps_every_sound_record_and_sets_the_damaged_one_aside(string name)
    {
        var damage = Find(name);
        using var data = good.Copy();
        // The records and the signed-in user are noted before Spoil, because afterwards the rows
        // they are read from may be gone or unreadable.
        var before = GoodSave.RecordsIn(data.Path);
        var path = Path.Combine(data.Path, damage.File);
        var user = GoodSave.SignedIn(data.Path);
        Spoil(data.Path, damage);

        // The second start runs on what the first one has repaired and written, so a repair that
        // leaves new damage behind is caught as well.
        for (var start = 0; start < 2; start++)
        {
            using var game = TestGame.Launch(dataFolder: data.Path).Settle();
            Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
            game.VisitHome().OpenTab(UISceneMenu.MenuTab.Shop);
            Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
        }

        var after = GoodSave.RecordsIn(data.Path);
        // Aside and Record may still hold the wonder's key with its %, and Named puts in the id. A
        // case that names no Record means the one that is set aside; if both are null, no record
        // is singled out.
        var (aside, record) = (Named(damage.Aside), Named(damage.Record ?? damage.Aside));

        // What the save file lost comes back from the cloud or from the copy beside the file, a wonder, which has no copy in the cloud,
        // from the copy alone; but not a damaged document, nor a wonder that went with a deleted file, which leaves no copy behind.
        var kept = before.Keys.Where(key =>
            key != "OwnerModel" && !(key.StartsWith(Wonder) && damage.LosesSaves) && !(damage.LosesSaves && key == record));
        // Compares only the progress within each record, in the order of the keys from before. A
        // lost record is read as "{}" and therefore differs.
        Assert.Equal(kept.Select(key => GoodSave.Progress(before[key])), kept.Select(key => GoodSave.Progress(after.GetValueOrDefault(key, "{}"))));

        // A backend that has lost its accounts no longer knows the device's session, and a new one is opened.
        if (!(damage.File == Backend && aside == "file"))
            Assert.Equal(user, GoodSave.SignedIn(data.Path));

        // A document that could not be read has been written anew from the device's copy.
        var coins = GoodSave.Query(
            Path.Combine(data.Path, Backend),
            "SELECT 'coin', ifnull(json_type(json, '$.Coin'), '') FROM documents WHERE id = 'Properties' AND collection LIKE 'Users/%'");
        // SQLite's json_type gives "integer" for a whole number and "text" for coins written as
        // '9319', so a document that was left unreadable fails here. If the user's Properties
        // document is missing altogether, the lookup of "coin" throws.
        Assert.Equal("integer", coins["coin"]);
        // Three outcomes: "file" means that the whole file was moved to damaged-1, any other text
        // is the beginning of a key on the shelf 'set aside', and null means that the case makes
        // no claim about it.
        if (aside == "file")
            Assert.True(File.Exists($"{path}.damaged-1"));
        else if (aside != null)
            Assert.Contains(GoodSave.Query(path, "SELECT key, '' FROM entries WHERE shelf = 'set aside'").Keys, key => key.StartsWith(aside));

        // One more launch on the recovered folder, to see that signing in again loses nothing
        // either.
        using var last = TestGame.Launch(dataFolder: data.Path).Settle();
        using var again = GoodSave.SignInAgainKeepsEverything(last, data.Path);
    }

    /// <summary>
    /// The first value is a name from Cases, so renaming a case there means renaming it here. The
    /// second is the full text, which must match a text on the screen exactly.
    /// </summary>
    [Theory]
    [InlineData("NULL key of PropertiesModel", Restored)]
    [InlineData("table of another shape", FromCopy)]
    [InlineData("accounts of another shape", SignedOut)]
    [InlineData("home room whose layout cannot be read", Restored)]
    [InlineData("twin keys that are no text", GoesOn)]
    [InlineData("unreadable document at a higher version, and then no save file", $"{PartlyRestored}coins and gems.")]
    [InlineData("document cut short, and then no save file", $"{PartlyRestored}energy.")]
    [InlineData("session of the user id /", GoesOn)]
    [InlineData("stray log of changes beside the backend's file", GoesOn)]
    public void The_player_hears_once_on_the_first_screen_what_was_set_aside(string name, string notice)
    {
        using var data = good.Copy();
        Spoil(data.Path, Find(name));

        var heard = Enumerable.Range(0, 2).Select(_ =>
        {
            // The game is not settled first, unlike in the test above, so that the frames in which
            // the notice may come and go are all looked at.
            using var game = TestGame.Launch(dataFolder: data.Path);
            var (isHeard, isInMenu) = (false, false);
            for (var frame = 0; frame < 600; frame++)
            {
                game.Step();
                // Both flags stay set once they are true. The second also needs the first, so it
                // says that the menu was reached at or after the moment of the notice, not that
                // the notice still showed there.
                isHeard |= game.Texts.Contains(notice);
                isInMenu |= isHeard && SceneChange.IsIn(ZEFDefine.SceneName.scene_menu);
            }

            return (isHeard, isInMenu);
        });

        // On the second start the pair is (false, false) even when the menu is open, since
        // isInMenu cannot become true without a notice.
        Assert.Equal([(true, true), (false, false)], heard.ToArray());
    }

    /// <summary>Gives the query as it was made.</summary>
    string Spoil(string data, Case damage)
    {
        // Row damage compares the key with an equals sign, for which % is an ordinary character.
        // For a WonderId of 3, 'WonderRoomModel%' has to become 'WonderRoomModel3', or no row
        // would match.
        var sql = damage.Sql.Replace($"'{Wonder}%'", $"'{Wonder}{good.WonderId}'");
        // The added SELECT gives the number of rows that the query changed, through SQLite's
        // total_changes.
        var changes = GoodSave.Query(Path.Combine(data, damage.File), $"{sql}; SELECT 'rows', total_changes()")["rows"];
        // A query that matches nothing would leave the save whole, and the test would pass without
        // testing anything. Dropping a table is not counted as a change of rows, and some cases
        // have no query because their damage is all in Then, so both are let through.
        Assert.True(changes != "0" || sql == "" || sql.StartsWith("DROP", StringComparison.Ordinal), $"Nothing matched {sql}");
        damage.Then?.Invoke(data);
        // Comes last, when the backend is already damaged, so that the game finds only the spoilt
        // documents.
        if (damage.LosesSaves)
            File.Delete(Path.Combine(data, Saves));
        return sql;
    }

    /// <summary>Rewrites the user id that the device's session claims, and leaves its token as it is.</summary>
    static void Claim(string data, Func<string, string> id)
    {
        var path = Path.Combine(data, "keychain.json");
        var keychain = Json.Read<Dictionary<string, string>>(File.ReadAllText(path))!;
        // The session is one line of parts divided by spaces, with the user id first. For the id
        // "/", "ab12 token" becomes "/ token".
        var session = keychain["backend"].Split(' ');
        keychain["backend"] = string.Join(' ', [id(session[0]), .. session[1..]]);
        File.WriteAllText(path, Json.Write(keychain));
    }

    /// <summary>
    /// Gives null for null, which the test reads as nothing to look for.
    /// </summary>
    string? Named(string? key) => key?.Replace($"{Wonder}%", $"{Wonder}{good.WonderId}");

    static Case Find(string name)
    {
        // The last " of " divides the name, because a damage can contain one itself: "value of
        // bytes of EnergyModel" is the damage "value of bytes" done to EnergyModel.
        var of = name.LastIndexOf(" of ", StringComparison.Ordinal);
        // Particular is asked first, since names such as "home room of a million decos" contain "
        // of " too and must not be split. A name that is in neither dictionary throws. The wonder
        // gets its % here, for Spoil and Named to replace.
        return Particular.GetValueOrDefault(name) ?? RowDamage[name[..of]](name[(of + 4)..].Replace(Wonder, $"{Wonder}%"));
    }

    /// <param name="isJson">Whether the value is JSON rather than an expression of SQLite's that gives text.</param>
    static Case Member(string key, string path, string value, string? aside = null, bool isJson = true) => new(
        Saves,
        $"UPDATE entries SET value = json_set(value, '{path}', {(isJson ? $"json('{value}')" : value)}) WHERE key LIKE '{key}'",
        aside ?? key,
        key);

    /// <summary>
    /// The quotes keep the entry a single key of the map, whatever it looks like: "sofa" in
    /// AllItems gives the path $.AllItems."sofa". The value is passed as JSON, so 1 is stored as a
    /// number and not as text.
    /// </summary>
    static Case MapEntry(string key, string map, string entry, string value) => Member(key, $"$.{map}.\"{entry}\"", value);

    /// <summary>A home room with as many decos as are asked, all on the floor, all alike.</summary>
    static Case Furnished(int decos, string aside)
    {
        // The info is itself JSON within a string, hence the escaped quotes.
        const string Deco = """{"Info":"{\"Id\":1011001}"}""";
        // Lets SQLite build the long text instead of sending it whole. For two decos, zeroblob(2)
        // is '0000' in hex, each '00' becomes a deco with a comma, rtrim takes off the last comma,
        // and the rest is wrapped as the list under "1". The zeros in the deco's own id do no
        // harm, since replace does not go over what it has put in.
        var layout = $$"""'{"1":[' || rtrim(replace(hex(zeroblob({{decos}})), '00', '{{Deco}},'), ',') || ']}'""";
        // The layout is an SQL expression and not a JSON literal, so isJson is false and DecoJson
        // receives it as text.
        return Member(FirstRoom, "$.DecoJson", layout, aside, isJson: false);
    }

    /// <summary>An inventory with as many kinds of deco as are asked, one of each.</summary>
    static Case Stocked(int kinds, string aside) => new(
        Saves,
        $"""
         WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {kinds})
         UPDATE entries SET value = json_set(value, '$.AllItems', (SELECT json_group_object(i, 1) FROM n)) WHERE key = 'InventoryModel'
         """,
        aside);

    /// <summary>
    /// Adds a second row with the same value under another key and leaves the first as it is, so
    /// the sound record must still be there afterwards. If aside is left out, the copy is expected
    /// to be set aside under its new key; null, as for the stray wonder, expects nothing in
    /// particular.
    /// </summary>
    static Case Copy(string key, string to, string? aside = "") => new(
        Saves, $"INSERT INTO entries SELECT shelf, '{to}', value FROM entries WHERE key LIKE '{key}'", aside == "" ? to : aside);
}
