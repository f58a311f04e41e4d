namespace Orvo.Utils;

/// <summary>A pool whose items come back by themselves when they, or a parent of theirs, are deactivated.</summary>
public sealed class PomeliObjectPool(Template<PomeliObjectPoolItem>? template, Node transContainer) : Component
{
    readonly VQObjectPool<PomeliObjectPoolItem> _pool = new(template, transContainer);

    /// <summary>An active item under the container; null without a template.</summary>
    public PomeliObjectPoolItem? Get()
    {
        var item = _pool.Get();
        item?.Init(this);
        return item;
    }

    /// <summary>Switches an item off and parks it, once.</summary>
    public void Disable(PomeliObjectPoolItem? item) => _pool.Remove(item);

    public void RemoveAll() => _pool.RemoveAll();
}
