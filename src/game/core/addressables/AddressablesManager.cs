using System.Globalization;

namespace Nuva.Utils.Addressables;

/// <summary>
/// Loads each asset once a key, shares loads in flight, and files what it loads and instantiates for release at the next
/// main-scene switch. Asking for a component type gives that component of a template.
/// </summary>
public static partial class AddressablesManager
{
    const string ERROR_PREFIX = "<color=#ffa500>AddressablesManager Error:</color> ";
    const string InvalidKeyFormat = "{0}{1} is not valid for '{2}'.";
    const string NotHeldFormat = "{0}Cannot {1} RuntimeKey '{2}': It is not loading or loaded.";
    const string MissingComponentFormat = "Cannot {0} of Type {1}.";

    static readonly Dictionary<string, AssetHandle<object>> loadingAssets = [];
    static readonly Dictionary<string, AssetHandle<object>> loadedAssets = [];

    public static int LoadingAssetsCount => loadingAssets.Count;

    public static bool IsLoaded(Asset aRef) => CheckRuntimeKey(aRef) is { } key && loadedAssets.ContainsKey(key);

    public static bool IsLoading(Asset aRef) => CheckRuntimeKey(aRef) is { } key && loadingAssets.ContainsKey(key);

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

    /// <summary>
    /// Loads every member of the label as one list, kept under the label. The references are only filed for release, so
    /// the list itself stays loaded.
    /// </summary>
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
        TryGetOrLoadAssetsAsync<T>(labelRef, aRefs, out var handle);
        handle.Then(callback);
    }

    /// <summary>
    /// True when the asset was loaded already, and the handle is complete. A component type is taken from the loaded
    /// template: a fresh load without it gives null, and a shared or cached one raises <see cref="ConversionException"/>.
    /// </summary>
    public static bool TryGetOrLoadAssetAsync<T>(Asset aRef, out AssetHandle<T> handle) where T : class
    {
        var (load, isFresh) = GetOrStartLoad(aRef);
        handle = load.Map<T>(!IsComponent<T>() ? result => result as T
            : isFresh ? result => (result as SceneObject)?.Get<T>()
            : ConvertHandleToComponent<T>);
        return load.IsDone;
    }

    /// <inheritdoc cref="TryGetOrLoadAssetAsync"/>
    /// <remarks>The list is loaded from the label's members; <paramref name="aRefs"/> plays no part in it.</remarks>
    public static bool TryGetOrLoadAssetsAsync<T>(AssetLabel labelRef, IReadOnlyList<Asset>? aRefs, out AssetHandle<List<T>> handle)
        where T : class
    {
        var (load, isFresh) = GetOrStartLoad(labelRef);
        handle = load.Map<List<T>>(!IsComponent<T>() ? result => (result as List<object?>)?.OfType<T>().ToList()
            : isFresh ? result => ComponentsOf<T>(result)
            : ConvertHandleToComponents<T>);
        return load.IsDone;
    }

    public static void Unload(Asset aRef) => Unload(CheckRuntimeKey(aRef));

    public static void Unload(string? key)
    {
        if (key is null)
            return;
        if (!loadingAssets.Remove(key, out var handle) && !loadedAssets.Remove(key, out handle))
            NuvaDebug.LogEditorWarning(Fill(NotHeldFormat, ERROR_PREFIX, nameof(Unload), key));
        else if (!handle.IsValid)
            NuvaDebug.LogEditorError("This handle has already been released. Taking no further action.");
        else
            handle.Release();
    }

    /// <summary>The load of the key, loading or loaded, or a new one; only a new one is fresh.</summary>
    static (AssetHandle<object> Load, bool IsFresh) GetOrStartLoad(Asset aRef)
    {
        var key = CheckRuntimeKey(aRef) ?? throw new NullReferenceException($"Key resulting from reference '{aRef}' is null.");
        if ((loadedAssets.GetValueOrDefault(key) ?? loadingAssets.GetValueOrDefault(key)) is { IsValid: true } known)
            return (known, false);

        loadedAssets.Remove(key);
        var load = loadingAssets[key] = Assets.Load(aRef);
        load.Then(_ =>
        {
            // A load that was released on its way has no claim to the key any more: a later one may hold it.
            if (load.IsValid && loadingAssets.Remove(key))
                loadedAssets[key] = load;
        });
        return (load, true);
    }

    // A reference with a bad key is refused before it is filed, or it would fail every later release as well.
    static void FileForRelease(Asset aRef)
    {
        CheckRuntimeKey(aRef);
        if (AddressablesLibrary.Instance?.UnloadItems is { } items && !items.Exists(item => item.Key == aRef.Key))
            items.Add(aRef);
    }

    /// <summary>The reference's key, which is null only for a reference that was given none.</summary>
    static string? CheckRuntimeKey(Asset aRef) => aRef.Key is { } key && string.IsNullOrWhiteSpace(key)
        ? throw new InvalidKeyException(Fill(InvalidKeyFormat, ERROR_PREFIX, "RuntimeKey", aRef))
        : aRef.Key;

    // The members that carry the component, in order; a fresh load does not fail for the others.
    static List<T>? ComponentsOf<T>(object? result) where T : class =>
        (result as List<object?>)?.OfType<SceneObject>().Select(sample => sample.Get<T>()).OfType<T>().ToList();

    static bool IsComponent<T>() => typeof(T).IsAssignableTo(typeof(Component));

    static T ConvertHandleToComponent<T>(object? result) where T : class => result is SceneObject sample
        ? sample.Get<T>() ?? throw new ConversionException(Fill(MissingComponentFormat, "GetComponent", typeof(T).Name))
        : throw new ConversionException("Cannot convert Result to GameObject.");

    static string Fill(string format, params object?[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    static List<T> ConvertHandleToComponents<T>(object? result) where T : class => result is List<object?> { Count: > 0 } samples
        ? samples.ConvertAll(ConvertHandleToComponent<T>)
        : throw new ConversionException("Cannot convert Result to IList.");

    /// <summary>A loaded asset is not the template of the component that was asked for.</summary>
    public sealed class ConversionException(string message) : Exception(message);
}
