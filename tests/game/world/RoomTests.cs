/*
 * Covers what happens in the rooms a child walks through: the path grids and their open set,
 * steering by taps, the interaction widget, other children's Vevods and the selectable things.
 * Tests that need an empty scene call TestGround.Steered, which clears the care room and puts a
 * steerable Vevod at the origin; the others use the care room as it stands. Input and actions take
 * effect over frames, so results are read only after a wait or Settle.
 */
using static Nuva.SelectableObject;
using static Nuva.VevodAnimatorTemplate;

namespace Nuva.Game.Tests;

public sealed class RoomTests
{
    [Fact]
    public void GridsRoundHalvesToEvenClampTheirPrecisionAndForgetThemselvesWhenDestroyed() => FreshGame.Run(player =>
    {
        player.Show(new SceneObject().Add(new PerspectivePathGrid(), out var grid));
        grid.CreateGrid(1, 1, precision: 8, stampSize: 8);

        // Nodes sit at -3.5, -2.5 …, so these points lie on indices 2.5, 3.5 and 4.5 along x.
        Assert.Equal([2, 4, 4], new[] { -1f, 0, 1 }.Select(x => grid.GetNodeFromWorld(x, -3.5f).GridPosition));

        // Precision is held between 1 and 100 nodes a side: 0 gives a single node and 250 gives
        // 100 by 100.
        grid.CreateGrid(1, 1, precision: 0, stampSize: 4);
        Assert.Equal(1, grid.MaxSize);
        grid.CreateGrid(1, 1, precision: 250, stampSize: 4);
        Assert.Equal(100 * 100, grid.MaxSize);

        var room = player.Show(new SceneObject().Add(new PlayroomPathGridBehaviour { gridSize = 4, gridPrecision = 4 }));
        player.Show(new SceneObject().Add(new PlayroomPathGridBehaviour { gridSize = 4, gridPrecision = 4 }));
        Assert.True(PathGridManager.ContainsGrid("PlayroomPathGrid_Default") && PathGridManager.IsGridValid);
        // Two playrooms share one default name; the first one's grid must not be the one in use.
        Assert.NotSame(room.Get<PerspectivePathGrid>(), PathGridManager.Grid);

        grid.Owner.DestroyNow();
        // Both playroom grids still stand, yet neither steps into the place of the destroyed one.
        Assert.Null(PathGridManager.Grid);
    });

    /// <summary>
    /// With three equal costs, removing item 0 moves the last item, 2, to the top. Being equal to 1
    /// it stays there, so the order is 0, 2, 1 and not the order of adding.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 30, 30 }, new[] { 0, 2, 1 })]
    [InlineData(new[] { 40, 30, 20, 30 }, new[] { 2, 3, 1, 0 })]
    public void TheOpenSetNeverPassesAnItemOverAnEqualOne(int[] costs, int[] removed)
    {
        var heap = new PathHeap<PathNode>(costs.Length);
        // HCost is the same for all nodes, so GCost alone decides; the index serves as grid
        // position to tell them apart.
        var nodes = costs.Select((cost, index) => new PathNode(true, 0, 0, index) { GCost = cost, HCost = 5 }).ToArray();
        foreach (var node in nodes)
            heap.Add(node);

        // In the second case the heap stands as 2, 3, 1, 0 after the adds. Once 2 is out, 0 sinks
        // from the top, and of its equal children 3 and 1 the left one, 3, rises.
        Assert.Equal(removed, costs.Select(_ => heap.RemoveFirst().GridPosition));
    }

    [Fact]
    public void ReplanningVisitsTheLastUnitFirstAndDropsOneThatHasGone() => FreshGame.Run(player =>
    {
        TestGround.Flat(player);
        var units = new[] { -2f, 0, 2 }.Select(x =>
            player.Show(new SceneObject().Placed(x, -2).Add(new ReplanningUnit(), out var unit)).Require<ReplanningUnit>()).ToArray();
        // At this pace the 4 units take 40 seconds, so the units are still walking when the
        // replanning reaches them.
        foreach (var unit in units)
            unit.StartMovement(speed: 0.1f, unit.GroundPosition + new Vector2(0, 4));
        // The list is static and may already hold entries from setting the units off.
        ReplanningUnit.Replanned.Clear();

        units[0].StartRoutine(PathGridManager.RecalculateUnitPathfinding());
        // Destroyed after the routine has started but before its turn comes, so the routine must
        // cope with a unit vanishing midway. The routine itself runs on the first unit, which
        // lives on.
        units[1].Owner.DestroyNow();
        player.Wait(0.2f);

        Assert.Equal([units[2], units[0]], ReplanningUnit.Replanned);
    });

