using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nuva.Engine.Audio;

/// <summary>The machine's loudspeakers. Until they are opened, and where there are none, voices are simply not heard.</summary>
public static class SoundDevice
{
    static readonly Mixer mixer = new();
    static readonly Lock gate = new();
    static Task? opening;
    static volatile bool absent;

    /// <summary>Opens the device in the background, as a sound server can take a good part of a second to answer.</summary>
    public static void Open() => opening ??= Task.Run(Connect);

    /// <summary>Has a clip's samples made ahead of its first playing; false when nobody could hear it.</summary>
    public static bool Prepare(SoundClip clip)
    {
        if (opening is null || absent)
            return false;
        clip.RenderInBackground();
        return true;
    }

    internal static void Play(Voice voice)
    {
        if (Prepare(voice.Clip))
            mixer.Add(voice);
    }

    static unsafe void Connect()
    {
        // The device's thread calls into this runtime, so it must be gone before the runtime is.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Close();
        lock (gate)
        {
            if (absent)
                return;
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            HushAlsa();
            Raylib.InitAudioDevice();
            absent = !Raylib.IsAudioDeviceReady();
            if (absent)
                return;
            var stream = Raylib.LoadAudioStream(Mixer.Rate, 32, 2);
            Raylib.SetAudioStreamCallback(stream, &Fill);
            Raylib.PlayAudioStream(stream);
        }
    }

    /// <summary>On a Linux machine without a sound card, ALSA would otherwise fill the terminal with complaints.</summary>
    static unsafe void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Disregard);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Disregard() { }
    }

    static void Close()
    {
        lock (gate)
        {
            absent = true;
            if (Raylib.IsAudioDeviceReady())
                Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => mixer.Fill(new Span<Vector2>(buffer, (int)frames));
}
