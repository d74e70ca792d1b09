namespace Nuva.Utils.Addressables;

/// <summary>
/// Loads each asset once a key, shares loads in flight, and files what it loads and instantiates for release at the next
/// main-scene switch. Asking for a component type gives that component of a template.
/// </summary>
public static partial class AddressablesManager
{
    const string ERROR_PREFIX = "<color=#ffa500>AddressablesManager Error:</color> ";

    static readonly Dictionary<string, AssetHandle<object>> loadingAssets = [];
    static readonly Dictionary<string, AssetHandle<object>> loadedAssets = [];

    public static int LoadingAssetsCount => loadingAssets.Count;

    public static bool IsLoaded(Asset aRef) => loadedAssets.ContainsKey(CheckRuntimeKey(aRef));

    public static bool IsLoading(Asset aRef) => loadingAssets.ContainsKey(CheckRuntimeKey(aRef));

    /// <summary>Calls back at once if the asset is loaded or the reference is null, else on a later frame.</summary>
    public static void GetOrLoadAssetAsync<T>(Asset? aRef, Action<T?> callback, bool addToUnload = true) where T : class
    {
        if (aRef is null)
        {
            callback(null);
            return;
        }
        if (addToUnload)
            FileForRelease(aRef);
        TryGetOrLoadAssetAsync<T>(aRef, out var handle);
        handle.Then(callback);
    }

    public static void GetOrLoadAssetsAsync<T>(AssetLabel labelRef, IReadOnlyList<Asset>? aRefs, Action<List<T>?> callback, bool addToUnload)
        where T : class
    {
        if (aRefs is not { Count: > 0 })
        {
            callback(null);
            return;
        }
        if (addToUnload)
            foreach (var aRef in aRefs)
                FileForRelease(aRef);
        TryGetOrLoadAssetsAsync<T>(labelRef, out var handle);
        handle.Then(callback);
    }

    /// <summary>True when the asset was loaded already, and the handle is complete.</summary>
    public static bool TryGetOrLoadAssetAsync<T>(Asset aRef, out AssetHandle<T> handle) where T : class
    {
        var load = GetOrStartLoad(aRef);
        handle = load.Map<T>(IsComponent<T>() ? ConvertHandleToComponent<T> : result => result as T);
        return load.IsDone;
    }

    /// <inheritdoc cref="TryGetOrLoadAssetAsync"/>
    public static bool TryGetOrLoadAssetsAsync<T>(AssetLabel labelRef, out AssetHandle<List<T>> handle) where T : class
    {
        var load = GetOrStartLoad(labelRef);
        handle = load.Map<List<T>>(
            IsComponent<T>() ? ConvertHandleToComponents<T> : result => (result as List<object?>)?.OfType<T>().ToList());
        return load.IsDone;
    }

    public static void Unload(Asset aRef) => Unload(CheckRuntimeKey(aRef));

    public static void Unload(string? key)
    {
        if (key is null)
            return;
        if (!loadingAssets.Remove(key, out var handle) && !loadedAssets.Remove(key, out handle))
            NuvaDebug.LogEditorWarning($"{ERROR_PREFIX}Cannot {nameof(Unload)} RuntimeKey '{key}': It is not loading or loaded.");
        else if (!handle.IsValid)
            NuvaDebug.LogEditorError("This handle has already been released. Taking no further action.");
        else
            handle.Release();
    }

    static AssetHandle<object> GetOrStartLoad(Asset aRef)
    {
        var key = CheckRuntimeKey(aRef);
        if ((loadedAssets.GetValueOrDefault(key) ?? loadingAssets.GetValueOrDefault(key)) is { IsValid: true } known)
            return known;

        loadedAssets.Remove(key);
        var load = loadingAssets[key] = Assets.Load(aRef);
        load.Then(_ =>
        {
            // A load that was released on its way has no claim to the key any more.
            if (load.IsValid && loadingAssets.Remove(key))
                loadedAssets[key] = load;
        });
        return load;
    }

    static void FileForRelease(Asset aRef)
    {
        if (AddressablesLibrary.Instance?.UnloadItems is { } items && !items.Exists(item => item.Key == aRef.Key))
            items.Add(aRef);
    }

    static string CheckRuntimeKey(Asset aRef) => aRef.Key switch
    {
        null => throw new NullReferenceException($"Key resulting from reference '{aRef}' is null."),
        "" => throw new ArgumentException($"{ERROR_PREFIX}RuntimeKey is not valid for '{aRef}'.", nameof(aRef)),
        var key => key,
    };

    static bool IsComponent<T>() => typeof(T).IsAssignableTo(typeof(Component));

    static T ConvertHandleToComponent<T>(object? result) where T : class => result is SceneObject sample
        ? sample.Get<T>() ?? throw new ConversionException($"Cannot GetComponent of Type {typeof(T).Name}.")
        : throw new ConversionException("Cannot convert Result to GameObject.");

    static List<T> ConvertHandleToComponents<T>(object? result) where T : class => result is List<object?> { Count: > 0 } samples
        ? samples.ConvertAll(ConvertHandleToComponent<T>)
        : throw new ConversionException("Cannot convert Result to IList.");

    /// <summary>A loaded asset is not the template of the component that was asked for.</summary>
    public sealed class ConversionException(string message) : Exception(message);
}
