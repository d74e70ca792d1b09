namespace Nuva.Engine;

/// <summary>
/// A scene's name and the code that builds its roots, with what its build would otherwise do first on its first visit
/// (modelling, reading art), if that may run on another thread.
/// </summary>
public sealed class SceneAsset(string name, Func<SceneObject[]> build, Action? prepare = null)
{
    Task? prepared;

    public string Name { get; } = name;

    /// <summary>Starts the scene's preparation on a spare core, once, so that its first visit finds it done or under way.</summary>
    public void PrepareAhead()
    {
        if (prepare is not null)
            prepared ??= Task.Run(prepare);
    }

    public override string ToString() => Name;

    internal SceneObject[]? TryBuild()
    {
        try
        {
            return build();
        }
        catch (Exception exception)
        {
            Log.Error($"Building the scene {Name}: {exception}");
            return null;
        }
    }
}
