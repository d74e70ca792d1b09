namespace Nuva;

/// <summary>
/// Opens its camera up in windows narrower than 16:9, so that nothing is lost at the sides. A zoom made since is kept when
/// the window changes; <see cref="Designed"/> and <see cref="Widened"/> turn a view as designed into the one drawn, and back.
/// </summary>
public sealed class FixedWidthView(float fieldOfView) : Component
{
    const float DesignedAspect = 16f / 9;

    float widening = 1;

    /// <summary>How much wider than designed a view must be drawn for this window.</summary>
    static float Widening => MathF.Max(1, DesignedAspect / Screen.Aspect);

    /// <summary>The field of view to draw for one designed at 16:9.</summary>
    public static float Widened(float designed) => Stretch(designed, Widening);

    /// <summary>The 16:9 field of view that a drawn one stands for.</summary>
    public static float Designed(float drawn) => Stretch(drawn, 1 / Widening);

    protected override void OnEnabled()
    {
        Screen.Resized += Refit;
        widening = Widening;
        Owner.Require<Camera>().FieldOfView = Stretch(fieldOfView, widening);
    }

    protected override void OnDisabled() => Screen.Resized -= Refit;

    void Refit()
    {
        var camera = Owner.Require<Camera>();
        var designed = Stretch(camera.FieldOfView, 1 / widening);
        widening = Widening;
        camera.FieldOfView = Stretch(designed, widening);
    }

    static float Stretch(float view, float by) => 2 * MathF.Atan(MathF.Tan(view / 2 * Maths.Radians) * by) * Maths.Degrees;
}
