namespace Nuva.Engine;

/// <summary>A set of trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public ListView<SceneObject> Roots => new(RootList);

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the trees roots of this scene. Inert ones come alive together.</summary>
    public void Adopt(params ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
            tree.BecomeRootOf(this);
        SceneObject.SyncActivity(trees);
    }

    public override string ToString() => Name;

    internal void DestroyRoots()
    {
        // A dying object's hooks may cast others loose as new roots.
        while (RootList.Count > 0)
            SceneObject.DestroyTogether([.. RootList]);
    }
}
