using static Nuva.DynCameraAnimator;

namespace Nuva;

/// <summary>One thing that a shot does. Speeds are in shots a second: 0.5 takes two seconds.</summary>
public class DynCameraEffect
{
    protected const float SlowestSpeed = 0.0001f;

    public enum DynCameraEffectType { None, Reset, Movement, JumpCut, ScreenShake, FadeTransition, SceneEvent, Analytics, Fov }

    public virtual DynCameraEffectType EffectType => DynCameraEffectType.None;
}

/// <summary>Stops the running effects of some kinds.</summary>
public sealed class DynCameraResetFX(params IReadOnlyList<DynCameraEffect.DynCameraEffectType> fxResetList) : DynCameraEffect
{
    public override DynCameraEffectType EffectType => DynCameraEffectType.Reset;
    public IReadOnlyList<DynCameraEffectType> FxResetList => fxResetList;
}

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

public sealed class DynCameraScreenShakeFX : DynCameraEffect
{
    public override DynCameraEffectType EffectType => DynCameraEffectType.ScreenShake;
    public float ScreenShakeDuration { get; init; } = 1;
    public float ScreenShakeMinDelay { get; init; } = 0.03f;
    public float ScreenShakeMaxDelay { get; init; } = 0.034f;
    public float ScreenShakeMinHorizontalCameraMovement { get; init; } = 0.07f;
    public float ScreenShakeMaxHorizontalCameraMovement { get; init; } = 0.35f;
    public float ScreenShakeMinVerticalCameraMovement { get; init; } = 0.07f;
    public float ScreenShakeMaxVerticalCameraMovement { get; init; } = 0.35f;
    public float ScreenShakeStartIntensityMultiplier { get; init; } = 1;
    public float ScreenShakeEndIntensityMultiplier { get; init; }
    public AlgoType ScreenShakeIntensityAlgo { get; init; } = AlgoType.InversePow2;
}

/// <summary>Fades the cutscene's background, from the colour it has unless given one to start from.</summary>
public sealed class DynCameraFadeTransitionFX(
    Color fadeTransitionEndColor, float fadeTransitionDuration = 2, AlgoType fadeTransitionAlgo = AlgoType.Pow3,
    Color? fadeTransitionStartColor = null) : DynCameraEffect
{
    public override DynCameraEffectType EffectType => DynCameraEffectType.FadeTransition;
    public float FadeTransitionDuration => fadeTransitionDuration;
    public AlgoType FadeTransitionAlgo => fadeTransitionAlgo;
    public bool FadeTransitionUseStartColor => fadeTransitionStartColor.HasValue;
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
    public float CameraFieldOfViewValue =>
        useFieldOfViewAnchorBase ? DynCamera.FieldOfViewAnchorBase : Math.Clamp(fieldOfView, 1, 100);
}
