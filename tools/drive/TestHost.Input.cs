namespace Snugfit.Tools;

// Each action sends what a real mouse or keyboard would, and steps the frames that it takes.
public partial class TestHost
{
    Input Input => Runtime.Input;

    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = Input.Mouse.Position;
        for (var i = 1; i <= frames; i++)
        {
            Input.PointerMove(Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }
    }

    public void Press(Vector2 point)
    {
        Input.PointerMove(point);
        Input.PointerDown(point);
        Step();
    }

    public void Release()
    {
        Input.PointerUp(Input.Mouse.Position);
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves there, presses and lets go all in one long frame, as a busy computer hands on a quick click.</summary>
    /// <param name="times">More than one is a double click, as a busy computer hands that on.</param>
    public void ClickInOneFrame(Vector2 point, int times = 1)
    {
        const float BusyFrameSeconds = 0.1f;
        Input.PointerMove(point);
        for (var i = 0; i < times; i++)
        {
            Input.PointerDown(point);
            Input.PointerUp(point);
        }

        Step(1, BusyFrameSeconds);
    }

    /// <summary>Clicks the middle of a widget, whatever lies on top there.</summary>
    public void Click(IPlaced target) => Click(CenterOf(target));

    public void DoubleClick(IPlaced target)
    {
        var point = CenterOf(target);
        Click(point);
        Click(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Positive notches are away from the player: a list goes back to its start, the world comes closer.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Input.PointerMove(point);
        Input.Wheel(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.KeyDown(key);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    /// <summary>Clicks the window's close button.</summary>
    public void CloseWindow()
    {
        Input.Close();
        Step();
    }

    public void LoseFocus()
    {
        Input.CancelPointers();
        Step();
    }

    public Vector2 CenterOf(IPlaced target)
    {
        Runtime.UI.UpdateLayout();
        return target.LayoutRect.ScreenRect.Center;
    }
}
