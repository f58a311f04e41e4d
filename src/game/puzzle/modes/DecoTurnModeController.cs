namespace Snugfit.Game;

/// <summary>Every silhouette shows, and the tray is given a few items at a time, from far to near.</summary>
public sealed class DecoTurnModeController(FillShadowGame game, ConfigRoomRecord roomRecord) : TurnModeController(game, roomRecord)
{
    List<UIDecoScrollItem.Info> _lstDecoNeedFill = [];

    /// <summary>The items not dealt yet.</summary>
    public IReadOnlyList<UIDecoScrollItem.Info> LstDecoNeedFill => _lstDecoNeedFill;

    public override void Init(List<ZEFDecoShadow> shadows)
    {
        _lstDecoNeedFill = UIDecoScroll.ConverZEFShadowToItemInfo(ZEFDecoUtil.SortFarToNear(shadows));
        Deal();
        Game.SetupShadows(shadows);
    }

    public override void OnFillShadowSuccess(ZEFDecoShadow shadow)
    {
        if (Game.RoomDecoScroll.LstInfos.Count == 0 && _lstDecoNeedFill.Count > 0)
            Deal();
        RevealAllOn(shadow);
    }

    public override bool IsCompleteAllTurns() => _lstDecoNeedFill.Count == 0;

    void Deal() => Game.RoomDecoScroll.Setup(ZEFUtil.ExtractItems(_lstDecoNeedFill, RoomRecord.DecoEachTurn));
}
