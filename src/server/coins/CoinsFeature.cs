/*
 * Gives each new child 50 coins through Coins.Earn, so the ledger explains them.
 */
namespace Nuva.Server;

sealed class CoinsFeature : Feature
{
    public override void OnChildCreated(Work work, ChildRow child) => Coins.Earn(work, child, 50, "Welcome");
}
