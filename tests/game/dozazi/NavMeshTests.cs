/*
 * Lets one wanderer make three trips on flat ground, checking its gait, speed and goals, then
 * tries the animations its unit accepts. The manager hands out goals to the unit, which drives the
 * agent and the animator.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva.Game.Tests;

/// <summary>The wanderers that a scene may hold, though none does yet.</summary>
public sealed class NavMeshTests
{
    [Fact]
    public void AWandererRunsFarWalksNearAndSetsOffAgainOnceItHasStopped() => FreshGame.Run(player =>
    {
        TestGround.Flat(player, Shape2D.Box(40, 40));
        var animator = new Animator { Graph = AnimationGraph.Of(Motion.Rest()) };
        player.Show(new SceneObject("Wanderer").Add(new NavMeshAgent(), out var agent).Add(animator)
            .Add(new NavMeshUnit { agent = agent, animator = animator, maxWalkDistance = 12 }, out var unit));
        player.Show(new SceneObject("Wandering").Add(new NavMeshManager { navMeshUnits = [unit] }));

        var goals = new List<Vector3>();
        for (var stops = 0; stops < 3; stops++)
        {
            // Waiting for a goal unlike the last one keeps the loop from reading the finished trip
            // again.
            player.WaitUntil(() => unit.GoalAssigned && !agent.IsStopped && goals.LastOrDefault() != unit.UnitGoal.Destination);
            var (from, goal) = (unit.Owner.Position, unit.UnitGoal.Destination);
            // Skipped on the first trip, when there is no earlier goal to compare with.
            if (goals is [.., var previous])
                Assert.Equal(previous, unit.LastGoal?.Destination);
            Assert.InRange(Vector2.Distance(from.XY, goal.XY), 0, 31);
            // The limit is maxWalkDistance: a goal 15 away is run to at speed 7, one 10 away
            // walked to at 3.5.
            var isFar = Vector3.Distance(from, goal) > 12;
            Assert.Equal(isFar ? ((int)AnimationKey.Run, 7f) : ((int)AnimationKey.Walk, 3.5f), (animator.Integer("animation"), agent.Speed));
            goals.Add(goal);

            player.WaitUntil(() => agent.IsStopped, seconds: 20);
            Assert.True(unit.DestinationReached);
            Assert.Equal((int)AnimationKey.Idle, animator.Integer("animation"));
        }

        // Eating is rejected with an exception naming the key, while Talk must go through without
        // one.
        Assert.Throws<ArgumentOutOfRangeException>("key", () => unit.Confgure(AnimationKey.Eating));
        unit.Confgure(AnimationKey.Talk);
    });
}
