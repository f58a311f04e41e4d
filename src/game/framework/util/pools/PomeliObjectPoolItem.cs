namespace Orvo.Utils;

/// <summary>Returns its node to a <see cref="PomeliObjectPool"/> when the node stops being active.</summary>
public class PomeliObjectPoolItem : Component
{
    PomeliObjectPool? _poolManager;

    public void Init(PomeliObjectPool pool) => _poolManager = pool;

    protected override void OnDisable() => _poolManager?.Disable(this);

    // Going down with a borrowed parent first sends the node home, out of that parent's reach.
    protected override void OnDestroy()
    {
        if (_poolManager != null)
            Node.Destroy();
    }
}
