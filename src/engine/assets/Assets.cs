namespace Nuva.Engine;

/// <summary>
/// Loads and instantiations. Each calls back on a later frame, in the order asked, and with null if it failed.
/// Sharing and releasing them is the caller's business.
/// </summary>
/// <remarks>
/// A template is code, so it is loaded already: an instantiation that is asked for while a frame's arrivals are being handed
/// over, by the callback of another instance for example, arrives in that same frame, after them. A queue that asks for its
/// next instance when the last one arrives therefore empties in one frame, still one instance at a time.
/// </remarks>
public static class Assets
{
    public static AssetHandle<object> Load(Asset asset)
    {
        var stage = Stage.Current;
        var handle = new AssetHandle<object>();
        if (asset.LoadsInBackground)
        {
            stage.Track(Task.Run(() =>
            {
                var result = Try(asset, asset.Create);
                stage.Post(() => handle.Complete(result));
            }));
        }
        else
        {
            stage.Later(() => handle.Complete(Try(asset, asset.Create)));
        }
        return handle;
    }

    /// <inheritdoc cref="Template.Instantiate"/>
    public static void Instantiate(
        Template template, Action<SceneObject?> completed, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        Stage.Current.HandOver(() => completed(Try(template, () => template.Instantiate(parent, position, rotation))));

    /// <summary>
    /// Has the runtime collect what nothing refers to any more, beside the frames that follow rather than ahead of them.
    /// What the device held for it is freed on the frame after the collection ends.
    /// </summary>
    public static void Sweep() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    static T? Try<T>(Asset asset, Func<T?> make) where T : class
    {
        try
        {
            return make();
        }
        catch (Exception exception)
        {
            Log.Error($"Loading {asset}: {exception}");
            return null;
        }
    }
}
