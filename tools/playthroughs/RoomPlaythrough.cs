namespace Nuva.Tools;

/// <summary>The Vevod runs to its spot in the care room, and the child taps the things that stand in it.</summary>
sealed class RoomPlaythrough : Playthrough
{
    const string Greeting = "Hi there friend, so excited to meet you! Check back soon to see what I can do!";

    public override void Play(Player player)
    {
        player.LaunchAtHome();
        var (camera, vevod) = (player.Find<DynCamera>().Owner, player.Find<VevodCareUnitBehaviour>());
        var rest = camera.Position;

        player.WaitUntil(() => vevod is { IsMoving: false, GroundPosition: var place } && place.Length() < 0.01f);
        player.Shot("at its spot", after: 0);

        OnlyAWholePressCounts(player);

        player.Press("Family Tree");
        player.WaitFor(Greeting);
        player.Check(!player.Sees("Mail"));
        player.Press("Close");
        player.WaitFor("Mail");

        player.Press(Target.Named("Basket"));
        player.WaitUntil(() => Vector3.Distance(camera.Position, rest) > 2);
        player.Check(NavigationCanvas.Instance is { canvasMask.IsOn: true });
        player.Press(Target.Named("Close").In(Target.Of<TravelHubMenu>()));
        WaitForRest();

        player.Press(Target.Named("Frame").In(Target.Of<SelectableObject>()));
        player.WaitUntil(() => UIManager.Instance is { QuestBoardMenu.IsOpen: true });
        player.Press(Target.Named("Close").In(Target.Of<QuestBoardMenu>()));
        WaitForRest();

        // A shop that cannot be fetched must give the camera and the HUD back.
        GameManager.PlazaShops = [Shop.Identifier.SmugglerShop];
        player.ExpectError("Closed for lunch");
        using (player.Backend.Refuse("api/shops/", "Closed for lunch"))
        {
            SelectableObjectMethods.ObjectAction(SelectableObject.Case.Rotating);
            player.WaitFor("Closed for lunch");
        }

        player.Press("Close");
        WaitForRest();

        foreach (var (width, height) in new[] { (1024, 768), (1680, 720) })
        {
            player.Resize(width, height);
            foreach (var sign in new[] { "Mail", "Quests", "Family Tree", "Rewards", "Travel" })
                player.WaitFor(((Target)sign).In(Target.Of<SelectableObject>()));
        }

        void WaitForRest() => player.WaitUntil(() =>
            Vector3.Distance(camera.Position, rest) < 0.001f && NavigationCanvas.Instance is { canvasMask.IsOn: false }
            && !UIManager.IsMenuDelayActive);
    }

    static void OnlyAWholePressCounts(Player player)
    {
        var tree = player.Find<SelectableObject>(thing => thing.actionCase == SelectableObject.Case.FamilyTree);
        var (onTree, onFloor) = (player.PointOf("Family Tree"), player.PointOf(new Vector3(1.6f, 0, 1)));

        player.PointerDown(onTree);
        player.Check(tree.ShowOutline);
        player.MoveTo(onFloor);
        player.Check(!tree.ShowOutline);
        player.PointerUp();

        player.Drag(onFloor, onTree);
        player.Wait(0.5f);
        player.Check(!player.Sees(Greeting));
    }
}
