/*
 * Writes its object's Y scale and Z angle each frame from a looping wind phase. OnStarted takes
 * that phase from where the plant stands and records the resting scale, while a random starting
 * lean of up to 5 degrees fades out in OnFrame.
 */
namespace Nuva;

/// <summary>Sways a plant in the wind, out of step with its neighbours.</summary>
public sealed class PlantMovementBehaviour : Component
{
    const float MostLean = 45;

    public float lerpSpd = 0.1f, windSpd = 0.007f, windYScaleIntensity = 0.2f;

    /// <summary>In degrees.</summary>
    public float windDirection = 52, windAngleIntensity = 20;

    float plantAngle, plantYScale, windTimer;
    Vector3 originScale;

    protected override void OnStarted()
    {
        (plantAngle, plantYScale) = (Rng.Range(-5f, 5f), 1);
        // The phase repeats every 4 units of X + Y: X 33 and Y 2 give 3 % 4 * 0.25 = 0.75. A
        // negative remainder works too, as -0.25 is the same point of the sine as 0.75.
        windTimer = (Owner.Position.X - 32 + Owner.Position.Y) % 4 * 0.25f;
        originScale = Owner.LocalScale;
    }

    protected override void OnFrame()
    {
        var t = Maths.Clamp01(lerpSpd * Clock.Delta);
        plantAngle = Math.Clamp(Maths.Lerp(plantAngle, 0, t), -MostLean, MostLean);
        plantYScale = Maths.Lerp(plantYScale, 1, t);
        if ((windTimer += windSpd * Clock.Delta) >= 1)
            windTimer -= 1;

        var (gust, wind) = (MathF.SinCos(windTimer * MathF.Tau), MathF.SinCos(windDirection * Maths.Radians));
        // With the default values the height runs from about 1.08 to 1.24 times the resting scale.
        Owner.LocalScale = originScale with
        {
            Y = (plantYScale + windYScaleIntensity * wind.Sin * (gust.Sin * 0.5f + 1)) * originScale.Y,
        };
        Owner.LocalEulerAngles = Owner.LocalEulerAngles with
        {
            Z = windAngleIntensity * wind.Cos * (gust.Cos * 0.5f + 1) - plantAngle,
        };
    }
}
