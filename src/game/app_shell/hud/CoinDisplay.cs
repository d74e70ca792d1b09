using System.Globalization;

namespace Nuva;

/// <summary>Shows the child's balance, on any canvas.</summary>
public sealed class CoinDisplay : Component
{
    public required UiLabel coinCounter;

    public static SceneObject Build() =>
        Ui.Counter(Sprites.Coin, out var counter).Named("Coins").Width(330).Add(new CoinDisplay { coinCounter = counter });

    public void UpdateCurrencyDisplay(int coins) => coinCounter.Text = coins.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Before anyone has logged in, it shows nothing and waits for the first child.</summary>
    public void TryUpdateCurrency()
    {
        if (Authentication.LoggedInChild is { } child)
        {
            UpdateCurrencyDisplay(child.Coins);
            return;
        }

        coinCounter.Text = "";
        RoutineConductor.RunOnConditional(static () => Authentication.LoggedInChild is not null, () =>
        {
            if (IsAlive && Authentication.LoggedInChild is { } first)
                UpdateCurrencyDisplay(first.Coins);
        });
    }

    protected override void OnEnabled()
    {
        Child.UpdateCoinCount += UpdateCurrencyDisplay;
        TryUpdateCurrency();
    }

    protected override void OnDisabled() => Child.UpdateCoinCount -= UpdateCurrencyDisplay;
}
