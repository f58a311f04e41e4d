using System.Runtime.InteropServices;

namespace Snugfit.Engine;

/// <summary>
/// A scrolling list that keeps only the cells in view and reuses them. Cells may differ in length: each is measured
/// as it is provided. Across the axis a cell keeps the place that its template gave it.
/// </summary>
public sealed class RecyclingList(Axis axis) : Scroller(axis)
{
    /// <summary>What an item is taken to measure until the first one has been shown.</summary>
    const float FirstGuess = 200;

    /// <summary>Measuring settles in two or three passes; this only stops a provider that never answers the same twice.</summary>
    const int MostPasses = 32;

    readonly Dictionary<string, Pool> _pools = [];
    readonly Dictionary<Component, Pool> _homes = [];
    readonly SortedList<int, Component> _shown = [];
    readonly List<float> _lengths = [];
    Func<RecyclingList, int, Component?>? _provide;
    Component? _offered;
    bool _isArranging;
    bool _hasMeasured;

    public float Spacing { get; init; }
    public float StartPadding { get; init; }
    public float EndPadding { get; init; }
    public int Count => _lengths.Count;

    /// <summary>The cells in view, first to last.</summary>
    public IEnumerable<Component> ShownCells => _shown.Values;

    private protected override float ContentLength => StartOf(Count) - (Count > 0 ? Spacing : 0) + EndPadding;

    /// <summary>Names a kind of cell. Its template puts the returned component on a rectangle directly under the parent.</summary>
    public void AddTemplate(string name, Template<Component> template) => _pools[name] = new Pool(template);

    /// <param name="provide">
    /// Fills a cell from <see cref="NewCell"/> for an index and returns it, or null when there is no such item.
    /// </param>
    public void Init(int count, Func<RecyclingList, int, Component?> provide)
    {
        _provide = provide;
        SetCount(count, resetPosition: true);
    }

    /// <summary>For the provider: a free cell of the named kind, or null when there is no such kind.</summary>
    public T? NewCell<T>(string templateName) where T : Component
    {
        if (!_pools.TryGetValue(templateName, out var pool))
            return null;

        // A refreshed item gets its own cell back, so that a press or an animation on it carries on.
        var cell = _offered != null && _homes[_offered] == pool ? _offered : null;
        if (cell == null && !pool.Free.TryPop(out cell))
            _homes[cell = Node.Instantiate(pool.Template)] = pool;
        cell.Node.IsActive = true;
        return cell as T;
    }

    /// <summary>The cell that shows an item, or null when it is out of view.</summary>
    public T? ShownCell<T>(int index) where T : Component => _shown.GetValueOrDefault(index) as T;

    /// <summary>Changes the number of items and provides those in view anew.</summary>
    public void SetCount(int count, bool resetPosition)
    {
        RecycleOutside(0, count);
        if (count < Count)
            _lengths.RemoveRange(count, Count - count);
        _hasMeasured &= Count > 0;
        _lengths.AddRange(Enumerable.Repeat(Count > 0 ? _lengths[^1] : FirstGuess, count - Count));
        if (resetPosition)
        {
            RecycleOutside(0, 0);
            Offset = 0;
        }
        else
        {
            RefreshShown();
        }
    }

    /// <summary>Provides every item in view anew.</summary>
    public void RefreshShown()
    {
        foreach (var index in _shown.Keys.ToArray())
            Provide(index);
        Arrange();
    }

    /// <summary>Puts an item at the start of the view, <paramref name="offset"/> further on, or as near as the list's end allows.</summary>
    public void ScrollTo(int index, float offset = 0)
    {
        // Each try measures the items that come into view, which corrects the next.
        float Target() => Math.Clamp(StartOf(Math.Clamp(index, 0, Count)) - StartPadding - offset, 0, MaxOffset);
        var tries = 0;
        do
            Offset = Target();
        while (Offset != Target() && ++tries < MostPasses);
    }

    /// <summary>Glides on until an item ends clear of the end padding, but no further than brings its start to the view's.</summary>
    public void Reveal(int index) => Reveal(index, upTo: MathF.Min(_lengths[index], ViewLength - StartPadding - EndPadding));

    /// <summary>Glides on until a point, so far into an item, is clear of the end padding.</summary>
    public void Reveal(int index, float upTo)
    {
        var target = StartOf(index) + upTo + EndPadding - ViewLength;
        if (target > Offset)
            GlideTo(target);
    }

    private protected override void Arrange()
    {
        if (_isArranging || _provide == null)
            return;
        _isArranging = true;
        try
        {
            // A cell that is shorter than was guessed leaves room for more.
            var passes = 0;
            while (ShowItemsInView() && passes < MostPasses)
                passes++;
        }
        finally
        {
            _isArranging = false;
        }
    }

    /// <returns>Whether any item's length turned out different.</returns>
    bool ShowItemsInView()
    {
        var remeasured = false;
        var (first, position) = (0, StartPadding);
        while (first < Count - 1 && position + _lengths[first] < Offset)
            position += _lengths[first++] + Spacing;
        RecycleOutside(first, Count);

        var end = first;
        for (; end < Count && position < Offset + ViewLength; end++)
        {
            var comesBeforeShown = _shown.Count > 0 && end < _shown.GetKeyAtIndex(_shown.Count - 1) && !_shown.ContainsKey(end);
            if ((_shown.GetValueOrDefault(end) ?? Provide(end))?.Node is LayoutRect cell)
                remeasured |= Measure(end, cell.Size[(int)Axis], comesBeforeShown);
            position += _lengths[end] + Spacing;
        }

        RecycleOutside(first, end);
        for (var i = 0; i < _shown.Count; i++)
            Hang((LayoutRect)_shown.GetValueAtIndex(i).Node, StartOf(_shown.GetKeyAtIndex(i)));
        return remeasured;
    }

    bool Measure(int index, float length, bool comesBeforeShown)
    {
        var change = length - _lengths[index];
        if (comesBeforeShown && Offset > 0)
            Shift(change);
        if (!_hasMeasured && index == 0)
            CollectionsMarshal.AsSpan(_lengths).Fill(length);
        _hasMeasured = true;
        _lengths[index] = length;
        return change != 0;
    }

    Component? Provide(int index)
    {
        _shown.Remove(index, out var previous);
        _offered = previous;
        var cell = _provide?.Invoke(this, index);
        _offered = null;
        if (previous != null && previous != cell)
            Recycle(previous);
        if (cell != null)
            _shown[index] = cell;
        return cell;
    }

    float StartOf(int index)
    {
        var position = StartPadding;
        for (var i = 0; i < index; i++)
            position += _lengths[i] + Spacing;
        return position;
    }

    void RecycleOutside(int first, int end)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var (index, cell) = (_shown.GetKeyAtIndex(i), _shown.GetValueAtIndex(i));
            if (index >= first && index < end)
                continue;
            _shown.RemoveAt(i);
            Recycle(cell);
        }
    }

    void Recycle(Component cell)
    {
        cell.Node.IsActive = false;
        _homes[cell].Free.Push(cell);
    }

    sealed class Pool(Template<Component> template)
    {
        public Template<Component> Template => template;
        public Stack<Component> Free { get; } = [];
    }
}