    [Fact]
    public void ASecondTapRunsOnlyWhileItsMomentLasts() => FreshGame.AtHome(player =>
    {
        var unit = TestGround.Steered(player, inPerspective: false);

        // A press that lingers counts the moment down; once it has passed, a tap beside the goal only walks.
        player.PointerDown(At(3, 0));
        player.MoveTo(At(3, -2), seconds: 1);
        player.PointerUp();
        Assert.Equal(AnimationKey.Walk, Tap(3, 0.5f));
        // Follows the last tap within its moment and lands 0.3 units beside it, near enough to
        // count as a second tap.
        Assert.Equal(AnimationKey.Run, Tap(3, 0.2f));

        AnimationKey Tap(float x, float y)
        {
            player.PressAt(At(x, y));
            // Enough frames for the animation to change, yet few enough for the next tap to come
            // in time.
            player.Frames(5);
            return unit.Animator!.GetAnimation();
        }

        // Turns a ground point into a world point and then into the screen point to press.
        Vector2 At(float x, float y) => player.PointOf(PathGridManager.ToWorld(new(x, y)));
    });

    [Fact]
    public void TheVevodGoesToWhereASelectableSaysFromWhereItStands() => FreshGame.AtHome(player =>
    {
        var unit = TestGround.Steered(player, inPerspective: true);
        var pilot = player.Show(new SelectableTemplate(Case.Pilot, "Travel", Sprites.Balloon, Theme.Gold)
            {
                InteractPosition = new(1, -1),
            }.Build(new SceneObject("Figure"), new Bounds(Vector3.Zero, new(0.5f, 0.5f, 0.5f)), Vector3.Up)
            .Placed(2, 0, 3)).Require<SelectableObject>();

        unit.SetSelectable(pilot);
        player.WaitUntil(() => !unit.IsMoving);

        // The interact position is an offset from the figure: (2, 3) + (1, -1) = (3, 2). Nodes are
        // 11 / 55 = 0.2 apart, so the nearest one is at most about 0.14 away.
        Assert.True(Vector2.Distance(unit.GroundPosition, new(3, 2)) < 0.15f, $"It stopped at {unit.GroundPosition}.");
    });

    [Theory]
    [InlineData(800, 450)]
    [InlineData(1920, 1080)]
    public void TheWidgetStaysBelowTheTopOfAnyWindow(int width, int height) => FreshGame.AtHome(player =>
    {
        player.Resize(width, height);
        var offer = new InteractableContextActionBehaviour
        {
            interactions = [InteractionContextWidget.InteractionContext.Type.Talk],
            useManualWidgetPosition = true,
            manualWidgetPosition = new(0, 40, 3),
        };
        player.Show(new SceneObject().Add(offer));

        UIManager.Instance!.interactWidget.InteractableBehave = offer;
        player.Wait(1);

        var widget = UIManager.Instance.interactWidget.Owner.Position;
        // The offer's height of 40 would put the widget far above the window, so it is held at 95
        // percent of the height: 427.5 of 450, or 1026 of 1080.
        Assert.Equal(Screen.Height * 0.95f, widget.Y, tolerance: 1);
        Assert.True(player.Sees("Talk"));
    });

    /// <summary>Beside a thing at a window's corner, the whole drop-down stays in the window.</summary>
    [Theory]
    [InlineData(1024, 768, -0.2f, -0.2f)]
    [InlineData(1280, 720, 1.1f, -0.1f)]
    [InlineData(2560, 1080, 0.5f, 0.02f)]
    public void TheWidgetsOptionsStayInTheWindowBesideAThingAtItsEdge(int width, int height, float across, float up) =>
        FreshGame.AtHome(player =>
    {
        // Resized first, because the offer's world position is worked out from the screen size and
        // camera. Values of across and up below 0 or above 1 place the thing outside the window.
        player.Resize(width, height);
        var camera = GameManager.MainCamera!;
        var offer = new InteractableContextActionBehaviour
        {
            interactions =
            [
                InteractionContextWidget.InteractionContext.Type.Talk, InteractionContextWidget.InteractionContext.Type.QuestBoard,
                InteractionContextWidget.InteractionContext.Type.CustomShop,
            ],
            useManualWidgetPosition = true,
            manualWidgetPosition = camera.ScreenToWorld(Screen.Size * new Vector2(across, up), distance: 5),
        };
        player.Show(new SceneObject().Add(offer));

        UIManager.Instance!.interactWidget.InteractableBehave = offer;
        player.Wait(1);

        // One pixel of slack on each side allows for rounding.
        var window = new Rect(default, Screen.Size).Inflate(1);
        var options = Scenes.FindAll<InteractionContextWidgetOption>();
        // The count comes first, since a check over an empty list would pass.
        Assert.Equal(3, options.Count);
        Assert.All(options, option => Assert.True(
            window.Contains(option.Owner.Rect.ScreenBounds.Min) && window.Contains(option.Owner.Rect.ScreenBounds.Max),
            $"{option.buttonTxt.Text} is drawn at {option.Owner.Rect.ScreenBounds} in a {Screen.Size} window"));
    });

