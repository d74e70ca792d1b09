namespace Nuva;

/// <summary>What a run asks of the playing child. A Vevod's energy is its hunger stat, in percent.</summary>
static class MinigameCosts
{
    public static string EnergyText => $"{(int)Energy}%";

    static double Energy => (Authentication.LoggedInChild?.ActiveVevod?.Hunger.Percentage ?? 0) * 100;

    public static bool HasCoinsFor(Minigame game) => Authentication.LoggedInChild?.Coins >= game.CoinCost;

    public static bool HasEnergyFor(Minigame game) => Energy >= game.EnergyCost;
}
