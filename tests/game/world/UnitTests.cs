/*
 * Drives a Vevod's body through real presses and frames and checks where it goes, which animation
 * it plays and what the interaction widget offers. The tests get a unit the player controls from
 * TestGround.Steered, act on it, then wait on its movement or animation instead of assuming a
 * duration. Others build a follower or a widget offer by hand, or change the active Vevod under
 * the care room. The assertions read live scene state, so each depends on the waits just before
 * it.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva.Game.Tests;

public sealed class UnitTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapWalksASecondOneRunsAndATapOnTheVevodCheers(bool inPerspective) => FreshGame.AtHome(player =>
    {
        var unit = TestGround.Steered(player, inPerspective);

        player.Press(unit.VevodGameObject!);
        player.Settle();
        // A tap on the Vevod itself plays Happy and must not count as a tap on the ground below
        // it.
        Assert.Equal((false, AnimationKey.Happy), (unit.IsMoving, unit.Animator!.GetAnimation()));

        Assert.Equal(AnimationKey.Walk, Tap(3, 0));
        // This target lies 1.4 from the last one and is answered with a new walk; the next lies
        // only 0.4 from this one and turns the walk into a run.
        Assert.Equal(AnimationKey.Walk, Tap(3, 1.4f));
        Assert.Equal(AnimationKey.Run, Tap(3, 1));
        Assert.True(player.Sees("Pin"));
        player.WaitUntil(() => !unit.IsMoving);
        // The Vevod must end within 0.15 of the last target, (3, 1), which shows that the earlier
        // two were dropped.
        Assert.True(Vector2.Distance(unit.GroundPosition, new(3, 1)) < 0.15f);
        Assert.False(player.Sees("Pin"));

        // With Hunger lowered by 1, two taps on the very same spot give only a walk, where a close
        // second tap ran before.
        unit.Vevod!.Hunger.IncreasePercentageBy(-1);
        Tap(0, 0);
        Assert.Equal(AnimationKey.Walk, Tap(0, 0));
        player.WaitUntil(() => unit.Animator.GetAnimation() == AnimationKey.Idle);

        AnimationKey Tap(float x, float y)
        {
            // The grid position is turned into a world position and then a screen point, so the
            // tap follows the camera in both views. Ten frames then pass for the animation to
            // change before it is read.
            player.PressAt(player.PointOf(PathGridManager.ToWorld(new(x, y))));
            player.Frames(10);
            return unit.Animator!.GetAnimation();
        }
    });

    [Fact]
    public void TheVevodRunsToAParentWhoseMessageLastsUntilItWalksAway() => FreshGame.AtHome(player =>
    {
        var unit = TestGround.Steered(player, inPerspective: true);
        player.Parent("message", "You are <b>brilliant</b>");
        var avatar = GameManager.Instance!.Library.Dozededore.Instantiate(position: new(4, 0, 1));
        player.Settle();

        player.Press(avatar);
        Assert.False(player.Sees("Talk to Parent"));
        // The avatar moves from z 1 to z 3 after it was pressed, so the distance check below
        // passes only if the Vevod ends up where the avatar is now.
        avatar.Position = new(4, 0, 3);
        player.Press("Talk to Parent");
        Assert.True(Vector2.Distance(unit.GroundPosition, avatar.Require<InteractableObjectBehaviour>().InteractPoint) < 0.2f);

        // The bold tags are part of the text looked for, so a parent's message must show them as
        // typed characters.
        const string Message = "Grown-up: You are <b>brilliant</b>";
        player.WaitFor(Message);
        // Two more seconds show that the message does not run out by itself and that the prompt
        // stays away meanwhile.
        player.Wait(2);
        Assert.True(player.Sees(Message) && !player.Sees("Talk to Parent"));

        player.PressAt(player.PointOf(new Vector3(0, 0, -1)));
        player.WaitUntilGone(Message);
    });

    [Fact]
    public void TheWidgetListsItsOptionsInOrderInsideAnyWindowUnlessTheFirstIsDirect() => FreshGame.AtHome(player =>
    {
        var offer = new InteractableContextActionBehaviour
        {
            interactions = [InteractionContextWidget.InteractionContext.Type.Talk,
                InteractionContextWidget.InteractionContext.Type.PoacherShop],
            useManualWidgetPosition = true,
            manualWidgetPosition = new(30, 30, 0),
        };
        player.Show(new SceneObject().Add(offer));
        player.Resize(800, 450);

        UIManager.Instance!.interactWidget.InteractableBehave = offer;
        player.Wait(1);
        // Talk comes first in the interactions, so it must lie more than 40 further along Y than
        // the second option, which also keeps the two from overlapping.
        Assert.True(player.PointOf("Talk").Y > player.PointOf("Use Egg Shop").Y + 40);

        offer.firstInteractionIsDirect = true;
        // The same offer is assigned again so that the widget takes up the changed flag.
        UIManager.Instance.interactWidget.InteractableBehave = offer;
        player.Frames(2);
        Assert.False(player.Sees("Talk"));
        // The first interaction ran by itself: no option was pressed, yet its event is recorded
        // once.
        Assert.Single(player.Recorded.Events, tracked => tracked.Name == "open_talk_action");
    });

    [Fact]
    public void AFollowerInVehicleClothesRunsAfterItsLeaderAndStopsBesideIt() => FreshGame.AtHome(player =>
    {
        var leader = TestGround.Steered(player, inPerspective: false);
        player.Show(new SceneObject().Placed(-4.5f, 0).Add(new ExpeditionVevodUnitBehaviour(), out var follower));
        var data = new VevodData(
            leader.Vevod) { vevodClothing = [Key(Item.Key.Case.TrainHat), "", "", Key(Item.Key.Case.PlanePack)] };
        follower.Configure(data);
        // Configuring twice in a row is deliberate: the follower must still end up with a single
        // body.
        follower.Configure(data);
        player.Settle();
        Assert.Single(follower.Owner.GetAllInChildren<VevodGameObject>());
        Assert.Equal(3.2, follower.runSpeed, tolerance: 1e-5);

        follower.FollowObj = leader.Owner;
        player.WaitUntil(() => follower.Animator!.GetAnimation() == AnimationKey.Run);
        player.WaitUntil(() => !follower.IsMoving);
        // The length is measured from the origin of the ground, so it stands for the gap to the
        // leader only while the leader is there.
        Assert.InRange(follower.GroundPosition.Length(), 0.9f, 1);

        static string? Key(Item.Key.Case item) => Item.Key.ToString(item);
    });

    [Fact]
    public void AVevodLeftToItselfShowsItsOneNeed() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Pet = new("Pip", Vevod.Specie.Case.Fox) { Dirtiness = 0.3 } });
        var unit = TestGround.Steered(player, inPerspective: false);
        // Without a player's Vevod nobody steers the unit, and Dirtiness at 0.3 is the one need
        // set for it to show.
        PlayerBehaviour.Instance!.SetPlayerVevod(null);
        unit.StopAllRoutines();

        // The comparison relies on the order of AnimationKey: values above Idle count as showing a
        // need.
        player.WaitUntil(() => unit.Animator!.GetAnimation() > AnimationKey.Idle, seconds: 61);
        Assert.Equal(AnimationKey.Dirty, unit.Animator!.GetAnimation());
    });

    [Fact]
    public void TheCareRoomKeepsOneBodyHoweverFastTheActiveVevodChanges() => FreshGame.AtHome(player =>
    {
        var (room, child) = (CareRoomManager.Instance!, Authentication.PlayingChild);
        var first = room.ActiveVevodGameObject;
        room.SpawnActiveVevod();
        player.Settle();
        Assert.Same(first, room.ActiveVevodGameObject);

        // Both changes come without a settle in between, so the second spawn starts before the
        // first has been given time to finish.
        foreach (var id in new[] { 70, 71 })
        {
            child.ActiveVevod =
                new() { Id = id, DozazIpecie = Vevod.Specie.Case.Bear, DateHatchedText = child.ActiveVevod!.DateHatchedText };
            room.SpawnActiveVevod();
        }

        player.Settle();
        // Only bodies less than 9 from the origin are counted, and exactly one may be left there,
        // that of the last id, 71.
        Assert.Equal(
            71, Assert.Single(Scenes.FindAll<VevodGameObject>(), body => body.Owner.Position.Length() < 9).VevodData.vevodID);
    });
}
