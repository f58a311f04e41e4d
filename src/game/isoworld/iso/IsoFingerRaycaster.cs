namespace ZEF;

/// <summary>Picks what is touched in an isometric scene: the trigger on the highest layer, and there the one in front.</summary>
public class IsoFingerRaycaster : FingerEventRaycaster2D
{
    public override FingerEventObjectTrigger? Raycast(float screenX, float screenY) =>
        Foremost(TriggersAt(screenX, screenY, ~IgnoreLayerMask));

    protected static FingerEventObjectTrigger? Foremost(IEnumerable<FingerEventObjectTrigger> hits)
    {
        FingerEventObjectTrigger? best = null;
        foreach (var hit in hits)
        {
            if (best == null || hit.Node.Layer > best.Node.Layer || hit.Node.Layer == best.Node.Layer && IsInFront(hit.Node, best.Node))
                best = hit;
        }

        return best;
    }

    /// <summary>What is not on the grid is in front of nothing, and behind all that is.</summary>
    protected static bool IsInFront(Node hit, Node best) =>
        hit.Get<IsoObject>() is { } front && (best.Get<IsoObject>() is not { } back || IsoUtils.IsFront(front, back));
}
