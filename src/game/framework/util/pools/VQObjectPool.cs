namespace Orvo.Utils;

/// <summary>Reuses copies of a template: take one with <see cref="Get"/> and give it back with <see cref="Remove"/>.</summary>
public sealed class VQObjectPool<T> where T : Component
{
    readonly Template<T>? _template;
    readonly Node? _container;
    readonly List<T> _allObjs;
    readonly Stack<T> _inActiveObjs = [];

    /// <param name="preloads">Copies that the caller has made already; the last is handed out first.</param>
    public VQObjectPool(Template<T>? template, Node? container, IEnumerable<T>? preloads = null)
    {
        (_template, _container, _allObjs) = (template, container, [.. preloads ?? []]);
        _allObjs.ForEach(Park);
    }

    /// <summary>The last object returned, or else a new copy, active; null when it would need a template and has none.</summary>
    public T? Get()
    {
        var item = TakeParked() ?? MakeCopy();
        item?.Node.IsActive = true;
        return item;
    }

    /// <summary>Giving an object back twice parks it once.</summary>
    public void Remove(T? item)
    {
        if (item is not { IsAlive: true })
            return;
        Park(item);
        if (_container is { IsAlive: true })
            item.Node.SetParent(_container);
    }

    /// <summary>Takes back every object that is out, leaving each under the parent it has.</summary>
    public void RemoveAll() => _allObjs.FindAll(item => item.Node.IsActive).ForEach(Park);

    T? TakeParked()
    {
        while (_inActiveObjs.TryPop(out var item))
        {
            if (item.IsAlive)
                return item;
            _allObjs.Remove(item);
        }

        return null;
    }

    T? MakeCopy()
    {
        var copy = VQUtils.InstantiateObject(_template, _container);
        if (copy != null)
            _allObjs.Add(copy);
        return copy;
    }

    void Park(T item)
    {
        item.Node.IsActive = false;
        if (!_inActiveObjs.Contains(item))
            _inActiveObjs.Push(item);
    }
}
