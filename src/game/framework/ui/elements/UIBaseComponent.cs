namespace Orvo.UI;

/// <summary>A piece of UI that remembers its rest position, rotation, scale and alpha, and can be put back to them.</summary>
public abstract class UIBaseComponent : Widget
{
    bool _hasStartValues;

    public Vector2 StartPosition { get; set; }
    public float StartRotation { get; set; }
    public Vector2 StartScale { get; set; } = Vector2.One;
    public float StartAlpha { get; set; } = 1;

    public int OrderInParent
    {
        get => Node.SiblingIndex;
        set => Node.SiblingIndex = value;
    }

    public void BringForward() => OrderInParent++;

    public void BringBackward() => OrderInParent--;

    public void MoveToTop() => OrderInParent = int.MaxValue;

    public void MoveToBack() => OrderInParent = 0;

    public virtual void ResetToStartValues()
    {
        UIAnimator.ResetCanvasGroup(LayoutRect);
        ResetPosition();
        ResetRotation();
        ResetScale();
        ResetAlpha();
    }

    public virtual void ResetPosition() => LayoutRect.AnchoredPosition = StartPosition;

    public virtual void ResetRotation() => Node.LocalRotation = StartRotation;

    public virtual void ResetScale() => Node.LocalScale = StartScale;

    public virtual void ResetAlpha() => Node.Get<CanvasGroup>()?.Alpha = StartAlpha;

    public virtual void UpdateStartValues()
    {
        _hasStartValues = true;
        UpdateStartPosition();
        UpdateStartRotation();
        UpdateStartScale();
        UpdateStartAlpha();
    }

    public virtual void UpdateStartPosition() => StartPosition = LayoutRect.AnchoredPosition;

    public virtual void UpdateStartRotation() => StartRotation = Node.LocalRotation;

    public virtual void UpdateStartScale() => StartScale = Node.LocalScale;

    public virtual void UpdateStartAlpha() => StartAlpha = Node.Get<CanvasGroup>()?.Alpha ?? 1;

    /// <returns>Whether the back key was handled.</returns>
    public virtual bool OnBackClick()
    {
        Log.Info($"OnBackClick {Name}");
        return true;
    }

    protected override void OnWake() => EnsureStartValues();

    /// <summary>An element can be hidden before it wakes, and must not then take its hidden look for its rest.</summary>
    internal void EnsureStartValues()
    {
        if (!_hasStartValues)
            UpdateStartValues();
    }
}
