/*
 * Tours the backyard island: the same view by day, evening and night, then the travel hub, build
 * mode and the plots not yet owned. Children, items and placed pieces are all set up before the
 * game comes home, and each menu is closed before the next part begins.
 */
using static Nuva.Configs.BackyardPlotMetadata;
using static Nuva.Configs.Item.Key.Case;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Tools;

sealed class BackyardPicture : Picture
{
    public override void Take(Player player)
    {
        foreach (var name in new[] { "Maximiliana-Wilhelmina", "Bo", "Juno" })
            player.Parent("child", "add", name);
        player.Arrange(new()
        {
            Coins = 1250,
            Items = [GhostInflatableApproves, PinkFlower, PinkFlower, TheCamperRv, BlueTent, SunnyPalm, Beachball, RosePotRed,
                ShipWheel, GoodRock],
            OtherDozazi = [new("Marshmallow", Species.Bunyun), new("Ziggy", Species.Dragon)],
        });
        // Hatches the Dozazi of the child named Bo. First throws when no child has that name, so
        // the children must be added before this.
        player.OnServer(work => Server.Dozazi.Hatch(
            work, Server.Dozazi.ActiveOf(work, work.All<Server.ChildRow>().First(child => child.Name == "Bo")), "Snap",
                Species.Crocosaur));
        // None of these pieces is placed at 6, 6, where the camper is dropped later. Keep that
        // spot free when adding more.
        player.ArrangeBackyard(
        [
            new(RedTent, 0, 5), new(CampFire, 3, 6), new(YellowFoldingChair, 3, 4), new(BunnyHomeWhite, 1, 1),
            new(PurffleElm, 5, 0),
            new(KiddiePoolRainbow, 7, 2), new(WhiteFlower, 1, 9), new(BlueFlower, 2, 9), new(PinkFlower, 3, 9),
            new(CampingLantern, 8, 7),
        ]);
        player.ComeHome();
        // Sets the time before the first shot, so that it does not depend on the hour at which the
        // pictures are taken.
        player.SkipTo(night: false);
        player.SailTo();
        player.Shot("day");
        player.SkipToEvening();
        player.Shot("evening");
        player.SkipTo(night: true);
        player.Shot("night");
        player.SkipTo(night: false);
        player.Press("Travel");
        player.Shot("travel hub");
        // Finds the button by its owner, the hub's own rightButton, not by a caption.
        player.Press(Target.Of<UiButton>(button => button.Owner == player.Find<TravelHubMenu>().rightButton));
        player.Shot("travel hub scrolled");
        player.Press("Close");

        player.Press("Build");
        player.Settle();
        player.Shot("drawer");
        // The camper can be dragged only because it is among the arranged Items and the Build
        // drawer is open.
        player.DragFromDrawer(TheCamperRv, player.CellAt(6, 6));
        player.Settle();
        player.Shot("description");
        player.Press("Return");
        player.Press("Done");
        player.Wait(0.5f);

        player.PanTo(PlotName.Poseidon);
        player.Shot("plot for sale");
        player.Press("Expand");
        player.Shot("permit");
        player.Press("Close");
        player.PanTo(PlotName.Ares);
        // Picks the button whose surrounding grid is Ares. A button outside any grid yields null
        // here and does not match.
        player.Press(Target.Of<LoadableActionButton>(button =>
            button.Owner.GetInParents<BuildingGrid>()?.GridId == PlotName.Ares));
        player.Shot("locked plot");
        player.Press("Close");
        // Comes last, because the wider view would carry over into any shot after it.
        player.Wheel(-20);
        player.Shot("whole island");
    }
}
