namespace Snugfit.Game;

/// <summary>Shows where an item of the tray belongs: its silhouette turns into glowing art until it is filled.</summary>
public sealed class FillShadowGameHint(FillShadowGame gameController) : Component
{
    readonly List<ZEFDecoShadow> _lstCurHintDecos = [];

    public Signal<ZEFDecoShadow> OnShowHintEvent { get; } = new();
    public Signal<ZEFDecoShadow> OnHideHintEvent { get; } = new();
    public IReadOnlyList<ZEFDecoShadow> LstCurHintDecos => _lstCurHintDecos;

    /// <summary>The hints that the player asked for.</summary>
    public int UseHintCount { get; set; }

    /// <summary>The silhouettes hinted, the free ones included.</summary>
    public int ShadowHintCount { get; set; }

    /// <summary>Silhouettes that can be filled now, for the items nearest the start of the tray.</summary>
    public List<ZEFDecoShadow> GetListCanHintShadow(int count) =>
        [.. gameController.RoomDecoScroll.LstInfos.Select(FindActiveNotHintShadow).OfType<ZEFDecoShadow>().Take(count)];

    public ZEFDecoShadow? FindActiveNotHintShadow(UIDecoScrollItem.Info item) => gameController.ListDecoShadows
        .FirstOrDefault(shadow => shadow.Deco.Spr.IsEnabled && !_lstCurHintDecos.Contains(shadow) && item.CanFill(shadow));

    public bool IsUsingHint(int id, int color, int worldDirect) =>
        _lstCurHintDecos.Exists(shadow => shadow.IsFitWithUIItem(id, color, worldDirect));

    /// <returns>False for none, and for one that is hinted already.</returns>
    public bool ShowHint(ZEFDecoShadow? shadow)
    {
        if (shadow == null || _lstCurHintDecos.Contains(shadow))
            return false;

        _lstCurHintDecos.Add(shadow);
        shadow.Deco.HideShadow();
        shadow.Deco.EnableHintEffect = true;
        ShadowHintCount++;
        OnShowHintEvent.Raise(shadow);
        return true;
    }

    /// <param name="index">Among the silhouettes still to fill.</param>
    public bool ShowHint(int index) => ShowHint(gameController.GetShadow(index));

    /// <summary>Counts as one use, however many there are.</summary>
    public bool ShowHint(List<ZEFDecoShadow>? shadows)
    {
        if (shadows is null or [])
            return false;

        shadows.ForEach(shadow => ShowHint(shadow));
        UseHintCount++;
        return true;
    }

    public void HideHint(ZEFDecoShadow shadow)
    {
        if (!_lstCurHintDecos.Remove(shadow))
            return;

        shadow.Deco.EnableHintEffect = false;
        OnHideHintEvent.Raise(shadow);
    }
}
