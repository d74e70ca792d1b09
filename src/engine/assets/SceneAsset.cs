namespace Nuva.Engine;

/// <summary>A scene's name and the code that builds its roots.</summary>
public sealed class SceneAsset(string name, Func<SceneObject[]> build)
{
    public string Name { get; } = name;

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
