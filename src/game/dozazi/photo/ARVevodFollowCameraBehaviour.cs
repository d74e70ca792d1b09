/*
 * Moves the placed Vevod over the floor towards the camera, one step per frame, in a single
 * routine. StartFollowBehaviour needs the toggle on and the Vevod active, and stops the earlier
 * routine first, so repeated calls leave one mover. Follow holds on to the body it was given, so a
 * swapped Vevod needs a new start.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>While its toggle is on, the Vevod runs up to the camera.</summary>
public sealed class ARVevodFollowCameraBehaviour : Component
{
    const float defaultFollowDistance = 2, NearEnough = 1.1f;

    public required UiToggle followFeatureToggle;

    RoutineConductor.Routine? vevodFollowPlayerRoutine;

    public void ToggleFollowFeature()
    {
        AnalyticStore.Track("toggle_ar_follow", ("enable", followFeatureToggle.IsOn));
        if (followFeatureToggle.IsOn)
            StartFollowBehaviour();
        else
            StopFollowBehaviour();
    }

    public void StartFollowBehaviour()
    {
        if (!followFeatureToggle.IsOn || PlaceVevodBehaviour.ARVevod is not { Owner.ActiveSelf: true } vevod)
            return;
        RoutineConductor.Stop(vevodFollowPlayerRoutine);
        vevodFollowPlayerRoutine = RoutineConductor.Run(Follow(vevod));
    }

    public void StopFollowBehaviour()
    {
        RoutineConductor.Stop(vevodFollowPlayerRoutine);
        if (PlaceVevodBehaviour.ARVevod is { } vevod)
            StandStill(vevod.AnimatorBehaviour);
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(vevodFollowPlayerRoutine);

    static void StandStill(VevodAnimatorTemplate animator)
    {
        // Only a run is cut short, so a dance plays on while the Vevod is near enough.
        if (animator.GetAnimation() == AnimationKey.Run)
            animator.PlayIdleAnimation();
    }

    static IEnumerator<Wait> Follow(VevodGameObject vevod)
    {
        var (body, animator) = (vevod.Owner, vevod.AnimatorBehaviour);
        var height = body.Position.Y;
        while (body is { IsAlive: true, ActiveSelf: true } && GameManager.MainCamera is { } camera)
        {
            var size = PlaceVevodBehaviour.SizeScale;
            // At scale 0.25 this is 2 × 0.5 = 1, and the Vevod stands still within 1.1.
            var stopDistance = defaultFollowDistance * MathF.Sqrt(size);
            var target = camera.Owner.Position with { Y = height };
            // The goal lies at the stop distance itself, so the slowing lerp crosses this wider
            // limit instead of creeping on.
            if (Vector3.Distance(body.Position, target) <= NearEnough * stopDistance)
            {
                StandStill(animator);
            }
            else
            {
                if (animator.GetAnimation() != AnimationKey.Run)
                    animator.PlayRunAnimation();
                var towards = (target - body.Position).Normalized;
                var goal = new Vector3(target.X - stopDistance * towards.X, height, target.Z - stopDistance * towards.Z);
                var growth = (size - 0.2f) / 1.8f;
                // Scale 0.2 gives a pace of 1.875, scale 1.1 gives 2.5, and 2 or more gives 3.125.
                var pace = growth < 0 ? 1.875f : 2.5f * (0.75f + 0.5f * MathF.Min(growth, 1));
                body.Position = Vector3.Lerp(body.Position, goal, Maths.Clamp01(pace * Clock.Delta));
                PlaceVevodBehaviour.TurnTowards(body, goal);
            }
            yield return Wait.NextFrame;
        }
    }
}
