namespace Nuva.Engine.Animation;

/// <summary>Routines for small one-off movements. Those that move an object end early if it is destroyed.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="show"/> every frame with a time from 0 to exactly 1.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> show, bool unscaled = false) =>
        Run(null, seconds, show, unscaled);

    public static IEnumerator<Wait> Move(SceneObject thing, Vector3 localPosition, float seconds, bool unscaled = false)
    {
        var from = thing.LocalPosition;
        return Run(thing, seconds, t => thing.LocalPosition = Vector3.Lerp(from, localPosition, Ease.InOut(t)), unscaled);
    }

    public static IEnumerator<Wait> Scale(SceneObject thing, Vector3 localScale, float seconds, bool unscaled = false)
    {
        var from = thing.LocalScale;
        return Run(thing, seconds, t => thing.LocalScale = Vector3.Lerp(from, localScale, Ease.Out(t)), unscaled);
    }

    /// <summary>Grows from nothing to a little over <paramref name="size"/> and settles there, paused or not.</summary>
    public static IEnumerator<Wait> PopIn(SceneObject thing, float seconds = 0.3f, float size = 1) =>
        Run(thing, seconds, t => thing.LocalScale = new(size * Ease.OutBack(t)), unscaled: true);

    /// <summary>Wobbles about <paramref name="size"/> to catch the eye, paused or not.</summary>
    public static IEnumerator<Wait> Bump(SceneObject thing, float amount = 0.25f, float seconds = 0.4f, float size = 1) =>
        Run(thing, seconds, t => thing.LocalScale = new(size * (1 + amount * Rhythm.Wobble(t, 1.5f))), unscaled: true);

    static IEnumerator<Wait> Run(SceneObject? subject, float seconds, Action<float> show, bool unscaled)
    {
        // A movement drawn at a lower rate would judder; stopped or ended, it lets go.
        using var fullRate = Stage.Current.HoldFullRate();
        for (var elapsed = 0f; subject is null || subject.Exists(); elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta)
        {
            show(elapsed < seconds ? elapsed / seconds : 1);
            if (elapsed >= seconds)
                yield break;
            yield return Wait.NextFrame;
        }
    }
}
