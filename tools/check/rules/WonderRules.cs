/*
 * Checks the rooms that have a wonder row and skips the others. Turns are tested piece by piece
 * and then as a whole, before the row's coins and reward.
 */
namespace Snugfit.Tools;

/// <summary>Every wonder can be played turn by turn to its end, and pays as its popups say.</summary>
public sealed class WonderRules : IContentRules
{
    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        rooms.Select(room => room.Source).SelectMany(source => source.Wonder is { } row ? Check(source, row) : []);

    static IEnumerable<Mistake> Check(RoomSource source, ConfigWonderRecord row)
    {
        foreach (var line in source.Pieces.Where(line => !line.IsStatic))
        {
            // A piece without a parent passes the second test, as comparing with null is false. A
            // piece of turn 2 on a parent of turn 3 is reported.
            if (line.Turn == 0)
                yield return source.Mistake(line, "a wonder's piece is static or has a turn");
            else if (line.Turn < line.Parent?.Turn)
                yield return source.Mistake(line, $"its turn must not come before that of {line.Parent}, which it stands on");
        }

        var turns = source.Pieces.Select(line => line.Turn).ToHashSet();
        // Turns 1, 2 and 4 give the range 1 to 4, so 3 is reported. The appended 1 keeps Max from
        // failing on an empty set and makes turn 1 compulsory.
        foreach (var empty in Enumerable.Range(1, turns.Append(1).Max()).Where(turn => !turns.Contains(turn)))
            yield return source.Mistake(null, $"turns run from 1 without gaps, and turn {empty} has no piece");

        if (row.SubCoinPerSecond == 0)
            yield return source.Mistake(null, "a faster turn must pay more: let 'turn-coins' differ by a coin or more for each second");
        // The text is parsed only when it has no fault. Other items may follow the coins.
        if (Rewards.Fault(row.RewardCompleted) is { } fault)
            yield return source.Mistake(null, fault);
        else if (ZEFItemUtils.ParseStringToListItem(row.RewardCompleted) is not [{ Type: ItemType.Coin }, ..])
            yield return source.Mistake(null, "the reward starts with its coins");
    }
}
