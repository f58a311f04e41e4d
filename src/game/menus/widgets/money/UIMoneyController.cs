namespace Snugfit.Game;

/// <summary>Fills a money bar when it starts, and puts the slots that it shows in their places.</summary>
public sealed class UIMoneyController : Widget
{
    public required UIMoney UiMoney { get; init; }
    public bool IsShowGem { get; init; } = true;
    public Vector2 GemPosition { get; init; }
    public bool IsShowCoin { get; init; } = true;
    public Vector2 CoinPosition { get; init; }
    public bool IsShowEnergy { get; init; } = true;
    public Vector2 EnergyPosition { get; init; }

    /// <summary>A bar along the top of its parent that looks after itself.</summary>
    public static UIMoneyController Build(Node parent, bool showGem = true, bool showCoin = true, bool showEnergy = true)
    {
        var money = UIMoney.Build(parent);
        return money.Node.Add(new UIMoneyController
        {
            UiMoney = money,
            IsShowGem = showGem,
            IsShowCoin = showCoin,
            CoinPosition = UIMoney.CoinHome,
            IsShowEnergy = showEnergy,
        });
    }

    protected override void OnStart()
    {
        UiMoney.Setup(IsShowGem, IsShowCoin, IsShowEnergy);
        UiMoney.SetPosition(UIMoney.MoneyType.Gem, GemPosition);
        UiMoney.SetPosition(UIMoney.MoneyType.Coin, CoinPosition);
        UiMoney.SetPosition(UIMoney.MoneyType.Energy, EnergyPosition);
    }
}
