/*
 * Turns elapsed time into eased progress for the camera's effects. A Track's owner calls Start
 * once and Step every frame; Step advances the timer, passes it through CalculateLerp and hands
 * the result to the callback. Starting a running track replaces its effect and begins again from
 * zero.
 */
namespace Nuva;

public sealed partial class DynCameraAnimator
{
    public enum AlgoType { Normal, Pow2, Pow3, ArcTan, ArcTanPow2, InversePow2, InversePow3P2, LOG, RollerCosignSter, One }

    /// <summary>
    /// The clamp matters: ArcTan ends at about 1.004, and LOG passes 1 when t is near 0.35 and then
    /// holds. RollerCosignSter starts near 0.87, peaks at t = 0.22 and ends near 0.03, not 1.
    /// </summary>
    public static float CalculateLerp(float t, AlgoType type) => Maths.Clamp01(type switch
    {
        AlgoType.Normal => t,
        AlgoType.Pow2 => t * t,
        AlgoType.Pow3 => t * t * t,
        AlgoType.ArcTan => MathF.Atan(t * MathF.PI / 2),
        AlgoType.ArcTanPow2 => MathF.Pow(MathF.Atan(t * MathF.PI / 2), 2),
        AlgoType.InversePow2 => 1 - (t - 1) * (t - 1),
        AlgoType.InversePow3P2 => 1 - MathF.Pow(1 - t, 3.2f),
        AlgoType.LOG => MathF.Log(t + 1) * 3.322f,
        AlgoType.RollerCosignSter => 1 - 0.55f * (1 - MathF.Cos((t - 0.22f) * MathF.PI)),
        AlgoType.One => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(type), "AlgoType case not implemented!"),
    });

    /// <summary>One timed effect, which is shown its eased progress every frame until it has run its course.</summary>
    sealed class Track
    {
        Action<float>? show;
        AlgoType curve;
        float speed, timer;

        public bool IsRunning => show is not null;
        public bool IsAtEnd => timer >= 1;

        public void Start(AlgoType curve, float speed, Action<float> show) =>
            (this.curve, this.speed, this.show, timer) = (curve, speed, show, 0);

        public void Stop() => show = null;

        public void Step()
        {
            if (show is null || Clock.Delta == 0)
                return;
            timer = Maths.Clamp01(timer + speed * Clock.Delta);
            // Called before Stop, so the callback can read IsAtEnd on its last call.
            show(CalculateLerp(timer, curve));
            if (IsAtEnd)
                Stop();
        }
    }
}
