using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Nuva.Server;

/// <summary>
/// Turns text into an MP3 with espeak-ng and lame. The text goes in on standard input, never as an argument. The sound
/// goes between them as a file: espeak-ng's standard output mangles a recording on Windows, where it is not binary.
/// </summary>
static class Voice
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <param name="folder">Where the work is done. Its files are named in plain letters and digits, relative to it, so that
    /// a program that reads its arguments in a narrow code page still finds them under a user's name in any script.</param>
    public static async Task<byte[]> SpeakAsync(string text, string folder)
    {
        var work = "voice-" + Path.GetRandomFileName().Replace(".", "");
        var (wave, sound) = (work + ".wav", work + ".mp3");
        try
        {
            await RunAsync("espeak-ng", folder, ["--stdin", "-w", wave, "-b", "1", "-v", "en-us+f4", "-s", "150", "-p", "55"],
                Encoding.UTF8.GetBytes(text));
            await RunAsync("lame", folder, ["--quiet", "-b", "48", wave, sound], []);
            var recording = await File.ReadAllBytesAsync(Path.Combine(folder, sound));
            return Mp3.IsWhole(recording) ? recording : throw new IOException("The voice made no whole recording.");
        }
        // The programs say nothing of a full disk: espeak-ng leaves an empty file and ends as if all were well.
        catch (IOException failure) when (!Disk.IsFull(failure) && Disk.HasNoRoom(folder))
        {
            throw Disk.NoRoom(failure);
        }
        finally
        {
            File.Delete(Path.Combine(folder, wave));
            File.Delete(Path.Combine(folder, sound));
        }
    }

    static async Task RunAsync(string program, string folder, string[] arguments, byte[] input)
    {
        using var process = Start(program, folder, arguments);
        using var deadline = new CancellationTokenSource(Patience);
        using var killer = deadline.Token.Register(process.Kill);
        await using (var feed = process.StandardInput.BaseStream)
            await feed.WriteAsync(input);
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new IOException($"{program} ended with {process.ExitCode}.");
    }

    static Process Start(string program, string folder, string[] arguments)
    {
        var found = ProgramSearch.ForThisSystem().Find(program) ?? throw Missing();
        var process = new Process
        {
            StartInfo = new(found, arguments) { WorkingDirectory = folder, RedirectStandardInput = true, CreateNoWindow = true },
        };
        try
        {
            process.Start();
            return process;
        }
        catch (Win32Exception)
        {
            process.Dispose();
            throw Missing();
        }
    }

    internal static Refusal Missing() =>
        new("I can't read aloud yet. Ask a grown-up to install espeak-ng and lame.", StatusCodes.Status503ServiceUnavailable);
}
