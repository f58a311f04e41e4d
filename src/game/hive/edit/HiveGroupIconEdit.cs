namespace Snugfit.Game;

/// <summary>A tile or a wallpaper on its way from the catalogue. Let go over the room, it becomes the room's group.</summary>
public sealed class HiveGroupIconEdit : HiveDecoEdit
{
    bool _isLaid;

    /// <summary>The room counts as twice its size, since its walls are drawn over that much more ground.</summary>
    public override QMBEditStatus EditStatus => EditManager.CurrentRoom is { } room && IsoUtils.Collision(
        Deco.Position.AsVector2(), Deco.Size.AsVector2(),
        room.Position.AsVector2(), room.Size.AsVector2() + new Vector2(HiveDefine.RoomSize))
        ? QMBEditStatus.Valid
        : QMBEditStatus.Invalid;

    /// <summary>Its booking passes to the group that it lays; until then, losing the selection gives it back.</summary>
    public override bool CanStay => _isLaid;

    public override void Move(Vector2 worldPos)
    {
        Follow(worldPos);
        ReportStatus();
    }

    public override void EndMove()
    {
        _isLaid = EditStatus == QMBEditStatus.Valid;
        EditManager.ClearCurrent();
        if (!_isLaid)
            return;
        EditManager.LayGroup(new HiveGroupId(Info.Id, Info.Color));
        Deco.Remove();
    }
}
