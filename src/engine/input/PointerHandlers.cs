namespace Snugfit.Engine;

/// <summary>A component that hears the pointer. Those on the nearest node with any, on or above the graphic hit, all hear it.</summary>
public interface IPointerHandler
{
    /// <summary>Whether the mouse shows a hand over it.</summary>
    bool IsClickable => true;

    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }

    void OnPointerDown(Pointer pointer) { }

    /// <summary>Follows every down, also when a drag takes the press away or the window loses the focus.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>Follows an up on the node that was pressed.</summary>
    void OnPointerClick(Pointer pointer) { }
}

/// <summary>A component that can take over a press that starts to move.</summary>
public interface IDragHandler
{
    /// <summary>Hears every press on or below its node, whoever else does, before it is known to be a drag.</summary>
    void Touch(Pointer pointer) { }

    /// <summary>False passes the drag on to the handlers further up.</summary>
    bool BeginDrag(Pointer pointer);

    void Drag(Pointer pointer);

    void EndDrag(Pointer pointer) { }
}

/// <summary>A component that can use the wheel.</summary>
public interface IWheelHandler
{
    /// <summary>Notches are positive away from the player. False passes them on to the handlers further up.</summary>
    bool OnWheel(float notches);
}
