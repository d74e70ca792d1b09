/*
 * Puts a backyard through failed, garbled and delayed saves, and through drags that are broken off
 * or end on an occupied cell. Expect defines one resting state, two buildings standing and one
 * rock in the drawer, and nearly all the steps must return to it. The held save then really places
 * the rock, so Expect no longer applies after it. The last part tries a plot that costs too much
 * and a backyard that cannot load.
 */
using static Nuva.Configs.BackyardPlotMetadata;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>
/// Whatever the server does, each building ends up either standing where it is saved or in the drawer, and never both.
/// </summary>
sealed class BackyardTroublePlaythrough : Playthrough
{
    const string Route = "backyard-plot-buildings";

    public override void Play(Player player)
    {
        // These errors are provoked on purpose by the overlapping start layout and the failing
        // requests, so they are announced before the game comes up.
        player.ExpectError("Illegal Building Placement");
        player.ExpectError("Illegal or OutOfBounds");
        player.ExpectError("backyard-plot");
        player.Arrange(new() { Coins = 10 });
        // The bush at (2, 2) also covers (3, 2), so the rock saved there cannot stand and must
        // turn up in the drawer.
        player.ArrangeBackyard([new(DenseBush, 2, 2), new(GoodRock, 3, 2), new(MossyRock, 6, 6)]);
        player.ComeHome();
        player.SailTo();
        Expect(player, "the overlapping rock is back in the drawer");
        player.Press("Build");

        // Holds functions rather than faults, so a fault begins when its turn comes and ends with
        // that pass of the loop.
        foreach (var fault in (Func<IDisposable>[])
            [() => player.Backend.Unreachable(Route), () => player.Backend.Refuse(Route), () => player.Backend.Garble(Route)])
        {
            using var trouble = fault();
            // Three kinds of change are tried under each fault: placing a new building, moving one
            // and returning one. Fail brings the yard back to the same state, so the next can
            // start from it.
            player.DragFromDrawer(GoodRock, player.CellAt(7, 2));
            Fail(player, "Confirm");
            player.Drag(player.CellAt(6, 6), player.CellAt(2, 7));
            Fail(player, "Confirm");
            player.PressAt(player.CellAt(6, 6));
            Fail(player, "Return");
        }

        // The drag is spelled out by hand because its timing matters. The pointer stops 5 short of
        // the threshold height, then jumps to the cell and is released at once.
        player.PointerDown(player.PointOf(Target.Of<BackyardMenuItem>()));
        player.MoveTo(Input.PointerPosition with { Y = player.Find<BackyardManager>().DragThresholdHeight - 5 }, 0.3f);
        Input.FeedPointer(player.CellAt(7, 2));
        player.PointerUp();
        player.MoveTo(player.CellAt(7, 4), 0.3f);
        Expect(player, "letting go before the building exists calls it off");

        player.Drag(player.CellAt(6, 6), player.CellAt(2, 7));
        // The bush stands on (2, 2). Closing must take the rock back to (6, 6), where it was last
        // saved, and not to the legal stop at (2, 7).
        player.Drag(player.CellAt(2, 7), player.CellAt(2, 2));
        player.Press("Close");
        Expect(player, "an illegal drop after a legal one is undone");

        player.DragFromDrawer(GoodRock, player.CellAt(7, 2));
        // The position is taken before Confirm, so the same spot can be pressed whatever has
        // become of the button by then.
        var close = player.PointOf("Close");
        var earlier = player.Backend.Count(Route);
        // While the answer is held back, Close and another drag are tried on the building being
        // saved. Just one request may go out, and screen and server must agree once it is
        // answered.
        using (player.Backend.Hold(Route))
        {
            player.Press("Confirm");
            player.PressAt(close);
            player.Drag(player.CellAt(7, 2), player.CellAt(7, 4));
        }
        player.Settle();
        player.Check(player.Backend.Count(Route) == earlier + 1 && Authentication.PlayingChild.Inventory is []);
        player.Check(BackyardPlaythrough.Standing().SequenceEqual(player.BuiltOnServer));

        player.Press("Done");
        player.PanTo(PlotName.Poseidon);
        player.Press("Expand");
        player.Press("Buy Permit");
        // Ten coins do not buy the plot, and "Expand" must be on offer again afterwards.
        player.WaitFor(Target.Containing("enough coins"));
        player.Press("Close");
        player.WaitFor("Expand");

        // Without the list of bought plots the yard cannot load, yet the travel menu must still
        // lead home.
        using (player.Backend.Unreachable("purchased-backyard-plots"))
        {
            SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
            player.WaitFor(Backend.NoAnswerText);
        }
        player.Press("Close");
        player.Press("Travel");
        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
    }

    /// <summary>
    /// Presses a button whose request is bound to fail, dismisses the error and checks that the
    /// yard is back in its resting state.
    /// </summary>
    static void Fail(Player player, string button)
    {
        player.Press(button);
        player.WaitFor("Error");
        player.Press("Close");
        Expect(player, $"a failed {button} changes nothing");
    }

    static void Expect(Player player, string description)
    {
        player.Settle();
        var saved = player.BuiltOnServer;
        // The standing buildings are compared as a set, so their order does not matter. A set
        // would hide a duplicate, and a building outside the plots would be missed, so the
        // buildings in the scene are counted too.
        player.Check(saved is [{ Key: DenseBush }, { X: 6, Y: 6 }] && BackyardPlaythrough.Standing().ToHashSet().SetEquals(saved)
            && Scenes.FindAll<BuildingBehaviour>().Count == 2
            && Authentication.PlayingChild.Inventory is [{ ShopItem.ItemKey: GoodRock }], description);
    }
}
