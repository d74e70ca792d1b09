using System.Runtime.CompilerServices;

namespace Nuva.Tools;

// To be seen, a thing must be active, on screen, not faded out and not covered; a dialog's dim backdrop covers what is behind it.
public sealed partial class Player
{
    /// <summary>Every text that can be read now, back to front.</summary>
    public List<string> Texts => new Sight().Texts();

    public bool Sees(Target target) => new Sight().Find(target, toPress: false).IsClear;

    public SceneObject WaitFor(Target target, float seconds = UsualPatience)
    {
        var seen = default(Sighting);
        if (!TryWait(() => (seen = new Sight().Find(target, toPress: false)).IsClear, seconds) || seen.Thing is null)
            throw Stuck($"Cannot see {target}: {seen.Problem}.");
        Record($"see {target}");
        return seen.Thing;
    }

    public void WaitUntilGone(Target target, float seconds = UsualPatience) =>
        WaitUntil(() => !Sees(target), seconds, $"{target} had gone");

    /// <summary>Waits for an active component, seen or not.</summary>
    public T Find<T>(Func<T, bool>? where = null) where T : class
    {
        T? found = null;
        TryWait(() => (found = Scenes.FindAll<T>().FirstOrDefault(where ?? (_ => true))) != null, UsualPatience);
        return found ?? throw Stuck($"There is no such {typeof(T).Name}.");
    }

    /// <summary>The window pixel where it can be seen.</summary>
    public Vector2 PointOf(Target target) => new Sight().Find(WaitFor(target), toPress: false).Point;

    public Vector2 PointOf(Vector3 world) =>
        Sight.CameraOf(Layers.Default)?.WorldToScreen(world).XY ?? throw Stuck("No camera is looking at the world.");

    /// <summary>Fails at once, with the condition's own words.</summary>
    public void Check(bool condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!condition)
            throw Stuck($"It is not so that {description}");
    }

    PlayException Stuck(string problem)
    {
        Record("stuck", always: true);
        return new PlayException($"{problem}\n{new Sight().Describe()}\n  Last log: {Logged.LastOrDefault()}");
    }
}
