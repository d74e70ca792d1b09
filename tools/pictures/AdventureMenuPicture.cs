/*
 * Photographs the adventure menu in three states: the list, a team being assembled, and everything
 * collected. The menu stands on a canvas of its own, so its OnOpen and OnClose are called by hand,
 * and the server's rows are changed while it is closed.
 */
using Nuva.Server;
using static Nuva.Tools.Player;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Tools;

/// <summary>The day's adventures as a list, with a party away, and once everything is collected.</summary>
sealed class AdventureMenuPicture : Picture
{
    public override void Take(Player player)
    {
        player.Arrange(new()
        {
            Pet = Adventurer("Pip", Species.Fox), OtherDozazi = [Adventurer("Bo", Species.Bear), Adventurer("Zig", Species.Dragon)],
        });
        player.ArrangeAdventures((plan => plan.Id == 1, null), (plan => plan.Places == 2 && plan.Story is null, Species.Fox));
        player.ComeHome();
        player.GoToPlaza();
        var menu = AdventureMenuTemplate.Reference.Instantiate(player.Show(Ui.Box().Canvas(CanvasOrder.Scene))).Require<AdventureMenu>();
        menu.OnOpen();
        player.Shot("list", after: 1);
        player.Press("Assemble a Team");
        player.Shot("assembling", after: 1);

        menu.OnClose();
        player.OnServer(work =>
        {
            // Moves each run into the past in a believable order: started two hours ago, ended one
            // hour ago, collected now. OnOpen has to come after this for the menu to show it.
            foreach (var run in work.All<AdventureRow>())
                (run.StartedAt, run.EndsAt, run.RedeemedAt) = (work.Now.AddHours(-2), work.Now.AddHours(-1), work.Now);
        });
        menu.OnOpen();
        player.Shot("done", after: 1);
    }
}
