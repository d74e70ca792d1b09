/*
 * Drives a camera object through shots, each an anchor with a list of effects. SetAnchor turns the
 * effects into callbacks on five tracks, and OnFrame steps these until all but the field of view
 * have stopped. Complete then continues the cutscene if asked, runs the pending scene event and
 * destroys the component unless a new anchor arrived meanwhile. Tracks outlive a call to
 * SetAnchor, so a new shot inherits what still runs unless it restarts or resets it. Movement and
 * shake share worldPosition, the place without the jolt.
 */
using static Nuva.DynCameraEffect;

namespace Nuva;

/// <summary>Plays the effects of shots on its own object, and removes itself when they are over.</summary>
public sealed partial class DynCameraAnimator : Component
{
    readonly Track position = new(), angle = new(), fieldOfView = new(), shake = new(), fade = new();

    Camera cam;
    Vector3 worldPosition;
    bool advanceVisualNovel, hasNewAnchor, invokeAnchorSceneEvent;
    Action? anchorSceneEvent;

    public DynCameraAnimator(Camera camera) => SetCamera(cam = camera);

    static VNDialogueMenu? Dialogue => UIManager.Instance?.dialogueMenu;

    public void SetCamera(Camera camera) => (cam, worldPosition) = (camera, camera.Owner.Position);

    /// <summary>
    /// Effects apply in list order, so a reset stops what stands before it in the same list as well
    /// as what the last shot left running. A plain DynCameraEffect passes as None, while a null
    /// entry or an unknown kind throws after the earlier effects have been applied.
    /// </summary>
    public void SetAnchor(DynCameraAnchor anchor)
    {
        (advanceVisualNovel, hasNewAnchor) = (anchor.AdvanceVisualNovel, true);
        foreach (var effect in anchor.DynCameraEffects)
        {
            switch (effect)
            {
                case DynCameraResetFX reset: SetReset(reset); break;
                case DynCameraMovementFX movement: SetMovement(movement, anchor); break;
                case DynCameraJumpCutFX: SetJumpCut(anchor); break;
                case DynCameraScreenShakeFX screenShake: SetScreenShake(screenShake); break;
                case DynCameraFadeTransitionFX transition: SetFadeTransition(transition); break;
                case DynCameraSceneEventFX sceneEvent: SetSceneEvent(sceneEvent); break;
                case DynCameraNuvaAnalyticsFX analytics: SetAnalytics(analytics); break;
                case DynCameraFieldOfViewFX view: SetFieldOfView(view); break;
                case { EffectType: DynCameraEffectType.None }: break;
                default: throw new ArgumentException("This DynCameraEffect is not implemented", nameof(anchor));
            }
        }
    }

    protected override void OnFrame()
    {
        // Position goes before shake: the shake adds its offset to the worldPosition that the
        // movement has just set, and in the other order the movement would overwrite the jolt.
        position.Step();
        angle.Step();
        fieldOfView.Step();
        shake.Step();
        fade.Step();
        // The field of view is not asked, so a shot with only that, or with only instant effects,
        // completes on the next frame.
        if (!(position.IsRunning || angle.IsRunning || shake.IsRunning || fade.IsRunning))
            Complete();
    }

    static void SetAnalytics(DynCameraNuvaAnalyticsFX effect) =>
        AnalyticStore.Track("dyncamera_analytics", ("source", SceneConductor.ActiveSceneName), ("event", effect.EventID));

    // Both the cutscene and the event may begin the next shot, which must then be left to play.
    void Complete()
    {
        // Taken and cleared before anything is called, because a SetAnchor made from within sets
        // these same fields for the next shot.
        var sceneEvent = invokeAnchorSceneEvent ? anchorSceneEvent : null;
        (anchorSceneEvent, invokeAnchorSceneEvent, hasNewAnchor) = (null, false, false);
        if (advanceVisualNovel)
            Dialogue?.ContinueCutscene();
        Log.Guard(sceneEvent);
        if (!hasNewAnchor)
            DestroyNow();
    }

    /// <summary>The camera is there on the next frame, and the movement counts as running for a second more.</summary>
    void SetJumpCut(DynCameraAnchor anchor) => InitMovement(anchor, (AlgoType.One, 1), (AlgoType.One, 1));

    void SetMovement(DynCameraMovementFX effect, DynCameraAnchor anchor) => InitMovement(anchor,
        (effect.CameraMovementPositionAlgo, effect.CameraMovementPositionSpeed),
        (effect.CameraMovementAngleAlgo, effect.CameraMovementAngleSpeed));

