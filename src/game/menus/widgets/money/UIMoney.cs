/*
 * Keeps the bar's figures in step with the player's coins, gems and energy. Setup chooses the
 * visible slots and writes the current values at once; after that the events joined in OnWake run
 * the Change methods, which count from the old value to the new. Each write or count first stops
 * the count before it, so that two never write to one label. Energy also has a gauge and a timer
 * bubble, which ShowPacing keeps current and closes once the cap is reached. Clicks end in
 * OpenShop, for energy sometimes by way of the bubble.
 */
using System.Globalization;

namespace Snugfit.Game;

/// <summary>The money bar: coins, gems and energy, which count along with every change and lead to the shop.</summary>
public sealed partial class UIMoney : Widget
{
    /// <summary>
    /// The values start at 1, so a default of 0 names no slot and SetPosition ignores it.
    /// </summary>
    public enum MoneyType { Coin = 1, Gem = 2, Energy = 3 }

    /// <summary>In game seconds.</summary>
    public const float CountSeconds = 1;

    public required MoneySlot Coin { get; init; }
    public required MoneySlot Gem { get; init; }
    public required MoneySlot Energy { get; init; }
    public required Slider EnergySlider { get; init; }

    /// <summary>The bubble that tells when the next point of energy comes.</summary>
    public required UIAnimationComponent AnimCompEnergyTimer { get; init; }

    public required Label EnergyPacing { get; init; }

    public LayoutRect RectTranCoin => Coin.Rect;
    public LayoutRect RectTranGem => Gem.Rect;
    public LayoutRect RectTranEnergy => Energy.Rect;
    /// <summary>
    /// MakeWayForMoney reads this every frame, so it has to stay cheap. It is false when the bar
    /// itself is inactive or when Setup has hidden all three slots.
    /// </summary>
    public bool ShowsAnything => IsActiveAndEnabled && (Coin.Rect.IsActive || Gem.Rect.IsActive || Energy.Rect.IsActive);

    static PlayerProperty Purse => PlayerDatabase.Instance.Properties;
    static PlayerEnergy Stamina => PlayerDatabase.Instance.Energy;
    /// <summary>
    /// Energy at or above the cap counts as full: 5 of 5 gives false, and so does 7 of 5.
    /// </summary>
    static bool IsBelowCap => Stamina.Energy < Stamina.CappingEnergy;

    public void Setup(bool showGem, bool showCoin, bool showEnergy)
    {
        (Gem.Rect.IsActive, Coin.Rect.IsActive, Energy.Rect.IsActive) = (showGem, showCoin, showEnergy);
        Write(Gem, Purse.Gem);
        Write(Coin, Purse.Coin);
        // A count still running would write over the value set on the next line.
        Energy.Amount.Node.KillTweens();
        ShowEnergyValue(Stamina.Energy);
        // ShowPacing only ever turns this label on, so it is turned off first; with full energy it
        // then stays off.
        EnergyPacing.Node.IsActive = false;
        ShowPacing();
    }

    public void ShowEnergyValue(int value)
    {
        Energy.Amount.Text = $"{value}/{Stamina.CappingEnergy}";
        // The cast comes before the division, so 3 of 5 gives 0.6 and not the 0 of whole numbers.
        EnergySlider.Value = (float)value / Stamina.CappingEnergy;
    }

    public void SetPosition(MoneyType type, Vector2 anchoredPosition)
    {
        var slot = type switch { MoneyType.Coin => Coin, MoneyType.Gem => Gem, MoneyType.Energy => Energy, _ => null };
        slot?.Rect.AnchoredPosition = anchoredPosition;
    }

    public void ChangeCoin(int oldValue, int newValue) => Count(Coin, oldValue, newValue);

    public void ChangeGem(int oldValue, int newValue) => Count(Gem, oldValue, newValue);

