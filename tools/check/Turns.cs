namespace Snugfit.Tools;

/// <summary>In which turns a room's play mode lets each silhouette be filled.</summary>
sealed class Turns
{
    readonly Dictionary<Deco, (int First, int Last)> _turns = [];

    public Turns(BuiltRoom room)
    {
        var decos = ZEFDecoUtil.SortFarToNear(room.Slots.Select(slot => slot.Deco));
        switch (room.Source.Room)
        {
            case null:
                decos.ForEach(deco => _turns[deco] = (deco.Group, deco.Group));
                break;
            case { PlayMode: FillShadowPlayMode.DecoTurn } row:
                Deal(decos.Chunk(row.DecoEachTurn));
                LetTwinsSwap(room.Slots);
                break;
            case { PlayMode: FillShadowPlayMode.ShadowTurn } row:
                Deal(decos.Where(deco => deco.IsWallHang || deco.TreeLevel == 1).Chunk(row.ShadowEachTurn));
                break;
            case { PlayMode: FillShadowPlayMode.ShadowTurnLimitDeco } row:
                Deal(TopsNext(decos, row.ShadowEachTurn));
                break;
        }
    }

    /// <summary>Whether the art of one deco can be showing while another is still a silhouette.</summary>
    public bool MayShowBefore(Deco art, Deco silhouette) => !art.IsWithin(silhouette) && Of(art).First <= Of(silhouette).Last;

    // What is dealt in no turn is open from the moment that what it stands on is filled, until the end.
    (int First, int Last) Of(Deco deco) =>
        _turns.TryGetValue(deco, out var turns) ? turns : (deco.Parent == null ? 0 : Of(deco.Parent).First, int.MaxValue);

    void Deal(IEnumerable<IEnumerable<ZEFDeco>> batches)
    {
        foreach (var (turn, batch) in batches.Index())
        {
            foreach (var deco in batch)
                _turns[deco] = (turn, turn);
        }
    }

    // With every silhouette showing, a piece from the tray fills any that is just like its own.
    void LetTwinsSwap(List<ZEFDecoShadow> slots)
    {
        foreach (var twins in slots.GroupBy(slot => (slot.Id, slot.Color), slot => slot.Deco))
        {
            var span = (twins.Min(deco => _turns[deco].First), twins.Max(deco => _turns[deco].Last));
            foreach (var deco in twins)
                _turns[deco] = span;
        }
    }

    // What stands on a piece just filled is dealt before anything else.
    static IEnumerable<List<ZEFDeco>> TopsNext(List<ZEFDeco> waiting, int size)
    {
        var urgent = new List<ZEFDeco>();
        while (waiting.Count + urgent.Count > 0)
        {
            var topUp = waiting.Take(size - urgent.Count).ToList();
            List<ZEFDeco> turn = [.. urgent.Take(size), .. topUp.Where(deco => !topUp.Any(other => other != deco && deco.IsWithin(other)))];
            urgent.RemoveAll(turn.Contains);
            waiting.RemoveAll(turn.Contains);
            urgent.AddRange(turn.SelectMany(deco => deco.GetAllChilds()).Cast<ZEFDeco>().Where(waiting.Remove));
            yield return turn;
        }
    }
}
