using System.Diagnostics.CodeAnalysis;

namespace Nuva.Engine;

public sealed partial class SceneObject
{
    // Replaced whole on each change, so that a hook may add or remove components while they are being walked.
    Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Attaches a component; on an active object its created and enabled hooks run inside this call.</summary>
    public SceneObject Add(Component component)
    {
        component.AttachTo(this);
        components = [.. components, component];
        if (isDying)
        {
            component.Finish();
        }
        else if (ActiveInTree)
        {
            Stage.Current.Components.Add(component);
            component.CreateIfDue();
            component.SyncActive();
        }
        return this;
    }

    /// <inheritdoc cref="Add(Component)"/>
    public SceneObject Add<T>(T component, out T added) where T : Component => Add(added = component);

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>Looks on this object, then upwards.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then downwards, passing over branches that are switched off unless told otherwise.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject sceneObject)
        {
            found.AddRange(sceneObject.GetAll<T>());
            foreach (var child in sceneObject.children)
                if (includeInactive || child.ActiveSelf)
                    Collect(child);
        }
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);
}
