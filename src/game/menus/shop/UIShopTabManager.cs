namespace Snugfit.Game;

/// <summary>Opens the pages of the shop's view, and marks the button of the open one.</summary>
public sealed class UIShopTabManager : Component
{
    public required UICurrencyTab CurrencyTab { get; init; }
    public required Label TmpCurrency { get; init; }

    /// <summary>The look of the chosen page's button.</summary>
    public required Node SActive { get; init; }

    public void OnCurrenciesClick()
    {
        CurrencyTab.Show();
        (TmpCurrency.Color, SActive.IsActive) = (Color.White, true);
    }
}
