namespace Nuva.Engine;

/// <summary>
/// A node of a scene's tree: a name, a pose, components and children. A new one is inert, and no hook runs, until it is
/// spawned, loaded with a scene or put under a living parent.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : IDestroyable
{
    readonly List<SceneObject> children = [];
    bool isDying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Absent while the object is inert.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public ListView<SceneObject> Children => new(children);
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, with its own switch and every one above it on.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Its place among its parent's children. In the interface, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.Notify(Hook.ChildrenChanged);
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || isDying)
            return;
        ActiveSelf = active;
        SyncActivity([this]);
        Parent?.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Moves it under another object, last among its children, or with null makes it a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || isDying)
            return;
        if (parent is not null && (parent.isDying || parent.IsWithin(this) || (Scene is not null && parent.Scene is null)))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}, which is destroyed, inert or its own descendant.");

        var (oldParent, position, rotation, scale) = keepWorldPose ? (Parent, Position, Rotation, Scale) : (Parent, default, default, default);
        Siblings?.Remove(this);
        Parent = parent;
        EnterScene(parent is null ? Scene : parent.Scene);
        Siblings?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);

        if (ActiveInTree && ShouldBeActive)
            NotifyTree(Hook.ParentChanged);
        else
            SyncActivity([this]);
        oldParent?.Notify(Hook.ChildrenChanged);
        parent?.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, active or not.</summary>
    public SceneObject? Find(string name) => Tree().Skip(1).FirstOrDefault(descendant => descendant.Name == name);

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Destroys it, with everything below it, at the end of the frame.</summary>
    public void Destroy()
    {
        if (Scene is null)
            DestroyNow();
        else
            Stage.Current.Graveyard.Add(this);
    }

    /// <summary>Destroys it before the call returns. Prefer <see cref="Destroy"/>: callers up the stack may still be using it.</summary>
    public void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Path;

    /// <summary>Every disabled hook runs while all the trees still stand; the destroyed hooks follow.</summary>
    internal static void DestroyTogether(ReadOnlySpan<SceneObject> trees)
    {
        SceneObject[] roots = [.. trees.ToArray().Where(tree => !tree.isDying)];
        foreach (var root in roots)
            root.isDying = true;
        SyncActivity(roots);

        SceneObject[] doomed = [.. roots.SelectMany(root => root.Tree())];
        foreach (var sceneObject in doomed)
            sceneObject.isDying = true;
        foreach (var sceneObject in doomed)
            foreach (var component in sceneObject.components)
                component.Finish();
        foreach (var sceneObject in doomed)
            sceneObject.IsAlive = false;

        foreach (var root in roots)
        {
            root.Siblings?.Remove(root);
            root.Parent?.Notify(Hook.ChildrenChanged);
        }
    }

    internal void BecomeRootOf(Scene scene)
    {
        SetParent(null, keepWorldPose: true);
        Siblings?.Remove(this);
        EnterScene(scene);
        scene.RootList.Add(this);
    }

    /// <summary>Settles the flags of whole trees first, so that no hook sees one half awake, and then runs the hooks.</summary>
    internal static void SyncActivity(ReadOnlySpan<SceneObject> trees)
    {
        var changed = ListPool<Component>.Rent();
        foreach (var tree in trees)
            tree.SettleActivity(changed);

        foreach (var component in changed)
            component.CreateIfDue();
        foreach (var component in changed)
        {
            component.SyncActive();
            if (!component.Owner.ActiveInTree)
                component.StopAllRoutines();
        }
        ListPool<Component>.Return(changed);
    }

    bool ShouldBeActive => ActiveSelf && !isDying && Scene is not null && (Parent?.ActiveInTree ?? true);

    void SettleActivity(List<Component> changed)
    {
        if (ActiveInTree == ShouldBeActive)
            return;
        ActiveInTree = !ActiveInTree;
        foreach (var component in components)
        {
            if (ActiveInTree)
                Stage.Current.Components.Add(component);
            else
                Stage.Current.Components.Remove(component);
            changed.Add(component);
        }
        foreach (var child in children)
            child.SettleActivity(changed);
    }

    void EnterScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.EnterScene(scene);
    }

    void Notify(Hook hook)
    {
        foreach (var component in components)
            if (component.IsActive)
                component.Call(hook);
    }

    void NotifyTree(Hook hook)
    {
        Notify(hook);
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyTree(hook);
    }
}
