namespace Nuva;

/// <summary>Opens its camera up in windows narrower than 16:9, so that nothing is lost at the sides.</summary>
public sealed class FixedWidthView(float fieldOfView) : Component
{
    const float DesignedAspect = 16f / 9;

    protected override void OnEnabled()
    {
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDisabled() => Screen.Resized -= Fit;

    void Fit()
    {
        var halfHeight = MathF.Tan(fieldOfView / 2 * Maths.Radians) * MathF.Max(1, DesignedAspect / Screen.Aspect);
        Owner.Require<Camera>().FieldOfView = 2 * MathF.Atan(halfHeight) * Maths.Degrees;
    }
}
