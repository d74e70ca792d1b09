using Nuva.Server;
using static Nuva.SelectableObject;

namespace Nuva.Tools;

/// <summary>The plaza with no plaza server: its mission, walking, the parent's message, a visit, and a failing backend.</summary>
sealed class SquarePlaythrough : Playthrough
{
    static NPCVevodUnitBehaviour Friend => PlayerBehaviour.Instance?.PlayerVevod ?? throw new PlayException("No Vevod came along.");

    public override void Play(Player player)
    {
        player.Parent("child", "add", "Bo");
        player.Parent("message", "Well done today!", "--child", "Explorer");
        player.OnServer(work => Dozazi.Hatch(
            work, Dozazi.ActiveOf(work, work.All<ChildRow>().First(child => child.Name == "Bo")), "Snap", Vevod.Specie.Case.Bear));
        player.LaunchAtHome(new() { Mission = 6 });
        player.GoToPlaza();
        player.HearMissionStory();
        player.FollowHand();
        player.ClaimMissionReward();
        player.Press("Close");

        WalkRoundTheFountain(player);
        player.Press(Target.Of<InteractableParentAvatarBehaviour>());
        player.Press("Talk to Parent");
        player.WaitFor(Target.Containing("Well done today!"));

        LookAtAStandFromAfar(player);
        VisitBo(player);
        ComeBackWithTheServerDown(player);
    }

    static void WalkRoundTheFountain(Player player)
    {
        player.WaitUntil(() => !UIManager.IsMenuDelayActive && !Friend.IsMoving && DynCamera.Instance is { IsAnimating: false });
        var (goal, nearest) = (new Vector2(3.2f, 2.4f), float.MaxValue);
        player.PressAt(player.PointOf(new Vector3(goal.X, 0, goal.Y)));
        player.WaitUntil(() =>
        {
            nearest = MathF.Min(nearest, Vector2.Distance(Friend.GroundPosition, PlazaGrounds.FountainPlace));
            return !Friend.IsMoving;
        });
        player.Check(Vector2.Distance(Friend.GroundPosition, goal) < 0.5f && nearest > PlazaGrounds.FountainRadius);
    }

    /// <summary>The shot finds its stand though the view was dragged, and gives the dragged view back.</summary>
    static void LookAtAStandFromAfar(Player player)
    {
        var stand = player.Find<SelectableObject>(thing => thing.actionCase == Case.Rotating).Owner.Position;
        player.Drag(Screen.Size * new Vector2(0.6f, 0.1f), Screen.Size * new Vector2(0.45f, 0.1f));
        var before = player.PointOf(stand);
        player.Visit(Case.Rotating);
        player.Wait(2);
        player.Check(MathF.Abs(player.PointOf(stand).X - Screen.Width / 2f) < 2);
        player.Press("Close");
        player.Wait(2);
        player.Check(Vector2.Distance(player.PointOf(stand), before) < 2);
    }

    static void VisitBo(Player player)
    {
        var bo = player.Find<OtherVevodBehaviour>(unit => unit.Interactable.Child?.FirstName == "Bo");

        // Where a stroller goes is chance, and it may be behind somebody else.
        bo.EndMovement();
        bo.GroundPosition = new(0, -5);
        player.Press(bo);
        player.Press("Visit Backyard");
        player.WaitForScene(SceneNames.Backyard);
        player.Check(SceneConductor.IsBackyardOfOtherUser());
        player.Settle();
        player.Check(Scenes.FindAll<VevodUnitBehaviour>().Count(unit => unit.Vevod?.Name == "Snap") == 1);
    }

    static void ComeBackWithTheServerDown(Player player)
    {
        player.ExpectAnyFailedRequest();
        using (player.Backend.Unreachable("api/"))
        {
            player.GoToPlaza();
            player.WaitFor(Backend.NoAnswerText);
            player.Press("Close");
            player.Visit(Case.Dovidevuz);
            player.WaitFor(Backend.NoAnswerText);
            player.Press("Close");
        }

        player.EnterShop(Case.Dovidevuz);
        player.LeaveShop();
        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
    }
}
