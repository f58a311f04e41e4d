namespace ZEF;

/// <summary>Opens the shared tooltip beside its node; have a button call <see cref="OnItemClick"/>.</summary>
public sealed class UITooltipItem : Component
{
    /// <summary>Only <see cref="Tooltip"/> has anything to show.</summary>
    public enum TooltipItemType { None, Tooltip, RandomMaterial, RandonDye }

    const float ScreenUnitsPerUnit = 100;

    public TooltipItemType Type { get; init; }

    /// <summary>The whole name of the term to show.</summary>
    public string LocalizeKey { get; init; } = "";

    /// <summary>In hundreds of screen units.</summary>
    public Vector2 Offset { get; init; } = new(0, 0.6f);

    public TooltipBackground Background { get; init; }
    public TooltipPivot Pivot { get; init; } = TooltipPivot.Bottom;

    public void OnItemClick()
    {
        var position = Node.Position + Offset * ScreenUnitsPerUnit;
        if (Type == TooltipItemType.Tooltip)
            UIGlobal.GetTooltip()?.Show(LocalizationManager.GetString(LocalizeKey), position, Background, Pivot);
    }
}
