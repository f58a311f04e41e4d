namespace Snugfit.Engine;

/// <summary>A widget that reacts to the pointer on any graphic on or below its node.</summary>
public abstract class Control : Widget, IPointerHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it and the groups above it let it react now.</summary>
    public bool IsClickable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    void IPointerHandler.OnPointerClick(Pointer pointer)
    {
        if (IsClickable)
            OnClick(pointer);
    }

    protected abstract void OnClick(Pointer pointer);
}
