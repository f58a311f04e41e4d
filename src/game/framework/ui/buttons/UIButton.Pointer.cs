/*
 * Turns pointer events into the button's reactions. Each event passes Trigger, which drops it
 * while the button is not clickable or the behavior is not ready. A press starts the long click
 * timer, a release stops it, and HandleClick sorts the click that follows into swallowed, single
 * or double, from what the private fields remember.
 */
namespace Orvo.UI;

// A double click fires click, click, double click. The click that ends a long press is swallowed.
public partial class UIButton : IPointerHandler
{
    const float DefaultLongClickSeconds = 1;
    const float DefaultDoubleClickSeconds = 0.2f;

    Routine? _longClickTimer;
    double? _firstClickTime;
    bool _executedLongClick;

    public float LongClickRegisterInterval { get; set; } = DefaultLongClickSeconds;
    public float DoubleClickRegisterInterval { get; set; } = DefaultDoubleClickSeconds;

    bool IPointerHandler.IsClickable => Button.IsClickable;

    public void ExecutePointerDown()
    {
        _longClickTimer?.Stop();
        // Cleared on each press, or a long press that ended without a click would swallow a later
        // one.
        _executedLongClick = false;
        if (OnLongClick.Enabled && Interactable)
        {
            _longClickTimer = After(Wait.RealSeconds(LongClickRegisterInterval), () =>
            {
                _executedLongClick = true;
                ExecuteLongClick();
            });
        }

        Execute(OnPointerDown);
    }

    public void ExecutePointerUp()
    {
        _longClickTimer?.Stop();
        Execute(OnPointerUp);
    }

    /// <summary>Puts the click settings back to those of a new button.</summary>
    public virtual void Reset()
    {
        AllowMultipleClicks = true;
        (LongClickRegisterInterval, DoubleClickRegisterInterval) = (DefaultLongClickSeconds, DefaultDoubleClickSeconds);
        ForgetClicks();
    }

    void IPointerHandler.OnPointerEnter(Pointer pointer) => Trigger(OnPointerEnter, ExecutePointerEnter);

    void IPointerHandler.OnPointerExit(Pointer pointer) => Trigger(OnPointerExit, ExecutePointerExit);

    void IPointerHandler.OnPointerDown(Pointer pointer) => Trigger(OnPointerDown, ExecutePointerDown);

    void IPointerHandler.OnPointerUp(Pointer pointer)
    {
        // Stopped here as well, because Trigger may drop the release and the long click would
        // still fire.
        _longClickTimer?.Stop();
        Trigger(OnPointerUp, ExecutePointerUp);
    }

    void IPointerHandler.OnPointerClick(Pointer pointer) => Trigger(OnClick, HandleClick);

    void Trigger(UIButtonBehavior behavior, Action execute)
    {
        if (Button.IsClickable && behavior.Ready)
            execute();
    }

    void HandleClick()
    {
        if (_executedLongClick)
        {
            _executedLongClick = false;
            return;
        }

        ExecuteClick();
        // With no first click the difference is null and the comparison false. At 0.2 seconds,
        // clicks at 1.00, 1.15 and 1.25 give one double click, at 1.15, since that one clears the
        // time.
        var isSecond = Time.Real - _firstClickTime < DoubleClickRegisterInterval;
        _firstClickTime = isSecond ? null : Time.Real;
        if (isSecond)
            ExecuteDoubleClick();
    }

    /// <summary>
    /// Runs on disable too, so no half-finished press or click carries over to when the button is
    /// back.
    /// </summary>
    void ForgetClicks()
    {
        _longClickTimer?.Stop();
        _firstClickTime = null;
        _executedLongClick = false;
    }
}
