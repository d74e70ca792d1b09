namespace Nuva.Utils.Addressables;

public static partial class AddressablesManager
{
    /// <summary>
    /// Calls back on a later frame with the instance, or its <typeparamref name="T"/>, or null if it could not be made.
    /// The instance keeps its template's pose under the parent.
    /// </summary>
    public static void InstantiateAssetAsync<T>(Template aRef, Action<T?>? callback, SceneObject? parent = null) where T : class =>
        Instantiate(aRef, callback, parent, null, null);

    /// <summary>The same, at a pose in the world.</summary>
    public static void InstantiateAssetAsync<T>(
        Template aRef, Action<T?>? callback, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) where T : class =>
        Instantiate(aRef, callback, parent, position, rotation ?? Quaternion.Identity);

    /// <summary>Calls back once with all the instances, and never for a count of 0.</summary>
    public static void InstantiateAssetsAsync<T>(int count, Template? aRef, Action<List<T?>?>? callback, SceneObject? parent) where T : class =>
        InstantiateMany(aRef, count, callback, parent, null, null);

    /// <summary>The same, at a pose in the world.</summary>
    public static void InstantiateAssetsAsync<T>(
        Template? aRef, int count, Action<List<T?>?>? callback, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
        where T : class =>
        InstantiateMany(aRef, count, callback, parent, position, rotation ?? Quaternion.Identity);

    static void Instantiate<T>(Template aRef, Action<T?>? callback, SceneObject? parent, Vector3? position, Quaternion? rotation)
        where T : class
    {
        CheckRuntimeKey(aRef);
        Assets.Instantiate(aRef, instance =>
        {
            var result = instance as T ?? instance?.Get<T>();
            if (instance is null)
                NuvaDebug.LogEditorWarning($"Null GameObject Asset of Type: {typeof(T).Name}. Returning Null");
            else if (result is null)
                NuvaDebug.LogEditorWarning($"Null Component Asset of Type: {typeof(T).Name}. Returning Null");
            else
                AddressablesLibrary.Instance?.UnloadInstances.Add(instance);
            callback?.Invoke(result);
        }, parent, position, rotation);
    }

    static void InstantiateMany<T>(
        Template? aRef, int count, Action<List<T?>?>? callback, SceneObject? parent, Vector3? position, Quaternion? rotation) where T : class
    {
        if (aRef is null)
        {
            callback?.Invoke(null);
            return;
        }

        List<T?> instances = [];
        for (var i = 0; i < count; i++)
            Instantiate<T>(aRef, Collect, parent, position, rotation);

        void Collect(T? instance)
        {
            instances.Add(instance);
            if (instances.Count == count)
                callback?.Invoke(instances);
        }
    }
}
