namespace Nuva.Engine;

/// <summary>The loaded scenes. Loading adds to them; nothing is unloaded unless asked.</summary>
public static class Scenes
{
    static readonly List<Scene> loaded = [];

    /// <summary>Raised after the scene's created and enabled hooks, before the load's own completion.</summary>
    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    public static ListView<Scene> All => new(loaded);

    /// <summary>Where objects spawned without a parent go: the scene that has been loaded longest.</summary>
    public static Scene Active => loaded is [var oldest, ..] ? oldest : Kept;

    /// <summary>Holds the roots that outlive every scene.</summary>
    public static Scene Kept { get; private set; } = new("Kept");

    /// <summary>Keeps the object's whole tree, from its root, when its scene is unloaded.</summary>
    public static void Keep(SceneObject sceneObject)
    {
        if (sceneObject.Scene != Kept)
            Kept.Adopt(sceneObject.Root);
    }

    /// <summary>The oldest <typeparamref name="T"/> on an active object, enabled or not.</summary>
    public static T? Find<T>() where T : class => Stage.Current.Components.Find<T>();

    /// <summary>Every <typeparamref name="T"/> on an active object, oldest first.</summary>
    public static List<T> FindAll<T>() where T : class => Stage.Current.Components.FindAll<T>();

    /// <summary>Loads a scene before the call returns. A scene that cannot be built is logged and gives null.</summary>
    public static Scene? Open(SceneAsset asset)
    {
        if (asset.TryBuild() is not { } roots)
            return null;
        var scene = new Scene(asset.Name);
        loaded.Add(scene);
        scene.Adopt(roots);
        Log.GuardEach(Loaded, scene);
        return scene;
    }

    /// <summary>Loads a scene on a later frame; the completion is given null if that failed.</summary>
    public static void Load(SceneAsset? asset, Action<Scene?> completed) =>
        Stage.Current.Later(() => completed(asset is null ? null : Open(asset)));

    /// <summary>Destroys a scene's objects on a later frame. The completion runs even if the scene has gone already.</summary>
    public static void Unload(Scene? scene, Action? completed = null) => Stage.Current.Later(() =>
    {
        if (scene is { IsLoaded: true })
        {
            Close(scene);
            Log.GuardEach(Unloaded, scene);
        }
        completed?.Invoke();
    });

    internal static void Begin()
    {
        loaded.Clear();
        Kept = new Scene("Kept");
        Loaded = Unloaded = null;
    }

    internal static void DestroyAll()
    {
        while (loaded is [.., var newest])
            Close(newest);
        Kept.DestroyRoots();
    }

    static void Close(Scene scene)
    {
        scene.IsLoaded = false;
        loaded.Remove(scene);
        scene.DestroyRoots();
    }
}
