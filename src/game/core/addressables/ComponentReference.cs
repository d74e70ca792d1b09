namespace Nuva.Utils.Addressables;

/// <summary>A template whose root carries a <typeparamref name="TComponent"/>.</summary>
public class ComponentReference<TComponent>(string name, Func<SceneObject> build) : Template(name, build) where TComponent : Component
{
    /// <summary>Makes an instance through the asset loader. It calls back on a later frame, with null if that failed.</summary>
    public void InstantiateAsync(SceneObject? parent, Action<TComponent?>? callback) =>
        AddressablesManager.InstantiateAssetAsync(this, callback, parent);
}
