namespace Snugfit.Game;

/// <summary>Swells a button's body under the mouse and squashes it while it is held. The area that takes the click stays still.</summary>
sealed class Squash(UIButton button, Node body) : Component, IPointerHandler
{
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
        Tween.KillAll(this);
        Tween.To(this, () => body.LocalScale, value => body.LocalScale = value, scale, held ? 0.06f : 0.18f).SetEase(Ease.OutBack).SetUnscaled();
    }
}
