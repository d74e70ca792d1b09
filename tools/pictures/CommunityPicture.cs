/*
 * Shows the community event in the plaza, then visits the backyard of each resident. Progress and
 * one redeemed milestone are put on the server before the game comes home.
 */
using Nuva.Server;

namespace Nuva.Tools;

sealed class CommunityPicture : Picture
{
    public override void Take(Player player)
    {
        player.Arrange();
        player.OnServer(work => work.All<ChildRow>().OrderBy(child => child.Id).First().Name = "Maximiliana-Wilhelmina Rosalie");
        player.ArrangeCollectedQuests(16);
        // The var pattern matches whatever First returns, so Redeem runs each time. It needs the
        // quests collected above.
        player.OnServer(work => work.All<ChildRow>().OrderBy(child => child.Id).First() is var child
            && CommunityEvents.Redeem(work, child, CommunityEvents.StandingOf(work, child).Milestones.First().Id) is [_, ..]);
        player.ComeHome();
        player.GoToPlaza();
        player.Shot("tile");
        player.Press("Event Tile");
        player.WaitFor("Collect");
        player.Shot("event");
        player.Press("How?");
        player.Shot("requirements");
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        player.Resize(1024, 768);
        player.Shot("four by three");
        player.ResizeBack();
        player.Press("Close");

        List<Child> residents = [];
        // AddRange is the callback, so the list stays empty until the answer arrives. Settle must
        // come before the loop.
        player.Find<PartnerVevodManager>().LoadPlazaChildren(residents.AddRange);
        player.Settle();
        foreach (var resident in residents)
        {
            SceneConductor.LoadBackyardSceneAsync(resident);
            player.Settle();
            player.Shot($"{resident.Username}", after: 1.5f);
        }
    }
}
