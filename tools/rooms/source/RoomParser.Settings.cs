/*
 * Turns the collected "key: value" lines and the id in the file's name into a RoomSource, with a
 * table row for a puzzle room or a wonder. Each value goes through Setting, which takes its entry
 * out of _settings, so whatever is left at the end is a setting that this kind of room does not
 * use. ReadSettings must therefore run after all lines are read, and must look for leftovers last.
 * Mistakes are noted and reading goes on, so one run reports as many as it can.
 */
using Snugfit.Tools.Art;
using static Snugfit.Game.FillShadowPlayMode;

namespace Snugfit.Tools;

public sealed partial class RoomParser
{
    /// <summary>
    /// Filled by ReadLine and emptied by Setting; the line number is kept for messages.
    /// </summary>
    readonly Dictionary<string, (int Line, string Text)> _settings = [];

    /// <summary>
    /// Null only when the file's name does not start with a usable id; other mistakes still give a
    /// source, which Parse then drops.
    /// </summary>
    RoomSource? ReadSettings()
    {
        var label = Path.GetFileNameWithoutExtension(file);
        // "101000-first-bedroom" gives "101000".
        var id = label.Split('-')[0];
        var kind = ZEFItemUtils.GetItemType(id);
        if (kind is not (ItemType.Room or ItemType.Wonder or ItemType.HiveDefaultRoom))
        {
            _mistakes.Add(new Mistake(file, 0, label, "its name starts with the id of a room (1xxxxx), home (20000x) or wonder (60xxxx)"));
            return null;
        }

        // A home room has a fixed side and no name, so a "size" or "name" line in one stays in
        // _settings and is reported.
        var isHome = kind == ItemType.HiveDefaultRoom;
        var source = new RoomSource
        {
            File = file,
            Id = int.Parse(id),
            Side = isHome ? HomeShell.Side : Setting("size", words => words.Number(least: 6, most: BaseModel.MostRoomSide)),
            Floor = Setting("floor", words => ReadShell(words, PieceKind.Floor)),
            Walls = Setting("walls", words => ReadShell(words, PieceKind.Wall)),
            Pieces = _pieces,
            Name = isHome ? null : Setting("name", ReadName),
        };
        // Pieces can be null here after a mistake in "floor" or "walls"; ThemeList skips those.
        var themes = RoomTables.ThemeList([source.Floor.Piece, source.Walls.Piece, .. _pieces.Select(line => line.Piece)]);
        // The row needs the source's id and label, so the source is made first and copied with its
        // row.
        if (kind == ItemType.Room)
            source = source with { Room = ReadRoom(source, themes) };
        if (kind == ItemType.Wonder)
            source = source with { Wonder = ReadWonder(source, themes) };

        // Comes after ReadRoom and ReadWonder, or their settings would be reported as unused.
        _mistakes.AddRange(
            _settings.Select(left => new Mistake(file, left.Value.Line, left.Key, "this room has no use for such a setting")));
        return source;
    }

    ConfigRoomRecord ReadRoom(RoomSource source, string themes)
    {
        // Read ahead of the record because several of its columns are worked out from mode, time
        // and coins.
        var mode = Setting("mode", words => words.Enum<FillShadowPlayMode>());
        var time = Setting("time", Positive);
        var coins = Setting("coins", words => words.Range());
        // The coin loss is spread over the time limit: 100 to 300 coins in 90 seconds give 200 /
        // 90, rounded to 2.22. The divisor is at least 1 because time is 0 after a mistake. The
        // a-turn settings are read only in the modes that use them, so in another mode they are
        // reported as leftovers.
        return new ConfigRoomRecord
        {
            Id = source.Id,
            Name = source.Label,
            TypeId = Setting("type", Positive),
            ThemeId = Setting("theme", Positive),
            ShadowHexColor = Setting("shadow", words => words.HexColor()),
            AllThemes = themes,
            DifficultyLevel = Setting("difficulty", words => words.Enum<DifficultyLevelType>()),
            Energy = Setting("energy", Positive),
            TimeoutInSec = time,
            MinCoinReward = coins.Min,
            MaxCoinReward = coins.Max,
            LostCoinPerSecond = MathF.Round((float)(coins.Max - coins.Min) / Math.Max(time, 1), 2),
            PlayMode = mode,
            DecoEachTurn = mode is DecoTurn or ShadowTurnLimitDeco ? Setting("pieces-a-turn", Positive) : 0,
            ShadowEachTurn = mode is ShadowTurn or ShadowTurnLimitDeco ? Setting("shadows-a-turn", Positive) : 0,
        };
    }

    ConfigWonderRecord ReadWonder(RoomSource source, string themes)
    {
        var time = Setting("turn-time", Positive);
        var coins = Setting("turn-coins", words => words.Range());
        // The loss per second is a whole-number division here: 50 to 200 coins in 60 seconds give
        // 150 / 60 = 2. A time of 0, left by a mistake, would throw without the floor of 1.
        return new ConfigWonderRecord
        {
            Id = source.Id,
            Name = source.Label,
            InsprieName = Setting("inspired-by", words => words.Text()),
            MainColor = Setting("card", words => words.Enum<MainColorType>()),
            ShadowHexColor = Setting("shadow", words => words.HexColor()),
            AllThemes = themes,
            TurnTime = time,
            MinCoin = coins.Min,
            MaxCoin = coins.Max,
            SubCoinPerSecond = (coins.Max - coins.Min) / Math.Max(time, 1),
            RewardCompleted = Setting("reward", words => words.Next("an item list")),
        };
    }

    (Piece, int) ReadShell(Words words, PieceKind kind)
    {
        // Only pieces of the wanted kind are offered, so a wallpaper named as the floor counts as
        // an unknown piece.
        var piece = words.Piece([.. catalogue.Where(piece => piece.Kind == kind)]);
        // The colour may be left out, and is then 0.
        if (words.AtEnd)
            return (piece, 0);
        words.OneOf("colour");
        return (piece, words.ColorOf(piece));
    }

    /// <summary>
    /// Needs exactly two parts, neither of them empty, around a single bar.
    /// </summary>
    static (string, string) ReadName(Words words) =>
        Accents.Compose(words.Text()).Split('|', StringSplitOptions.TrimEntries) is [[_, ..] english, [_, ..] vietnamese]
            ? (english, vietnamese)
            : throw new FormatException("a name is given as 'English | Vietnamese'");

    static int Positive(Words words) => words.Number(least: 1);

    // After a mistake the value is a default, which is never used: the source is thrown away.
    T Setting<T>(string key, Func<Words, T> read)
    {
        // Removing the entry marks the setting as used, even if its value turns out to be wrong.
        if (_settings.Remove(key, out var setting))
            return Read(setting.Line, key, setting.Text, read)!;
        _mistakes.Add(new Mistake(file, 0, key, "this room needs the setting"));
        return default!;
    }
}
