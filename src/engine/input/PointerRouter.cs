namespace Snugfit.Engine;

/// <summary>Turns a pointer's presses and moves into the UI's enter, exit, down, up, click, drag and wheel calls.</summary>
sealed class PointerRouter(Runtime runtime)
{
    /// <summary>
    /// Whether a press was aimed at what it lands on. The player saw one picture for all the presses that reach a frame, so a press
    /// that follows another of the same pointer in that frame, after the first changed what lies under it (a list that opened on
    /// its click, say), was aimed at what was there before: it is dropped, release and all.
    /// </summary>
    public bool IsAimed(Pointer pointer, Vector2 point)
    {
        var target = Target(HitAt(point));
        if (pointer.AimFrame == runtime.Clock.Frame)
            return target == pointer.AimedAt;
        (pointer.AimFrame, pointer.AimedAt) = (runtime.Clock.Frame, target);
        return true;
    }

    /// <returns>Whether the press also reaches the world.</returns>
    public bool Press(Pointer pointer)
    {
        var hit = HitAt(pointer.Position);
        var reachesWorld = ReachesWorld(hit, pointer);
        Hover(pointer);
        for (var node = hit; node != null; node = node.Parent)
            Enabled<IDragHandler>(node)?.Touch(pointer);
        pointer.Pressed = Target(hit);
        Send(pointer.Pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
        return reachesWorld;
    }

    public void BeginDrag(Pointer pointer)
    {
        for (var node = HitAt(pointer.PressPosition); node != null && pointer.Dragged == null; node = node.Parent)
        {
            if (Enabled<IDragHandler>(node) is not { } handler || !handler.BeginDrag(pointer))
                continue;
            pointer.Dragged = handler;
            if (node != pointer.Pressed)
                LetGo(pointer);
        }
    }

    public static void Drag(Pointer pointer)
    {
        if (pointer.Dragged is Component { IsActiveAndEnabled: true })
            pointer.Dragged.Drag(pointer);
    }

    public void Release(Pointer pointer, bool cancelled)
    {
        var (pressed, dragged) = (pointer.Pressed, pointer.Dragged);
        pointer.Dragged = null;
        LetGo(pointer);
        if (!cancelled && dragged == null && Target(HitAt(pointer.Position)) == pressed)
            Send(pressed, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (dragged is Component { IsActiveAndEnabled: true })
            dragged.EndDrag(pointer);
        if (!pointer.IsMouse)
            Enter(pointer, null);
    }

    /// <returns>Whether the turn is left for the world.</returns>
    public bool Wheel(Pointer mouse, float notches)
    {
        var hit = HitAt(mouse.Position);
        for (var node = hit; node != null; node = node.Parent)
        {
            if (Enabled<IWheelHandler>(node)?.OnWheel(notches) == true)
                return false;
        }

        return hit == null && Screen.Bounds.Contains(mouse.Position);
    }

    /// <returns>Whether the pointer is over something that can be clicked or picked up.</returns>
    public bool Hover(Pointer pointer)
    {
        var hit = HitAt(pointer.Position);
        var target = Target(hit);
        Enter(pointer, target);
        return target == null ? PassesThrough(hit) : Enabled<IPointerHandler>(target)?.IsClickable == true;
    }

    static bool ReachesWorld(Node? hit, Pointer pointer) => hit == null ? Screen.Bounds.Contains(pointer.Position) : PassesThrough(hit);

    static bool PassesThrough(Node? node) => node is LayoutRect rect && (rect.PassThrough || PassesThrough(rect.Parent));

    static Node? Target(Node? node) => node == null || Enabled<IPointerHandler>(node) != null ? node : Target(node.Parent);

    static T? Enabled<T>(Node node) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and T handler)
                return handler;
        }

        return null;
    }

    static void Enter(Pointer pointer, Node? target)
    {
        if (target == pointer.Hovered)
            return;
        Send(pointer.Hovered, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
        pointer.Hovered = target;
        Send(target, pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    static void LetGo(Pointer pointer)
    {
        Send(pointer.Pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        pointer.Pressed = null;
    }

    static void Send(Node? node, Pointer pointer, Action<IPointerHandler, Pointer> call)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and IPointerHandler handler)
                Guard.Run((call, handler, pointer), static send => send.call(send.handler, send.pointer));
        }
    }

    Node? HitAt(Vector2 point) => Screen.Bounds.Contains(point) ? runtime.UI.HitAt(point)?.Node : null;
}
