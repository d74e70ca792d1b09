/*
 * Describes what a shot can do, as settings that DynCameraAnimator.SetAnchor reads. The animator
 * picks its handler by class, while the enum names the kinds for resets and the None case. Nothing
 * here moves the camera; some getters bound their values, so that movement and view speeds stay
 * above zero and shake sizes within range. A new kind needs a class, an enum entry and a case in
 * SetAnchor, which throws without one.
 */
using static Nuva.DynCameraAnimator;

namespace Nuva;

/// <summary>One thing that a shot does. Speeds are in shots a second: 0.5 takes two seconds.</summary>
public class DynCameraEffect
{
    /// <summary>
    /// A track at speed 0 would never reach its end, and a shot that waits for it would not end
    /// either. At this floor it takes 10,000 seconds.
    /// </summary>
    protected const float SlowestSpeed = 0.0001f;

    /// <summary>
    /// The order counts: SetReset throws for any value above Fov, so a kind added after it needs
    /// that check changed too.
    /// </summary>
    public enum DynCameraEffectType { None, Reset, Movement, JumpCut, ScreenShake, FadeTransition, SceneEvent, Analytics, Fov }

    public virtual DynCameraEffectType EffectType => DynCameraEffectType.None;
}

/// <summary>Stops the running effects of some kinds.</summary>
public sealed class DynCameraResetFX(params IReadOnlyList<DynCameraEffect.DynCameraEffectType> fxResetList) : DynCameraEffect
{
    public override DynCameraEffectType EffectType => DynCameraEffectType.Reset;
    public IReadOnlyList<DynCameraEffectType> FxResetList => fxResetList;
}

/// <summary>
/// Place and turn run on separate tracks with their own curves and speeds, and the shot waits for
/// the slower. Speeds of 1 and 0.5 end the move after one second and the turn after two.
/// </summary>
public sealed class DynCameraMovementFX(
    AlgoType cameraPositionLerpAlgo = AlgoType.Normal, float cameraPositionLerpSpeed = 1,
    AlgoType cameraAngleLerpAlgo = AlgoType.Normal, float cameraAngleLerpSpeed = 1) : DynCameraEffect
{
    public override DynCameraEffectType EffectType => DynCameraEffectType.Movement;
    public AlgoType CameraMovementPositionAlgo => cameraPositionLerpAlgo;
    public float CameraMovementPositionSpeed => MathF.Max(cameraPositionLerpSpeed, SlowestSpeed);
    public AlgoType CameraMovementAngleAlgo => cameraAngleLerpAlgo;
    public float CameraMovementAngleSpeed => MathF.Max(cameraAngleLerpSpeed, SlowestSpeed);
}

/// <summary>Cuts to the shot, and holds it for a second.</summary>
public sealed class DynCameraJumpCutFX : DynCameraEffect
{
    public override DynCameraEffectType EffectType => DynCameraEffectType.JumpCut;
}

/// <summary>Jolts the camera about its place, a new offset at each delay, the jolts shrinking as their multiplier says.</summary>
public sealed class DynCameraScreenShakeFX : DynCameraEffect
{
    const float LargestMovement = 5;

    /// <summary>
    /// The fields hold the values as given; the animator reads the properties below, which bound
    /// sizes and multipliers on each read. A fresh delay is drawn between the two limits: at 60
    /// frames a second the defaults give a new jolt every second or third frame.
    /// </summary>
    public float screenShakeDuration = 1, screenShakeMinDelay = 0.03f, screenShakeMaxDelay = 0.034f;
    public float screenShakeMinHorizontalCameraMovement = 0.07f, screenShakeMaxHorizontalCameraMovement = 0.35f;
    public float screenShakeMinVerticalCameraMovement = 0.07f, screenShakeMaxVerticalCameraMovement = 0.35f;
    /// <summary>
    /// The end multiplier is 0 unless set, so by default the shake dies away.
    /// </summary>
    public float screenShakeStartIntensityMultiplier = 1, screenShakeEndIntensityMultiplier;
    public AlgoType screenShakeIntensityAlgo = AlgoType.InversePow2;

    public override DynCameraEffectType EffectType => DynCameraEffectType.ScreenShake;

    public float ScreenShakeDuration { get => screenShakeDuration; init => screenShakeDuration = value; }
    public float ScreenShakeMinDelay { get => screenShakeMinDelay; init => screenShakeMinDelay = value; }
    public float ScreenShakeMaxDelay { get => screenShakeMaxDelay; init => screenShakeMaxDelay = value; }

    public float ScreenShakeMinHorizontalCameraMovement
    {
        get => Movement(screenShakeMinHorizontalCameraMovement);
        init => screenShakeMinHorizontalCameraMovement = value;
    }

