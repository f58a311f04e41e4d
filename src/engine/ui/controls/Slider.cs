namespace Snugfit.Engine;

/// <summary>
/// A value from 0 to 1, shown by how far a fill reaches across its parent. One that is not interactable is a progress bar.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    public required LayoutRect Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            ShowValue();
        }
    }

    bool IDragHandler.BeginDrag(Pointer pointer) => IsClickable;

    void IDragHandler.Drag(Pointer pointer) => OnClick(pointer);

    protected override void OnWake() => ShowValue();

    protected override void OnClick(Pointer pointer) => Value = (Node.ToLocal(pointer.Position).X - LayoutRect.Area.X) / LayoutRect.Size.X;

    void ShowValue() => Fill.AnchorMax = Fill.AnchorMax with { X = Value };
}
