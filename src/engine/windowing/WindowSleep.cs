using System.Runtime.InteropServices;

namespace Nuva.Engine.Windowing;

/// <summary>
/// Sleeps between frames on the system's own waits, until the window hears input, another thread calls <see cref="Wake"/>,
/// or the time is up. Where the window's queue cannot be watched it sleeps for the time alone.
/// </summary>
sealed unsafe class WindowSleep : IDisposable
{
    const short PollIn = 1;
    const int NonBlocking = 0x800, CloseOnExec = 0x80000, QueuedAfterReading = 1, QueuedAfterFlush = 2;
    const uint AllInput = 0x4FF, InputAvailable = 0x4;

    readonly Lock gate = new();
    readonly AutoResetEvent? plain;
    readonly nint display;
    int wakeFile = -1;
    nint wakeEvent;

    /// <summary>Made on the window's thread, once its context is current.</summary>
    public WindowSleep()
    {
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var open
            && eventfd(0, NonBlocking | CloseOnExec) is >= 0 and var file)
            (display, wakeFile) = (open, file);
        else if (OperatingSystem.IsWindows())
            wakeEvent = CreateEventW(0, 0, 0, 0);
        else
            plain = new(false);
    }

    /// <summary>Any thread may call it, at any time, even after disposal.</summary>
    public void Wake()
    {
        lock (gate)
        {
            var one = 1UL;
            if (wakeFile >= 0)
                write(wakeFile, &one, sizeof(ulong));
            else if (wakeEvent != 0)
                SetEvent(wakeEvent);
            else
                plain?.Set();
        }
    }

    public void Sleep(double seconds)
    {
        // Rounded up, or it would wake a little early and find nothing due.
        var milliseconds = (int)Math.Clamp(Math.Ceiling(seconds * 1000), 0, int.MaxValue);
        if (wakeFile >= 0)
            SleepOnX11(milliseconds);
        else if (wakeEvent is not 0 and var handle)
            MsgWaitForMultipleObjectsEx(1, &handle, (uint)milliseconds, AllInput, InputAvailable);
        else
            plain?.WaitOne(milliseconds);
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (wakeFile >= 0)
                close(wakeFile);
            if (wakeEvent != 0)
                CloseHandle(wakeEvent);
            plain?.Dispose();
            (wakeFile, wakeEvent) = (-1, 0);
        }
    }

    void SleepOnX11(int milliseconds)
    {
        // What has reached the queue already would not stir the connection again.
        if (XEventsQueued(display, QueuedAfterFlush) > 0)
            return;
        var watched = stackalloc PollFile[2];
        watched[0] = new PollFile { File = XConnectionNumber(display), Events = PollIn };
        watched[1] = new PollFile { File = wakeFile, Events = PollIn };
        // Read into the queue at once, where the window can look them over before the library takes them.
        if (poll(watched, 2, milliseconds) > 0 && (watched[0].Returned & PollIn) != 0)
            XEventsQueued(display, QueuedAfterReading);
        ulong drained;
        if ((watched[1].Returned & PollIn) != 0)
            read(wakeFile, &drained, sizeof(ulong));
    }

    [StructLayout(LayoutKind.Sequential)]
    struct PollFile
    {
        public int File;
        public short Events;
        public short Returned;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XEventsQueued(nint display, int mode);

    [DllImport("libX11.so.6")]
    static extern int XConnectionNumber(nint display);

    [DllImport("libc", SetLastError = true)]
    static extern int eventfd(uint initial, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int poll(PollFile* files, nuint count, int milliseconds);

    [DllImport("libc", SetLastError = true)]
    static extern nint write(int file, void* bytes, nuint count);

    [DllImport("libc", SetLastError = true)]
    static extern nint read(int file, void* bytes, nuint count);

    [DllImport("libc")]
    static extern int close(int file);

    [DllImport("kernel32")]
    static extern nint CreateEventW(nint attributes, int manualReset, int initialState, nint name);

    [DllImport("kernel32")]
    static extern int SetEvent(nint handle);

    [DllImport("kernel32")]
    static extern int CloseHandle(nint handle);

    [DllImport("user32")]
    static extern uint MsgWaitForMultipleObjectsEx(uint count, nint* handles, uint milliseconds, uint wakeMask, uint flags);
}
