namespace Snugfit.Game;

/// <summary>Picks what is touched in the home: a widget, else the selection, else the highest layer, and there what is in front.</summary>
public sealed class HiveFingerRaycaster : IsoFingerRaycaster
{
    /// <summary>What the UI's layer counts as in <see cref="FingerEventRaycaster2D.IgnoreLayerMask"/>.</summary>
    public const int UILayerRank = 20;

    public required HiveEditManager EditManager { get; init; }

    public override FingerEventObjectTrigger? Raycast(float screenX, float screenY)
    {
        var point = new Vector2(screenX, screenY);
        if (Runtime.UI.HitAt(point)?.Node is { } widget)
        {
            var layer = widget.Layer == UISystem.Layer ? UILayerRank : widget.Layer;
            return IgnoreLayerMask.Contains(layer) ? null : widget.GetInParents<FingerEventObjectTrigger>();
        }

        var world = FingerEventSystem.GetWorldPos(point);
        var hits = TriggersAt(screenX, screenY, ~IgnoreLayerMask)
            .Where(hit => hit.Node.Get<ITouchShape>()?.Covers(world) != false).ToList();
        return hits.Find(hit => hit.Node == EditManager.Current?.Node) ?? Foremost(hits);
    }
}
