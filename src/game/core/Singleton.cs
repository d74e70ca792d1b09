namespace Nuva.Utils;

/// <summary>A manager of which one exists at a time. A subclass that overrides a hook calls the base.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // The sockets' threads read their manager's Instance; by then it is registered, so they never search the scenes.
    static readonly Lock lockObject = new();
    // Held weakly: a destroyed manager, with the scene it was in, is not kept until somebody next asks for the manager.
    // A living one is held by its scene anyway.
    static readonly WeakReference<T?> registered = new(null);
    static bool quitting;

    /// <summary>Absent outside the manager's scene, and once the application is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (quitting)
                return null;
            lock (lockObject)
            {
                FindAndSetInstance();
                return Registered;
            }
        }
    }

    /// <summary>Whether the manager, with its whole tree, outlives the scene that brought it.</summary>
    protected virtual bool IsPersistent => false;

    /// <summary>Runs once, on the registered instance alone.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnSceneLoaded(Scene scene) { }

    protected virtual void OnSceneUnloaded(Scene scene) { }

    protected sealed override void OnCreated()
    {
        if (!InitializeInstance())
            return;
        if (IsPersistent)
            Scenes.Keep(Owner);
        OnAwake();
    }

    protected override void OnEnabled()
    {
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDisabled()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    protected override void OnQuit() => quitting |= Registered == this;

    static T? Registered => registered.TryGetTarget(out var instance) ? instance : null;

    static void FindAndSetInstance()
    {
        if (Registered.Exists())
            return;
        var instance = Scenes.Find<T>();
        registered.SetTarget(instance);
        if (instance is not null)
            foreach (var duplicate in Scenes.FindAll<T>().Skip(1))
                duplicate.SelfDestruct();
    }

    bool InitializeInstance()
    {
        lock (lockObject)
            FindAndSetInstance();
        if (Registered != this)
            SelfDestruct();
        return Registered == this;
    }

    // Disabled first, so that a duplicate joins no event in the frame it has left.
    void SelfDestruct()
    {
        Enabled = false;
        if (NuvaUtils.IsEditor)
            DestroyNow();
        else
            Destroy();
    }
}
