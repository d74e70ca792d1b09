using System.Collections.Concurrent;

namespace Nuva.Engine.Rendering;

/// <summary>
/// Owns objects on the graphics device. Disposed or collected, on any thread, it frees them before the next frame.
/// </summary>
abstract unsafe class DeviceResource : IDisposable
{
    static readonly ConcurrentQueue<DeviceResource> abandoned = [];
    static readonly Dictionary<Type, int> census = [];
    static int currentContext;

    readonly List<(nint Delete, uint Name)> owned = [];
    readonly int context = currentContext;

    protected DeviceResource() => census[GetType()] = census.GetValueOrDefault(GetType()) + 1;

    ~DeviceResource() => abandoned.Enqueue(this);

    /// <summary>False once the window that it was made in has closed.</summary>
    public bool IsValid => context == currentContext;

    /// <summary>How many of a kind the device holds.</summary>
    public static int CountOf<T>() where T : DeviceResource => census.GetValueOrDefault(typeof(T));

    public static void ForgetAll()
    {
        currentContext++;
        census.Clear();
    }

    public static void FreeAbandoned()
    {
        var freed = 0;
        while (abandoned.TryDequeue(out var resource))
        {
            if (!resource.IsValid || resource.owned.Count == 0)
                continue;
            freed++;
            census[resource.GetType()]--;
            foreach (var (delete, name) in resource.owned)
            {
                var doomed = name;
                ((delegate* unmanaged<int, uint*, void>)delete)(1, &doomed);
            }
            resource.owned.Clear();
        }
        if (freed > 0)
            NativeHeap.NoteFreed(freed);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        abandoned.Enqueue(this);
    }

    protected uint Own(delegate* unmanaged<int, uint*, void> generate, delegate* unmanaged<int, uint*, void> delete)
    {
        uint name;
        generate(1, &name);
        owned.Add(((nint)delete, name));
        return name;
    }
}
