namespace Snugfit.Game;

/// <summary>Holds the tooltip that all screens share, and makes it when it is first wanted.</summary>
public sealed class UIGlobal : Component
{
    UITooltip? _tooltip;

    /// <summary>The first one to wake; a later one destroys itself.</summary>
    public static UIGlobal? Instance => Runtime.Current.Find<UIGlobal>() is { IsAlive: true } holder ? holder : null;

    public required Node UiContainer { get; init; }

    /// <summary>Of the tooltip's template, among the built-in resources.</summary>
    public required string TooltipPath { get; init; }

    /// <summary>Both kinds of tooltip, for the whole run. Neither stays up into the next scene.</summary>
    public static UIGlobal Build(Node canvas, PomeliSceneManager scenes)
    {
        const string Path = "UI/Tooltip";
        BuiltInResources.Register(Path, () => new Template<UITooltip>(UITooltip.Build));
        var bubble = UITooltipManager.Build(canvas);
        var holder = canvas.Add(new UIGlobal { UiContainer = canvas, TooltipPath = Path });
        scenes.OnChangeSceneEvent.Listen(holder, (_, _) =>
        {
            bubble.IsShow = false;
            holder._tooltip?.Hide();
        });
        return holder;
    }

    /// <summary>Null while there is no holder.</summary>
    public static UITooltip? GetTooltip() => Instance is { } holder
        ? holder._tooltip ??= VQUtils.InstantiateObject(BuiltInResources.Load<Template<UITooltip>>(holder.TooltipPath), holder.UiContainer)
        : null;

    protected override void OnWake()
    {
        if (Instance == null)
            Runtime.Provide(this);
        else
            Destroy();
    }
}
