namespace Snugfit.Game;

/// <summary>What plays between the last fill and the completion view.</summary>
public class CompleteGameEffect : Component
{
    /// <param name="callback">Called when the completion view may show.</param>
    public virtual void Show(Action? callback)
    {
        Node.IsActive = true;
        callback?.Invoke();
    }

    public virtual void Hide() => Node.IsActive = false;
}
