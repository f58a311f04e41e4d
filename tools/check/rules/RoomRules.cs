/*
 * Checks the puzzle rooms one by one, then the tables of types and themes that they belong to. The
 * links are tested from both ends: a room's type and theme must have rows, and each type and theme
 * must have a room. CheckTypes also follows the table's order to prove that enough rooms come
 * before each unlock. Chest lists go through Rewards.Fault, which gives the text of the mistake or
 * null.
 */
namespace Snugfit.Tools;

/// <summary>Every puzzle room suits the window and can be reached: its type and theme exist, and the types unlock in order.</summary>
public sealed class RoomRules : IContentRules
{
    /// <summary>
    /// Both ends are allowed.
    /// </summary>
    const int SmallestSide = 10, LargestSide = 14;

    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        [.. rooms.SelectMany(room => CheckRoom(room.Source)), .. CheckTypes(), .. CheckThemes()];

    static IEnumerable<Mistake> CheckRoom(RoomSource source)
    {
        // Sources without a room row, such as the home's, have no type, theme or mode to check.
        if (source.Room is not { } row)
            yield break;
        if (source.Side is < SmallestSide or > LargestSide)
            yield return source.Mistake(null, $"a room is {SmallestSide} to {LargestSide} tiles square, to suit the window");
        // All is true of an empty list, so a room with no pieces at all is reported too.
        if (source.Pieces.All(line => line.IsStatic))
            yield return source.Mistake(null, "a room needs something to place");
        if (source.Pieces.FirstOrDefault(line => line.Turn > 0) is { } dealt)
            yield return source.Mistake(dealt, "only a wonder's pieces have turns; a room's mode deals its own");
        if (ConfigManager.ConfigRoomType.GetById(row.TypeId) == null)
            yield return source.Mistake(null, $"its type {row.TypeId} needs a row in {nameof(ConfigRoomType)}");
        if (ConfigManager.ConfigRoomTheme.GetById(row.ThemeId) == null)
            yield return source.Mistake(null, $"its theme {row.ThemeId} needs a row in {nameof(ConfigRoomTheme)}");
        // Applies to this mode alone; equal numbers pass.
        if (row.PlayMode == FillShadowPlayMode.ShadowTurnLimitDeco && row.DecoEachTurn < row.ShadowEachTurn)
            yield return source.Mistake(null, "a turn needs at least as many pieces as shadows, or the tray lists the whole room");
    }

    static IEnumerable<Mistake> CheckTypes()
    {
        var types = ConfigManager.ConfigRoomType;
        // The pattern fails on an empty table as well as on a wrong first row.
        if (types.Records is not [{ Id: ZEFDefine.TheFirstRoomTypeId }, ..])
            yield return Mistake.InTable<ConfigRoomType>(ZEFDefine.TheFirstRoomTypeId, "this type opens the home, and must come first");
        if (ConfigManager.ConfigWonder.HasData() && types.GetById(ZEFDefine.RoomTypeWonderUnlock) == null)
            yield return Mistake.InTable<ConfigRoomType>(ZEFDefine.RoomTypeWonderUnlock, "this type opens the wonders, and must exist");

        // Counts the rooms of the types already passed. After types with 5 and 8 rooms the third
        // may require up to 13, and the first type can require none.
        var before = 0;
        foreach (var type in types.Records)
        {
            if (type.UnlockRequire > before)
                yield return Mistake.InTable<ConfigRoomType>(type.Id, $"it needs {type.UnlockRequire} rooms; earlier types hold {before}");
            // Added only after the test above, so a type's own rooms never help to unlock it.
            if (ConfigManager.ConfigRoom.GetListByTypeId(type.Id) is { } rooms)
                before += rooms.Count;
            else
                yield return Mistake.InTable<ConfigRoomType>(type.Id, "a type needs a room");
            if (Rewards.Fault(type.CompletedReward) is { } fault)
                yield return Mistake.InTable<ConfigRoomType>(type.Id, fault);
        }
    }

    static IEnumerable<Mistake> CheckThemes()
    {
        foreach (var theme in ConfigManager.ConfigRoomTheme.Records)
        {
            if (ConfigManager.ConfigRoom.GetListByThemeId(theme.Id) == null)
                yield return Mistake.InTable<ConfigRoomTheme>(theme.Id, "a theme needs a room");
            if (Rewards.Fault(theme.CompletedReward) is { } fault)
                yield return Mistake.InTable<ConfigRoomTheme>(theme.Id, fault);
        }
    }
}
