/*
 * Holds the two tutorial rooms to the pieces and the time that their lessons rely on. Each room is
 * found by its id and must be in Normal mode before it is built and passed to its own check. The
 * first room's check reads slots by fixed indices, so the order of its slots matters as well as
 * their kinds.
 */
using static Snugfit.Game.ZEFTutorialDefine;

namespace Snugfit.Tools;

/// <summary>The two tutorial rooms hold what their lessons point at.</summary>
public sealed class TutorialRules : IContentRules
{
    /// <summary>A learner stops to read.</summary>
    const int GenerousSecondsEach = 15;

    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
    [
        .. Check(FirstRoomId, CheckFirst, content, rooms),
        .. Check(SecondRoomId, CheckSecond, content, rooms),
    ];

    /// <summary>
    /// Stops at the first obstacle: a missing room or a wrong mode gives a single mistake, and the
    /// room is not built.
    /// </summary>
    static List<Mistake> Check(
        int id, Func<BuiltRoom, IEnumerable<Mistake>> check, GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        rooms.FirstOrDefault(room => room.Source.Id == id) switch
        {
            null => [new Mistake("assets/rooms", 0, $"{id}", "the tutorial needs a room of this id")],
            { Source: { Room.PlayMode: not FillShadowPlayMode.Normal } source } =>
                [source.Mistake(null, "a tutorial room's mode is Normal")],
            var room => BuiltRoom.CheckEach([room], content, check),
        };

    static IEnumerable<Mistake> CheckFirst(BuiltRoom room)
    {
        var slots = room.Slots;
        // DistinctBy keeps the first slot of each kind and colour, so what Except leaves are the
        // later twins.
        foreach (var twin in slots.Except(slots.DistinctBy(slot => (slot.Id, slot.Color))))
            yield return room.Mistake(twin.Deco, "no two pieces of the first room are alike in both kind and colour");
        // With a picture index of 4, the room needs exactly four slots at tree level 1 and at
        // least five in all. This also makes the picture's index valid, so the check ends here
        // when it fails.
        if (slots.Count(slot => slot.Deco.TreeLevel == 1) != FirstRoomPictureIndex || slots.Count <= FirstRoomPictureIndex)
        {
            yield return room.Mistake(
                null, $"the first room has exactly {FirstRoomPictureIndex} pieces on the floor, and then the picture");
            yield break;
        }

        var (bed, bookcase, picture) = (slots[FirstRoomBedIndex], slots[FirstRoomBookcaseIndex], slots[FirstRoomPictureIndex]);
        // Is divides the slot's id by 10000, so type 101 covers ids 1010000 to 1019999. The
        // direction must match as well.
        if (!Is(bed, IsoDirect.FL, types: [101, 146]))
            yield return room.Mistake(bed.Deco, "the second piece of the first room is a bed that faces down-left");
        if (!Is(bookcase, IsoDirect.FR, types: [175]) || bookcase.Symmetric)
            yield return room.Mistake(bookcase.Deco, "the third piece of the first room is an oblong bookcase that faces down-right");
        if (!Is(picture, IsoDirect.FL, types: [118]))
            yield return room.Mistake(picture.Deco, "the first piece off the floor in the first room is a picture on the right wall");
    }

    static IEnumerable<Mistake> CheckSecond(BuiltRoom room)
    {
        // The time limit grows with the number of silhouettes: ten of them need at least 150
        // seconds.
        if (room.Source.Room!.TimeoutInSec < GenerousSecondsEach * room.Slots.Count)
            yield return room.Mistake(null, $"the second room allows {GenerousSecondsEach} s or more for each piece");
    }

    /// <param name="types">Types of the home's catalogue, which an id starts with.</param>
    static bool Is(ZEFDecoShadow slot, int direct, int[] types) => slot.Deco.WorldDirect == direct && types.Contains(slot.Id / 10000);
}
