namespace Snugfit.Engine;

/// <summary>Something with a place in the world's draw order: by sorting layer, then order, then hierarchy.</summary>
public abstract class SortedComponent : Component
{
    /// <summary>One of <see cref="World.SortingLayers"/>; any other name sorts below them all.</summary>
    public string SortingLayerName
    {
        get;
        set => Change(ref field, value);
    } = "Default";

    public int SortingOrder
    {
        get;
        set => Change(ref field, value);
    }

    private protected override void OnActiveChanged() => Runtime.World.InvalidateOrder();

    void Change<T>(ref T setting, T value)
    {
        if (IsActiveAndEnabled && !EqualityComparer<T>.Default.Equals(setting, value))
            Runtime.World.InvalidateOrder();
        setting = value;
    }
}
