/*
 * Builds the money bar that the rest of the class fills and animates. Build lays three equal slots
 * along a strip at the top of the parent through BuildSlot, then adds an energy gauge and a timer
 * bubble to the energy slot alone. The UIMoney component is made last, from the finished parts,
 * and only then can the buttons be wired, because their handlers are its methods.
 */
namespace Snugfit.Game;

public sealed partial class UIMoney
{
    public const float BarHeight = 96;
    public const float SlotWidth = 290;

    /// <summary>Where the coin slot stands unless it is moved; the other two stand at (0, 0).</summary>
    public static Vector2 CoinHome => new(SlotWidth / 2, 0);

    /// <summary>A bar along the top of its parent, to be filled by <see cref="Setup"/>. It needs a width of 890 or more.</summary>
    /// <param name="leadsToShop">False for a bar that is only looked at.</param>
    public static UIMoney Build(Node parent, bool leadsToShop = true)
    {
        var bar = parent.AddRect("Money").Dock(Anchor.Top, BarHeight, offset: 28, margin: Look.Margin);
        var coin = BuildSlot(bar, ItemType.Coin, Anchor.TopLeft, leadsToShop, out _);
        var gem = BuildSlot(bar, ItemType.Gem, Anchor.Top, leadsToShop, out _);
        var energy = BuildSlot(bar, ItemType.Energy, Anchor.TopRight, leadsToShop, out var energyPill);
        // The slot hangs from the bar's left end but is placed by the middle of its top edge, so
        // CoinHome's x of 145 makes it span 0 to 290.
        coin.Rect.PivotAt(Anchor.Top);

        var gauge = energyPill.ProgressBar("Gauge", Palette.Yellow).Inset(1);
        gauge.Node.Get<Box>()!.Color = Palette.Card;
        gauge.Fill.Get<Box>()!.Color = Palette.Yellow.Wash;
        var bubble = energy.Rect.AddRect("Timer").At(Anchor.Bottom, 0, -76, SlotWidth, 72).Card("Bubble", radius: Box.Round);
        var money = bar.Add(new UIMoney
        {
            Coin = coin,
            Gem = gem,
            Energy = energy,
            EnergySlider = gauge,
            AnimCompEnergyTimer = bubble.Pops(),
            EnergyPacing = bubble.Label("EnergyPacing", TextStyle.Caption with { Color = Palette.Ink }).Stretch(left: 16, right: 16),
        });

        // Without this step the bar has no buttons at all, neither on the slots nor as plus signs.
        // Coin and gem do the same for both clicks; only the energy slot tells them apart, since
        // its body may open the timer bubble first.
        if (leadsToShop)
        {
            Lead(coin, ItemType.Coin, money.OnAddCoinClick, money.OnAddCoinClick);
            Lead(gem, ItemType.Gem, money.OnAddGemClick, money.OnAddGemClick);
            Lead(energy, ItemType.Energy, money.OnBgEnergyClick, money.OnAddEnergyClick);
        }

        return money;

        void Lead(MoneySlot slot, ItemType currency, Action onSlot, Action onAdd)
        {
            slot.Rect.Pressable($"{currency}Slot", out _).Listen(money, onSlot);
            slot.Rect.Pressable($"Add{currency}", out var add).At(Anchor.Right, 8, 0, BarHeight, BarHeight).Listen(money, onAdd);
            add.AddRect("Disc").Sized(64, 68).Slab(Palette.Go, Box.Round, lip: 8).Glyph(Glyph.Plus, Color.White).Inset(8);
        }
    }

    static MoneySlot BuildSlot(Node bar, ItemType currency, Vector2 anchor, bool hasAddButton, out LayoutRect pill)
    {
        var slot = bar.AddRect($"{currency}").At(anchor, 0, 0, SlotWidth, BarHeight);
        pill = slot.Card("Pill", radius: Box.Round).Stretch(left: 20, top: 8, bottom: 8);
        var icon = slot.Picture(currency).At(Anchor.Left, -6, 0, 92, 92).PivotAt(Anchor.Center);
        // The wider right inset keeps the figure clear of the plus button, leaving 290 - 94 - 80 =
        // 116 units for it, against 172 without a button. Long amounts stay on one line and shrink
        // instead.
        var amount = slot.Label($"{currency}Amount", TextStyle.Figure with { Size = 40 }).Stretch(left: 94, right: hasAddButton ? 80 : 24);
        (amount.Wraps, amount.MinScale) = (false, 0.4f);

        var punch = icon.Node.Add(new UIAnimationComponent());
        // These settings are made once and replayed by each StartLoopAnimation. The icon's pivot
        // was put at its centre above, so it swells about its middle and not from its left edge.
        var swell = punch.LoopBehavior.Animation.Scale;
        (swell.Enabled, swell.From, swell.To) = (true, Vector2.One, new Vector2(1.25f));
        (swell.Duration, swell.NumberOfLoops, swell.Ease) = (0.12f, 2, Ease.OutQuad);
        return new MoneySlot(slot, amount, punch);
    }
}
