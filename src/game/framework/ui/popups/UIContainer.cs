namespace Orvo.UI;

/// <summary>A part of a popup that is switched on and off as a whole: its body, or the dim layer behind it.</summary>
public class UIContainer : UIBaseComponent
{
    /// <summary>When false, <see cref="Enable"/> does nothing.</summary>
    public bool Enabled { get; set; } = true;

    public bool DisableObject { get; set; } = true;
    public bool DisableCanvas { get; set; } = true;

    /// <summary>A canvas that is switched off also stops taking input.</summary>
    public bool DisableRaycaster { get; set; } = true;

    public virtual void Init()
    {
        if (!Enabled)
        {
            Disable();
            return;
        }

        UpdateStartValues();
        SwitchCanvas(false);
    }

    public virtual void Enable()
    {
        if (!Enabled)
            return;
        Node.IsActive = true;
        SwitchCanvas(true);
    }

    public virtual void Disable()
    {
        if (DisableObject)
            Node.IsActive = false;
        if (!DisableCanvas || Node.Get<Canvas>() is not { } canvas)
            return;
        canvas.IsEnabled = false;
        canvas.TakesInput &= !DisableRaycaster;
    }

    /// <summary>Makes it cover its parent.</summary>
    public void FullScreen(bool resetScaleToOne)
    {
        if (resetScaleToOne)
            Node.LocalScale = Vector2.One;
        LayoutRect.Stretch();
    }

    public void Reset() => Enabled = DisableObject = DisableCanvas = DisableRaycaster = true;

    void SwitchCanvas(bool on)
    {
        if (Node.Get<Canvas>() is { } canvas)
            canvas.IsEnabled = canvas.TakesInput = on;
    }
}
