/*
 * Runs one webcam on a background task and hands decoded pictures over through a single slot. Run
 * opens the device, then waits on closed until Dispose completes it. Receive fills the slot and
 * TakeFrame empties it, both without a lock.
 */
using FlashCap;

namespace Nuva.Engine.Devices;

/// <summary>Starts, decodes and stops away from the main thread, which only ever takes the newest frame.</summary>
sealed class WebcamFeed : ICameraFeed
{
    const int WantedWidth = 1280;

    /// <summary>
    /// Without this flag, Dispose could end up stopping the device on its caller's thread.
    /// </summary>
    readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    Texture? newest;
    volatile bool hasFailed;

    public WebcamFeed(Func<CaptureDeviceDescriptor?> find) => Task.Run(() => Run(find));

    public bool HasFailed => hasFailed;

    public static bool CanRead(VideoCharacteristics mode) => mode.PixelFormat != PixelFormats.Unknown;

    public Texture? TakeFrame() => Interlocked.Exchange(ref newest, null);

    public void Dispose() => closed.TrySetResult();

    async Task Run(Func<CaptureDeviceDescriptor?> find)
    {
        try
        {
            var webcam = find() ?? throw new IOException("It has been unplugged.");
            // Width decides and the rate only breaks ties: 1280 at 30 beats 1280 at 15, and both
            // beat 640 at 30.
            var mode = webcam.Characteristics.Where(CanRead)
                .OrderBy(candidate => Math.Abs(candidate.Width - WantedWidth))
                .ThenBy(candidate => Math.Abs((double)candidate.FramesPerSecond - 30)).First();
            await using var device = await webcam.OpenAsync(mode, Receive);
            await device.StartAsync();
            await closed.Task;
            await device.StopAsync();
        }
        catch (Exception exception)
        {
            hasFailed = true;
            Log.Warning($"The webcam failed: {exception.Message}");
        }
    }

    void Receive(PixelBufferScope frame)
    {
        // A frame that comes while another still waits is skipped before the cost of decoding it.
        if (Volatile.Read(ref newest) is null)
            Volatile.Write(ref newest, Texture.Decode(frame.Buffer.ReferImage(), WantedWidth));
    }
}
