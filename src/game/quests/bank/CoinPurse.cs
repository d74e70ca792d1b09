namespace Nuva;

/// <summary>A number of each kind of coin.</summary>
public readonly record struct CoinPurse(int Bronze, int Silver, int Gold)
{
    public const int BronzeValue = 1, SilverValue = 2, GoldValue = 5;

    public int Total => Bronze * BronzeValue + Silver * SilverValue + Gold * GoldValue;

    /// <summary>
    /// Coins that add up to the value, each kind drawn at random. A kind that once did not fit is not drawn again, nor any
    /// kind after it.
    /// </summary>
    public static CoinPurse Split(int value, int bronzeCoinValue = BronzeValue, int silverCoinValue = SilverValue,
        int goldCoinValue = GoldValue)
    {
        var (max, bronze, silver, gold, remaining) = (3, 0, 0, 0, value);
        while (remaining >= 1)
        {
            switch (Rng.Range(0, max))
            {
                case 0:
                    bronze++;
                    remaining -= bronzeCoinValue;
                    break;
                case 1 when remaining >= silverCoinValue:
                    silver++;
                    remaining -= silverCoinValue;
                    break;
                case 1:
                    max = 1;
                    break;
                case 2 when remaining >= goldCoinValue:
                    gold++;
                    remaining -= goldCoinValue;
                    break;
                default:
                    max = 2;
                    break;
            }
        }
        return new(bronze, silver, gold);
    }
}
