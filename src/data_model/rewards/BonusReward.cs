/*
 * Carries an amount of coins and the reason given for them.
 */
namespace Nuva.Configs;

public sealed class BonusReward : APIResponse
{
    [Wire("id")] public int Id { get; init; }
    [Wire("reason")] public string Reason { get; init; } = "";
    [Wire("coins")] public int Coins { get; init; }
}
