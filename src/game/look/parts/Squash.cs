namespace Snugfit.Game;

/// <summary>Swells a button's body under the mouse and squashes it while it is held. The area that takes the click stays still.</summary>
sealed class Squash(UIButton button, LayoutRect body) : Component, IPointerHandler
{
    /// <summary>The most that a side changes by, so that a big card moves no more than a button.</summary>
    const float MostUnits = 14;

    bool _isHovered;
    bool _isHeld;

    public bool IsClickable => button.Button.IsClickable;

    public void OnPointerEnter(Pointer pointer) => Become(hovered: true, _isHeld);

    public void OnPointerExit(Pointer pointer) => Become(hovered: false, _isHeld);

    public void OnPointerDown(Pointer pointer) => Become(_isHovered, held: true);

    public void OnPointerUp(Pointer pointer) => Become(_isHovered, held: false);

    protected override void OnDisable()
    {
        _isHovered = _isHeld = false;
        Tween.KillAll(this);
        body.LocalScale = Vector2.One;
    }

    void Become(bool hovered, bool held)
    {
        (_isHovered, _isHeld) = (hovered, held);
        var scale = !hovered || !IsClickable ? Vector2.One : held ? new Vector2(0.97f, 0.91f) : new Vector2(1.025f);
        var most = new Vector2(MostUnits) / Vector2.Max(body.Size, Vector2.One);
        scale = Vector2.Clamp(scale, Vector2.One - most, Vector2.One + most);
        Tween.KillAll(this);
        Tween.To(this, () => body.LocalScale, value => body.LocalScale = value, scale, held ? 0.06f : 0.18f)
            .SetEase(Ease.OutBack).SetUnscaled();
    }
}