    /// <summary>From the camera's present pose to the anchor's.</summary>
    void InitMovement(DynCameraAnchor anchor, (AlgoType Curve, float Speed) place, (AlgoType Curve, float Speed) turning)
    {
        // The plaza's camera and its shots ride on one rig, which the player drags about.
        var isLocal = SceneConductor.IsCurrentScene(SceneNames.Plaza);
        var (from, to) = (PoseOf(cam.Owner), PoseOf(anchor.Owner));
        position.Start(place.Curve, place.Speed, progress =>
        {
            var point = Vector3.Lerp(from.Position, to.Position, progress);
            _ = isLocal ? Owner.LocalPosition = point : Owner.Position = point;
            // Read back from the owner, so that it is a world position even when the point was
            // local.
            worldPosition = Owner.Position;
        });
        angle.Start(turning.Curve, turning.Speed, progress =>
        {
            var turn = Quaternion.Lerp(from.Rotation, to.Rotation, progress);
            _ = isLocal ? Owner.LocalRotation = turn : Owner.Rotation = turn;
        });

        (Vector3 Position, Quaternion Rotation) PoseOf(SceneObject thing) =>
            isLocal ? (thing.LocalPosition, thing.LocalRotation) : (thing.Position, thing.Rotation);
    }

    void SetFieldOfView(DynCameraFieldOfViewFX effect)
    {
        var (from, to) = (cam.FieldOfView, effect.CameraFieldOfViewValue);
        // The last call sets the exact target, since a curve need not end on 1: RollerCosignSter
        // ends near 0.03.
        fieldOfView.Start(effect.CameraFieldOfViewAlgo, effect.CameraFieldOfViewLerpSpeed,
            progress => cam.FieldOfView = fieldOfView.IsAtEnd ? to : Maths.Lerp(from, to, progress));
    }

    void SetScreenShake(DynCameraScreenShakeFX effect)
    {
        var (delay, offset) = (-1f, Vector3.Zero);
        shake.Start(effect.ScreenShakeIntensityAlgo, 1 / effect.ScreenShakeDuration, progress =>
        {
            if ((delay -= Clock.Delta) <= 0)
            {
                delay = Rng.Range(effect.ScreenShakeMinDelay, effect.ScreenShakeMaxDelay);
                var across = Jolt(effect.ScreenShakeMinHorizontalCameraMovement, effect.ScreenShakeMaxHorizontalCameraMovement);
                var up = Jolt(effect.ScreenShakeMinVerticalCameraMovement, effect.ScreenShakeMaxVerticalCameraMovement);
                // Strength is fixed when the offset is picked. With the default curve and
                // multipliers, half time gives progress 0.75 and strength 0.25, so a jolt of 0.2
                // becomes 0.05.
                offset = (Owner.Right * across + Owner.Up * up)
                    * Maths.Lerp(effect.ScreenShakeStartIntensityMultiplier, effect.ScreenShakeEndIntensityMultiplier, progress);
            }

            // Offsets are measured from worldPosition and not from the last jolt, so they do not
            // add up, and the last step puts the camera back.
            Owner.Position = shake.IsAtEnd ? worldPosition : worldPosition + offset;
        });

        // The least size leaves a gap around zero: 0.07 and 0.35 give a jolt from 0.07 to 0.35 or
        // from -0.35 to -0.07.
        static float Jolt(float least, float most) => (Rng.Value > 0.5f ? 1 : -1) * Rng.Range(least, most);
    }

    void SetFadeTransition(DynCameraFadeTransitionFX effect)
    {
        var from = effect.FadeTransitionUseStartColor
            ? effect.FadeTransitionStartColor
            : Dialogue?.GetBackgroundFadeTransitionColor() ?? Color.Clear;
        fade.Start(effect.FadeTransitionAlgo, 1 / effect.FadeTransitionDuration,
            progress => Dialogue?.SetBackgroundFadeTransitionColor(Color.Lerp(from, effect.FadeTransitionEndColor, progress)));
    }

    void SetSceneEvent(DynCameraSceneEventFX effect)
    {
        if (effect.SceneEvents is not { } events)
            return;
        // An instant event runs inside SetAnchor, before the effects listed after it. A delayed
        // one replaces any that is still pending.
        if (effect.InstantInvoke)
            events();
        else
            (anchorSceneEvent, invokeAnchorSceneEvent) = (events, true);
    }

    void SetReset(DynCameraResetFX effect)
    {
        foreach (var kind in effect.FxResetList)
        {
            switch (kind)
            {
                case DynCameraEffectType.Movement or DynCameraEffectType.JumpCut:
                    position.Stop();
                    angle.Stop();
                    break;
                case DynCameraEffectType.ScreenShake:
                    shake.Stop();
                    break;
                case DynCameraEffectType.FadeTransition:
                    fade.Stop();
                    Dialogue?.SetBackgroundFadeTransitionColor(Color.Clear);
                    break;
                case DynCameraEffectType.SceneEvent:
                    // Resetting an event runs it early rather than dropping it. It is cleared
                    // first, so that an event set up by its own code survives.
                    var pending = invokeAnchorSceneEvent ? anchorSceneEvent : null;
                    (anchorSceneEvent, invokeAnchorSceneEvent) = (null, false);
                    pending?.Invoke();
                    break;
                case DynCameraEffectType.Fov:
                    fieldOfView.Stop();
                    break;
                // Relies on Fov being the last kind. None, Reset and Analytics have nothing to
                // stop and pass.
                case > DynCameraEffectType.Fov:
                    throw new ArgumentOutOfRangeException(nameof(effect));
            }
        }
    }
}
