namespace Snugfit.Game;

/// <summary>A page of the shop's view.</summary>
public abstract class UITab : Widget
{
    public virtual void Show() => Node.IsActive = true;

    public virtual void Hide() => Node.IsActive = false;
}
