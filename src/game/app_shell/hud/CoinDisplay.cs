using System.Globalization;

namespace Nuva;

/// <summary>Shows the child's balance, on any canvas.</summary>
public sealed class CoinDisplay : Component
{
    public required UiLabel coinCounter;

    public static SceneObject Build() =>
        Ui.Counter(Sprites.Coin, out var counter).Named("Coins").Width(330).Add(new CoinDisplay { coinCounter = counter });

    public void UpdateCurrencyDisplay(int coins) => coinCounter.Text = coins.ToString("N0", CultureInfo.InvariantCulture);

    public void TryUpdateCurrency()
    {
        if (Authentication.LoggedInChild is { } child)
            UpdateCurrencyDisplay(child.Coins);
    }

    protected override void OnEnabled()
    {
        Child.UpdateCoinCount += UpdateCurrencyDisplay;
        Authentication.LogInAction += TryUpdateCurrency;
        coinCounter.Text = "";
        TryUpdateCurrency();
    }

    protected override void OnDisabled()
    {
        Child.UpdateCoinCount -= UpdateCurrencyDisplay;
        Authentication.LogInAction -= TryUpdateCurrency;
    }
}
