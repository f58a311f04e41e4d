namespace Snugfit.Game;

/// <summary>The tray holds every item, and the silhouettes show a few at a time, from far to near.</summary>
public sealed class ShadowTurnModeController(FillShadowGame game, ConfigRoomRecord roomRecord) : TurnModeController(game, roomRecord)
{
    List<ZEFDecoShadow> _lstSortedShadowTurn = [];
    List<ZEFDecoShadow> _lstCurShadowTurn = [];

    /// <summary>The silhouettes of the turns to come.</summary>
    public IReadOnlyList<ZEFDecoShadow> LstSortedShadowTurn => _lstSortedShadowTurn;

    public override void Init(List<ZEFDecoShadow> shadows)
    {
        _lstSortedShadowTurn = ZEFDecoUtil.SortFarToNear(shadows);
        ShuffleIntoTray(shadows);
        Game.Init(_lstSortedShadowTurn);
        HideAllShadows(_lstSortedShadowTurn);

        // What stands on another deco has no turn: it shows as soon as that one is there.
        _lstSortedShadowTurn.FindAll(shadow => shadow.Deco is { IsWallHang: false, Parent: ZEFDeco { IsStatic: true } }).ForEach(Show);
        _lstSortedShadowTurn.RemoveAll(shadow => shadow.Deco is { IsWallHang: false, TreeLevel: >= 2 });
        SetupShadowTurn();
    }

    public override void OnFillShadowSuccess(ZEFDecoShadow shadow)
    {
        _lstCurShadowTurn.Remove(shadow);
        _lstSortedShadowTurn.Remove(shadow);
        if (_lstCurShadowTurn.Count == 0)
            SetupShadowTurn();
        RevealAllOn(shadow);
    }

    public override bool IsCompleteAllTurns() => _lstSortedShadowTurn.Count == 0;

    public void SetupShadowTurn()
    {
        _lstCurShadowTurn = ZEFUtil.ExtractItems(_lstSortedShadowTurn, RoomRecord.ShadowEachTurn);
        _lstCurShadowTurn.ForEach(Show);
    }
}
