namespace Orvo.UI;

/// <summary>The look of a <see cref="UIVQTab"/>, which is enabled while the tab can be chosen and disabled while it is current.</summary>
public class UIVQTabBaseEffect : TabLook
{
    public void Play(bool enable)
    {
        if (enable)
            Enable();
        else
            Disable();
    }

    public virtual void Enable() { }

    public virtual void Disable() { }
}
