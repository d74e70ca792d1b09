namespace Nuva.Engine.Animation;

/// <summary>
/// A smooth line through keyframes, given in order of time. It never overshoots them: it eases into every turning point and both
/// ends, and is level beyond the ends.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float this[float time]
    {
        get
        {
            if (time <= keys[0].Time)
                return keys[0].Value;
            if (time >= keys[^1].Time)
                return keys[^1].Value;

            var i = 0;
            while (keys[i + 1].Time <= time)
                i++;
            var span = keys[i + 1].Time - keys[i].Time;
            var t = (time - keys[i].Time) / span;
            var bend = span * t * (1 - t) * (Tangent(i) * (1 - t) - Tangent(i + 1) * t);
            return float.Lerp(keys[i].Value, keys[i + 1].Value, Maths.SmoothStep(t)) + bend;
        }
    }

    // The harmonic mean of the slopes on both sides is what keeps a rising stretch from dipping.
    float Tangent(int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0;
        float before = Slope(i - 1), after = Slope(i);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / MathF.Max(keys[i + 1].Time - keys[i].Time, 1e-6f);
}
