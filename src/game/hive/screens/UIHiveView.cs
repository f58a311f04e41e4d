/*
 * Shows the home's world in the menu's Home tab, with the wood count and a line of advice over it.
 * Showing builds the home on the first visit, lets the shared raycaster hit only slots and
 * subscribes to the purse; hiding takes the mask and the subscriptions back. Once hidden, the view
 * also switches the world off, unless the room editor is opening or shown.
 */
using System.Globalization;

namespace Snugfit.Game;

/// <summary>The menu's Home tab: the home's world, with the player's wood above it.</summary>
public sealed class UIHiveView : UIView
{
    const float CountSeconds = 1;
    const float FlightSeconds = 0.5f;

    /// <summary>Here only slots answer, whatever stands on them.</summary>
    static readonly LayerMask IgnoreLayerMask = ~LayerMask.Of(HiveRoomShadow.Layer);

    bool _hasOpened;

    public required HiveFingerRaycaster Raycaster { get; init; }
    public required VQPanZoom PanZoom { get; init; }
    public required UIHiveEditView EditView { get; init; }
    public required Label AmountWood { get; init; }
    public required Label Advice { get; init; }

    HiveManager HiveManager => Raycaster.EditManager.HiveManager;
    static PlayerProperty Purse => PlayerDatabase.Instance.Properties;

    public static UIHiveView Build(Node views, HiveFingerRaycaster raycaster, VQPanZoom panZoom, UIHiveEditView editView)
    {
        var root = views.View(nameof(UISceneMenu.MenuTab.Hive));
        var wood = root.Card("Wood", radius: Box.Round).At(Anchor.TopLeft, Look.Margin, -UIMainMenuTopBar.Height - 28, 380, 108);
        wood.Picture(ItemType.Wood).At(Anchor.Left, 16, 0, 88, 88);
        var info = wood.IconButton("WoodInfo", Glyph.Info, Palette.Cyan, side: 90).At(Anchor.Right, -6, 0, 90, 96);

        var advice = root.Card("AdviceCard", radius: Box.Round).At(Anchor.Bottom, 0, BottomMenuUI.Height + 64, 860, 92);
        // The card lies over the world, so touches must pass through it to what is beneath.
        advice.Add(new CanvasGroup { BlocksInput = false });
        var view = root.Add(new UIHiveView
        {
            Raycaster = raycaster,
            PanZoom = panZoom,
            EditView = editView,
            AmountWood = wood.Label("AmountWood", TextStyle.Figure).Stretch(left: 108, right: 104),
            Advice = advice.Label("Advice", TextStyle.Caption with { Size = 38 }).Stretch(left: 36, right: 36),
        });
        info.Listen(view, OnInfoWoodClick);
        // Wired once here and not removed in OnHiding, unlike the purse events.
        view.HiveManager.OnRoomUnlocked.Listen(view, slot => panZoom.FlyTo(slot.Middle, isSmooth: true, FlightSeconds));
        return view;
    }

    public static void OnInfoWoodClick() =>
        UITooltipManager.Instance.Show(LocalizationManager.GetString("txtTooltipWood", LocalizationCategory.SceneMenu), -110, 466);

    public void OnChangeWood(int oldWood, int newWood)
    {
        // When wood changes again within the second, the earlier count must stop, or both would
        // write to the same label.
        AmountWood.Node.KillTweens();
        AmountWood.CountTo(oldWood, newWood, CountSeconds, ZEFDefine.FormatMoney);
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        HiveManager.Visible = true;
        // Has to run before Extent is read below, since the slots that make up the extent are
        // created here.
        HiveManager.Init();
        // Init does nothing after the first visit, and the purse is not listened to while hidden,
        // so coins or wood gained meanwhile show on the slots only through this call.
        HiveManager.CheckStatusButtonPlus();
        // Later visits leave the camera where it was.
        if (!_hasOpened)
            PanZoom.FlyTo(HiveManager.Extent.Center, isSmooth: false);
        _hasOpened = true;

        Raycaster.IgnoreLayerMask = IgnoreLayerMask;
        // A count still running would overwrite the exact amount set next.
        AmountWood.Node.KillTweens();
        AmountWood.Text = Purse.Wood.ToString(CultureInfo.InvariantCulture);
        Advice.ShowTerm(HiveRoomShadow.IsOpenHive ? "txtHiveAdvice" : "txtHiveLockedAdvice", LocalizationCategory.SceneMenu);
        NoticeManager.Instance.OnShowHive();
        Purse.EventChangeWood.Listen(this, OnChangeWood);
        Purse.EventChangeCoin.Listen(this, HiveManager.CheckStatusButtonPlus);
        Purse.EventChangeWood.Listen(this, HiveManager.CheckStatusButtonPlus);
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        // With every layer ignored, the finger hits nothing in the world until a view sets its own
        // mask.
        Raycaster.IgnoreLayerMask = LayerMask.All;
        // These three undo the Listen calls of OnShowing one for one; a handler added there needs
        // its removal here.
        Purse.EventChangeWood.Remove(OnChangeWood);
        Purse.EventChangeCoin.Remove(HiveManager.CheckStatusButtonPlus);
        Purse.EventChangeWood.Remove(HiveManager.CheckStatusButtonPlus);
    }

    /// <summary>Every other tab covers the world, which then need not be drawn.</summary>
    protected override void OnHidden()
    {
        // The editor works in this same world and may still be opening when this view is hidden,
        // so both its states are checked.
        if (EditView is { IsOpening: false, VisibilityState: not VisibilityState.Shown })
            HiveManager.Visible = false;
    }

    /// <summary>The camera stays over the slots, so that the home cannot be dragged out of sight.</summary>
    protected override void OnFrame()
    {
        // The extent spans the slots' middles, not their edges: if these run from x = 0 to 40, a
        // camera dragged to 55 is put back at 40. Other states are left alone, so the editor can
        // move the camera freely.
        if (VisibilityState == VisibilityState.Shown)
            PanZoom.Cam.Node.Position = Vector2.Clamp(PanZoom.Cam.Node.Position, HiveManager.Extent.Min, HiveManager.Extent.Max);
    }
}
