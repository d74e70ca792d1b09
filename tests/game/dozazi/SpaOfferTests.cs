using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class SpaOfferTests
{
    [Theory]
    [InlineData(19, 0.1, 0.9, false)]
    [InlineData(20, 0.9, 0.9, false)]
    [InlineData(20, 0.9, 0.1, true)]
    public void The_spa_is_offered_only_to_a_Vevod_in_need_that_the_child_can_pay_for(
        int coins, double hunger, double dirtiness, bool offered) => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new()
        {
            Coins = coins,
            OtherDozazi = [new("Ember", Vevod.Specie.Case.Dragon, Level: 6) { Hunger = hunger, Dirtiness = dirtiness, Trust = 0.9 }],
        });
        player.Find<UIManager>().dozazItorageMenu.Configure();
        player.Press("Ember");
        player.Press("Swap");
        if (offered)
        {
            player.WaitFor("Replenish Ember's stats at the Spa before swapping them in?");
            Assert.True(player.Sees(((Target)"20").In(player.Find<UIManager>().Modal)));
            player.Press("No thanks");
        }
        player.WaitFor(((Target)"Ember").In(Target.Of<ActiveVevodCell>()));

        var child = Authentication.PlayingChild;
        Assert.Equal(("Ember", coins), (child.ActiveVevod?.Name, child.Coins));
        Assert.Equal(offered || hunger < 0.5, child.ActiveVevod?.CurrentStatus != Vevod.Status.Case.Ready);
    });
}
