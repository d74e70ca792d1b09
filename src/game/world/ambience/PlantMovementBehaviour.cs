namespace Nuva;

/// <summary>Sways a plant in the wind, out of step with its neighbours.</summary>
public sealed class PlantMovementBehaviour : Component
{
    public float lerpSpd = 0.1f, windSpd = 0.007f, windYScaleIntensity = 0.2f;

    /// <summary>In degrees.</summary>
    public float windDirection = 52, windAngleIntensity = 20;

    float plantAngle, windTimer;
    Vector3 originScale, originAngles;

    protected override void OnStarted()
    {
        plantAngle = Rng.Range(-5f, 5f);
        windTimer = (Owner.Position.X - 32 + Owner.Position.Y) % 4 * 0.25f;
        (originScale, originAngles) = (Owner.LocalScale, Owner.LocalEulerAngles);
    }

    protected override void OnFrame()
    {
        plantAngle = Maths.Lerp(plantAngle, 0, lerpSpd * Clock.Delta);
        windTimer = (windTimer + windSpd * Clock.Delta) % 1;
        var (gust, wind) = (MathF.SinCos(windTimer * MathF.Tau), MathF.SinCos(windDirection * Maths.Radians));
        Owner.LocalScale = originScale with { Y = (1 + windYScaleIntensity * wind.Sin * (gust.Sin * 0.5f + 1)) * originScale.Y };
        Owner.LocalEulerAngles = originAngles with { Z = windAngleIntensity * wind.Cos * (gust.Cos * 0.5f + 1) - plantAngle };
    }
}