    public void ChangeEnergy(int oldValue, int newValue)
    {
        Energy.Amount.Node.KillTweens();
        // Rounding down means a rise shows its final figure only at the end: from 3 to 5 it reads
        // 3, then 4, then 5. The label and the gauge move together, as both are set by
        // ShowEnergyValue.
        Tween.Value(Energy.Amount.Node, oldValue, newValue, CountSeconds, value => ShowEnergyValue((int)MathF.Floor(value)));
        Energy.Punch.StartLoopAnimation();
        ShowPacing();
    }

    /// <summary>
    /// The argument is not used; ShowPacing reads the countdown from the player's energy itself.
    /// </summary>
    public void OnPacingCountdown(long seconds) => ShowPacing();

    public void OnBgEnergyClick()
    {
        // Below the cap, the first click opens the bubble and a second, once it is fully shown,
        // goes to the shop. At the cap a click goes straight there. While the bubble is opening or
        // closing, neither branch matches and the click does nothing.
        if (AnimCompEnergyTimer.VisibilityState == VisibilityState.Hidden && IsBelowCap)
            AnimCompEnergyTimer.Show();
        else if (AnimCompEnergyTimer.VisibilityState is VisibilityState.Hidden or VisibilityState.Shown)
            OnAddEnergyClick();
    }

    public void OnAddCoinClick()
    {
        Log.Error("on add {0} click", "coin");
        OpenShop(ItemType.Coin);
    }

    public void OnAddGemClick() => OpenShop(ItemType.Gem);

    public void OnAddEnergyClick() => OpenShop(ItemType.Energy);

    protected override void OnWake()
    {
        Purse.EventChangeCoin.Listen(this, ChangeCoin);
        Purse.EventChangeGem.Listen(this, ChangeGem);
        Stamina.EventChangeEnergy.Listen(this, ChangeEnergy);
        Stamina.EventChangeEnergyPacingCountdown.Listen(this, OnPacingCountdown);
        // Starts the bubble in the Hidden state that OnBgEnergyClick looks for, without playing
        // the closing animation.
        AnimCompEnergyTimer.Hide(instantHide: true);
    }

    /// <summary>A shop that is open already switches to the currency.</summary>
    static void OpenShop(ItemType currency)
    {
        // Logs only if a popup of another class is shown under the shop's name; no popup at all
        // does not match the pattern. The shop is asked for in either case.
        if (UIManager.Instance.GetPopup(UIPopupName.Shop) is { VisibilityState: VisibilityState.Shown } and not UIShopDlg)
            Log.Error("popup shop is null");
        UIManager.ShowPopup(UIPopupName.Shop, new UIShopDlg.ItemTypeToBuy(currency, AmountRequire: 0, IsLacked: false));
    }

    static void Write(MoneySlot slot, int amount)
    {
        slot.Amount.Node.KillTweens();
        slot.Amount.Text = amount.ToString(ZEFDefine.FormatMoney, CultureInfo.InvariantCulture);
    }

    static void Count(MoneySlot slot, int from, int to)
    {
        // A new count starts from the old value it is given, not from the figure on screen: if 150
        // to 170 interrupts 100 to 150, the label jumps to 150 first.
        slot.Amount.Node.KillTweens();
        slot.Amount.CountTo(from, to, CountSeconds, ZEFDefine.FormatMoney);
        slot.Punch.StartLoopAnimation();
    }

    void ShowPacing()
    {
        if (IsBelowCap)
        {
            var left = DateUtils.ParseTimeSpanToMMSS(TimeSpan.FromSeconds(Stamina.EnergyPacingCountDown));
            EnergyPacing.Text = LocalizationManager.GetString("txtValueInTime", LocalizationCategory.NONE, "+1", left);
            EnergyPacing.Node.IsActive = true;
        }
        else if (AnimCompEnergyTimer.VisibilityState == VisibilityState.Shown)
        {
            AnimCompEnergyTimer.Hide();
        }
    }
}
