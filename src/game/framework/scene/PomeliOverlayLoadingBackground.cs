namespace Pomeli.Utils;

/// <summary>A picture that fills the loading overlay.</summary>
public class PomeliOverlayLoadingBackground : Widget
{
    public virtual void Show() => Node.IsActive = true;

    public virtual void Hide() => Node.IsActive = false;
}
