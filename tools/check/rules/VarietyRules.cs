/*
 * Sets lower limits on variety: pieces for each sub-tab, rooms for each play mode, and silhouettes
 * and turns for each wonder. The first two are counted in the loaded tables, and only the wonders
 * come from the compiled rooms.
 */
using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Tools;

/// <summary>No page of the catalogue is bare, no play mode is a rarity, and every wonder is a showpiece.</summary>
public sealed class VarietyRules : IContentRules
{
    const int PiecesPerSubTab = 4, RoomsPerMode = 5, WonderSilhouettes = 80, WonderTurns = 5;

    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        [.. SubTabs(), .. Modes(), .. Wonders(rooms)];

    /// <summary>
    /// Only enabled rows count, so disabling a piece in the hive shop can push its sub-tab below
    /// the limit.
    /// </summary>
    static IEnumerable<Mistake> SubTabs() =>
        from subTab in Enum.GetValues<Tab>().SelectMany(GetSubTabsByTab)
        let types = GetTypesBySubTab(subTab)
        let count = ConfigManager.ConfigHiveShop.Records.Count(row => row.Enable && types.Contains(GetDecoType(row.Id)))
        where count < PiecesPerSubTab
        select new Mistake("tools/art/furniture", 0, $"{subTab}", $"a sub-tab needs {PiecesPerSubTab} pieces, and this has {count}");

    /// <summary>
    /// Starting from the enumeration and not from the rooms also catches a mode that no room uses,
    /// with a count of 0.
    /// </summary>
    static IEnumerable<Mistake> Modes() =>
        from mode in Enum.GetValues<FillShadowPlayMode>()
        let count = ConfigManager.ConfigRoom.Records.Count(room => room.PlayMode == mode)
        where count < RoomsPerMode
        select new Mistake("assets/rooms", 0, $"{mode}", $"a play mode needs {RoomsPerMode} rooms, and this has {count}");

    /// <summary>
    /// Both limits must be met: 80 silhouettes that end at turn 4 fail. The count is tested first,
    /// so Max never sees an empty list, on which it would throw.
    /// </summary>
    static IEnumerable<Mistake> Wonders(IReadOnlyList<CompiledRoom> rooms) =>
        from room in rooms
        where room.Source.Wonder != null
        let turns = room.Source.Pieces.Where(line => !line.IsStatic).Select(line => line.Turn).ToList()
        where turns.Count < WonderSilhouettes || turns.Max() < WonderTurns
        select room.Source.Mistake(null, $"a wonder needs {WonderSilhouettes} silhouettes in {WonderTurns} turns, or more of either");
}
