namespace Nuva;

/// <summary>A number of each kind of coin.</summary>
public readonly record struct CoinPurse(int Bronze, int Silver, int Gold)
{
    const int bronzeCoinValue = 1, silverCoinValue = 2, goldCoinValue = 5;

    public int Total => Bronze * bronzeCoinValue + Silver * silverCoinValue + Gold * goldCoinValue;

    public static CoinPurse operator +(CoinPurse a, CoinPurse b) =>
        new(a.Bronze + b.Bronze, a.Silver + b.Silver, a.Gold + b.Gold);

    /// <summary>Coins that add up to the value, each drawn at random from the kinds that still fit.</summary>
    public static CoinPurse Split(int value)
    {
        CoinPurse purse = default;
        while (value - purse.Total is >= bronzeCoinValue and var remaining)
        {
            var kinds = remaining >= goldCoinValue ? 3 : remaining >= silverCoinValue ? 2 : 1;
            purse += Rng.Range(0, kinds) switch { 0 => new(1, 0, 0), 1 => new(0, 1, 0), _ => new CoinPurse(0, 0, 1) };
        }
        return purse;
    }
}