    [Fact]
    public void AnotherChildsNameIsShownAsTyped() => FreshGame.AtHome(player =>
    {
        TestGround.Steered(player, inPerspective: false);
        const string Name = "<color=#ff0000>Bo</color>";
        // Borrows the playing child's Vevod, so that only the name differs.
        var stranger = new Child { Username = Name, ActiveVevod = Authentication.PlayingChild.ActiveVevod };

        var unit = UnitTemplates.Other.Instantiate().Require<OtherVevodBehaviour>();
        unit.Configure(stranger);
        player.Settle();

        // The tags must be visible as text; were they read as markup, only Bo would be seen.
        Assert.True(player.Sees(Name));
    });

    [Fact]
    public void AnotherChildsVevodOpensAProfileOnlyWhereItsDozaziAreLookedAfter() => FreshGame.AtHome(player =>
    {
        var child = Authentication.PlayingChild;
        var interactable = player.Show(new SceneObject().Add(new InteractableChildProfileBehaviour { Child = child }))
            .Require<InteractableChildProfileBehaviour>();

        // With no FamilyVevodManager in the scene, the action must neither record an event nor
        // open a profile.
        interactable.Action();
        player.Settle();
        Assert.DoesNotContain(player.Recorded.Events, tracked => tracked.Name == "click_other_player");
        Assert.DoesNotContain(Scenes.FindAll<VevodProfile>(), profile => profile.IsOpen);

        // The manager alone makes the difference: the same interactable now answers the same
        // action.
        player.Show(new SceneObject("Siblings").Add(new FamilyVevodManager { vevodNPCSpawnParent = new SceneObject() }));
        interactable.Action();
        player.WaitUntil(() => Scenes.FindAll<VevodProfile>().Exists(profile => profile.IsOpen));
        Assert.Single(player.Recorded.Events, tracked => tracked.Name == "click_other_player");
    });

    [Fact]
    public void SelectablesJoinAndLeaveTheirNoticesEachWithItsOwnHandler() => FreshGame.AtHome(player =>
    {
        var things = Scenes.FindAll<SelectableObject>();
        Assert.Equal(5, things.Count);
        Assert.All(things, thing => Assert.Equal((1, 1), (Listening(thing, MissionsManager.activeMissionChangedOrUpdated),
            Listening(thing, TryShowCanvasAction))));

        // Removing some shows that each handler belongs to its own object: the destroyed ones drop
        // to 0 while the others keep exactly 1.
        foreach (var thing in things.Take(3))
            thing.Owner.DestroyNow();
        Assert.All(things, thing => Assert.Equal(thing.IsAlive ? (1, 1) : (0, 0),
            (Listening(thing, MissionsManager.activeMissionChangedOrUpdated), Listening(thing, TryShowCanvasAction))));

        // Counts the handlers bound to this very object. A notice without handlers is null and
        // counts as 0.
        static int Listening(SelectableObject thing, Action? notice) => notice?.GetInvocationList()
            .Count(handler => handler.Target == thing && handler.Method.Name == nameof(SelectableObject.TryShowCanvas)) ?? 0;
    });

    /// <summary>
    /// Three ways for an action to end with nothing to show: a stand with only the weekly shop on
    /// offer, no shops at all, and an empty list of events.
    /// </summary>
    [Theory]
    [InlineData(Case.Rotating, new[] { Shop.Identifier.DovidevuzWeeklyShop })]
    [InlineData(Case.Dovidevuz, new Shop.Identifier[0])]
    [InlineData(Case.CommunityEvents, new Shop.Identifier[0])]
    public void WhenNothingOpensTheCameraAndTheHudComeBack(Case thing, Shop.Identifier[] plazaShops) =>
        FreshGame.AtHome(player =>
        {
            GameManager.PlazaShops = [.. plazaShops];
            player.Settle();

            // The empty answer holds only inside this block, so Settle has to run before it
            // closes.
            using (player.Backend.Answer("api/community-events/", """{"count": 0, "next": null, "previous": null, "results": []}"""))
            {
                SelectableObjectMethods.ObjectAction(thing);
                player.Settle();
            }

            // The transition must be over and the entry flag set again, or the child would be left
            // without controls.
            Assert.True(FlagManager.CheckFlag(SelectableObjectMethods.TransitionFlag, false));
            Assert.True(FlagManager.CheckFlag(SelectableObjectMethods.EntryFlag(isPlaza: false), true));
            Assert.False(NavigationCanvas.Instance!.canvasMask.IsOn);
            Assert.True(player.Sees("Quests"));
        });

    /// <summary>Writes down each time it is sent anew on its way.</summary>
    sealed class ReplanningUnit : UnitBehaviour
    {
        /// <summary>
        /// Shared by all units, because the test compares the order across them.
        /// </summary>
        public static readonly List<ReplanningUnit> Replanned = [];

        /// <summary>
        /// Replanning sends a unit off through this overload; the base call keeps it walking as
        /// usual.
        /// </summary>
        public override void StartMovement(Vector2 target)
        {
            Replanned.Add(this);
            base.StartMovement(target);
        }
    }
}