    public float ScreenShakeMaxHorizontalCameraMovement
    {
        get => Movement(screenShakeMaxHorizontalCameraMovement);
        init => screenShakeMaxHorizontalCameraMovement = value;
    }

    public float ScreenShakeMinVerticalCameraMovement
    {
        get => Movement(screenShakeMinVerticalCameraMovement);
        init => screenShakeMinVerticalCameraMovement = value;
    }

    public float ScreenShakeMaxVerticalCameraMovement
    {
        get => Movement(screenShakeMaxVerticalCameraMovement);
        init => screenShakeMaxVerticalCameraMovement = value;
    }

    public float ScreenShakeStartIntensityMultiplier
    {
        get => Maths.Clamp01(screenShakeStartIntensityMultiplier);
        init => screenShakeStartIntensityMultiplier = value;
    }

    public float ScreenShakeEndIntensityMultiplier
    {
        get => Maths.Clamp01(screenShakeEndIntensityMultiplier);
        init => screenShakeEndIntensityMultiplier = value;
    }

    public AlgoType ScreenShakeIntensityAlgo { get => screenShakeIntensityAlgo; init => screenShakeIntensityAlgo = value; }

    /// <summary>
    /// Sizes carry no direction, which the animator's Jolt adds by chance: 7 becomes 5, and -1
    /// becomes 0.
    /// </summary>
    static float Movement(float size) => Math.Clamp(size, 0, LargestMovement);
}

/// <summary>Fades the cutscene's background, from the colour it has unless given one to start from.</summary>
public sealed class DynCameraFadeTransitionFX(
    Color fadeTransitionEndColor, float fadeTransitionDuration = 2, AlgoType fadeTransitionAlgo = AlgoType.Pow3,
    Color? fadeTransitionStartColor = null) : DynCameraEffect
{
    /// <summary>
    /// Keeps a given Color.Clear apart from no colour at all, since FadeTransitionStartColor
    /// reports both alike.
    /// </summary>
    readonly bool useStartFadeColor = fadeTransitionStartColor.HasValue;

    public override DynCameraEffectType EffectType => DynCameraEffectType.FadeTransition;
    /// <summary>
    /// The animator divides 1 by this to get a speed: 2 seconds give 0.5. With Pow3 the fade is
    /// only an eighth done at half time.
    /// </summary>
    public float FadeTransitionDuration => fadeTransitionDuration;
    public AlgoType FadeTransitionAlgo => fadeTransitionAlgo;
    public bool FadeTransitionUseStartColor => useStartFadeColor;
    public Color FadeTransitionStartColor => fadeTransitionStartColor ?? Color.Clear;
    public Color FadeTransitionEndColor => fadeTransitionEndColor;
}

/// <summary>Runs scene code when the shot has ended, or at once.</summary>
public sealed class DynCameraSceneEventFX(Action? sceneEvents, bool instantaneousInvoke = false) : DynCameraEffect
{
    public override DynCameraEffectType EffectType => DynCameraEffectType.SceneEvent;
    public Action? SceneEvents => sceneEvents;
    public bool InstantInvoke => instantaneousInvoke;
}

/// <summary>
/// Sent with the active scene's name as soon as the anchor is set; it takes no time, so it does not
/// hold the shot.
/// </summary>
public sealed class DynCameraNuvaAnalyticsFX(string eventID) : DynCameraEffect
{
    public override DynCameraEffectType EffectType => DynCameraEffectType.Analytics;
    public string EventID => eventID;
}

/// <summary>A shot does not wait for this, so it needs a movement at least as long beside it.</summary>
public sealed class DynCameraFieldOfViewFX(
    float fieldOfView = 1, float cameraFieldOfViewLerpSpeed = 1, AlgoType cameraFieldOfViewLerpAlgo = AlgoType.InversePow2,
    bool useFieldOfViewAnchorBase = false) : DynCameraEffect
{
    public override DynCameraEffectType EffectType => DynCameraEffectType.Fov;
    public AlgoType CameraFieldOfViewAlgo => cameraFieldOfViewLerpAlgo;
    public float CameraFieldOfViewLerpSpeed => MathF.Max(cameraFieldOfViewLerpSpeed, SlowestSpeed);
    /// <summary>
    /// The anchor base is used as it stands, and fieldOfView is then ignored; otherwise 120 becomes
    /// 100 and 0 becomes 1.
    /// </summary>
    public float CameraFieldOfViewValue =>
        useFieldOfViewAnchorBase ? DynCamera.FieldOfViewAnchorBase : Math.Clamp(fieldOfView, 1, 100);
}
