namespace Snugfit.Game;

/// <summary>The silhouettes show a few at a time, and the tray holds their items among decoys of a like size.</summary>
public sealed class ShadowTurnLimitDecoModeController(FillShadowGame game, ConfigRoomRecord roomRecord)
    : TurnModeController(game, roomRecord)
{
    // What stands on a deco just filled; it is served first.
    readonly List<ZEFDecoShadow> _lstPriorityDecos = [];

    List<ZEFDecoShadow> _lstAllNeedFill = [];
    List<ZEFDecoShadow> _lstCurTurnNeedFill = [];
    List<ZEFDecoShadow> _lstAllShadows = [];

    /// <summary>The silhouettes that are neither showing nor next in line, from far to near.</summary>
    public IReadOnlyList<ZEFDecoShadow> LstAllNeedFill => _lstAllNeedFill;

    public override void Init(List<ZEFDecoShadow> shadows)
    {
        (_lstAllShadows, _lstAllNeedFill) = (shadows, ZEFDecoUtil.SortFarToNear(shadows));
        Game.Init(shadows);
        HideAllShadows(shadows);
        SetupShadowTurn();
    }

    public override void OnFillShadowSuccess(ZEFDecoShadow shadow)
    {
        _lstCurTurnNeedFill.Remove(shadow);
        _lstAllNeedFill.Remove(shadow);
        shadow.Deco.Foreach(Prioritise, includeMe: false);
        if (_lstCurTurnNeedFill.Count == 0)
            SetupShadowTurn();
    }

    public override bool IsCompleteAllTurns() => _lstAllNeedFill.Count == 0;

    public ZEFDecoShadow? FindShadowFromNeedFill(Deco deco) => deco.ParseInfo<DecoInfo>() is { } info
        ? _lstAllNeedFill.Find(shadow => shadow.IsFitWithUIItem(info.Id, info.Color, deco.WorldDirect))
        : null;

    public void SetupShadowTurn()
    {
        _lstCurTurnNeedFill = ZEFUtil.ExtractItems(_lstPriorityDecos, RoomRecord.ShadowEachTurn);
        var topUp = ZEFUtil.ExtractItems(_lstAllNeedFill, RoomRecord.ShadowEachTurn - _lstCurTurnNeedFill.Count);
        foreach (var (index, shadow) in topUp.Index())
        {
            // It would float over a silhouette, so it waits.
            if (topUp.Take(index).Any(earlier => shadow.Deco.IsWithin(earlier.Deco)))
                _lstAllNeedFill.Insert(0, shadow);
            else
                _lstCurTurnNeedFill.Add(shadow);
        }

        _lstCurTurnNeedFill.ForEach(Show);
        SetupDecoScroll();
    }

    public void SetupDecoScroll()
    {
        if (_lstCurTurnNeedFill.Count == 0)
            return;

        var spare = RoomRecord.DecoEachTurn - _lstCurTurnNeedFill.Count;
        if (spare == 0)
            ListInTray(_lstCurTurnNeedFill);
        else
            ShuffleIntoTray(spare < 0 ? _lstAllShadows : TurnWithDecoys(spare));
    }

    // Every member brings the same number of decoys, so the tray may be left short of its limit.
    List<ZEFDecoShadow> TurnWithDecoys(int spare)
    {
        var each = Math.Max(1, spare / _lstCurTurnNeedFill.Count);
        var listed = _lstCurTurnNeedFill.ToList();
        foreach (var member in _lstCurTurnNeedFill.Take(spare))
            listed.AddRange(ZEFDecoUtil.GetSizeNearly(_lstAllNeedFill, member, each, listed));
        return listed;
    }

    void Prioritise(Deco deco)
    {
        if (FindShadowFromNeedFill(deco) is not { } shadow)
        {
            Log.Error("Can't find shadow from needfill {0}", deco.Name);
            return;
        }

        _lstAllNeedFill.Remove(shadow);
        _lstPriorityDecos.Add(shadow);
    }
}
