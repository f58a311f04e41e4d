namespace Snugfit.Game;

/// <summary>Reports to analytics that a piece of content was chosen, each time the control on its node is pressed.</summary>
public abstract class SelectContentTag : Component
{
    public ContentType ContentType { get; set; } = ContentType.Menu;
    public string ItemId { get; set; } = "";

    /// <summary>Null when there is no control.</summary>
    protected abstract Signal? Pressed { get; }

    public void Setup(ContentType contentType, string itemId) => (ContentType, ItemId) = (contentType, itemId);

    protected override void OnStart() => Pressed?.Listen(this, () => AnalyticsManager.LogSelectContent(ContentType.ToString(), ItemId));
}

/// <summary>The tag of a button: the one on its node, unless another is given.</summary>
public sealed class UIButtonLogSelectContent(Button? btn = null) : SelectContentTag
{
    protected override Signal? Pressed => (btn ?? Node.Get<Button>())?.Clicked;
}

/// <summary>The tag of a tab: the one on its node, unless another is given.</summary>
public sealed class UITabButtonLogSelectContent(UITabButton? btn = null) : SelectContentTag
{
    protected override Signal? Pressed => (btn ?? Node.Get<UITabButton>())?.OnTabSelected;
}
