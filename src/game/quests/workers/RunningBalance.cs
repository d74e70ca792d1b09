namespace Nuva;

/// <summary>
/// The playing child's balance as it stood before some rewards were asked for. The server may push a new balance before it
/// answers, so each reward is added to this and not to whatever the child holds by then.
/// </summary>
sealed class RunningBalance
{
    readonly Child child = Authentication.PlayingChild;
    int coins = Authentication.PlayingChild.Coins;

    public void Add(int reward) => child.Coins = coins += reward;
}
