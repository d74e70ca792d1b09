using System.Collections.Concurrent;

namespace Nuva.Engine.Rendering;

/// <summary>Owns objects on the graphics device. Disposed or collected, on any thread, it frees them before the next frame.</summary>
abstract unsafe class DeviceResource : IDisposable
{
    static readonly ConcurrentQueue<DeviceResource> abandoned = [];

    readonly List<(nint Delete, uint Name)> owned = [];

    ~DeviceResource() => abandoned.Enqueue(this);

    public static void FreeAbandoned()
    {
        while (abandoned.TryDequeue(out var resource))
        {
            foreach (var (delete, name) in resource.owned)
            {
                var doomed = name;
                ((delegate* unmanaged<int, uint*, void>)delete)(1, &doomed);
            }
            resource.owned.Clear();
        }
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
