using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Nuva.Server;

/// <summary>Turns text into an MP3 with espeak-ng and lame. The text goes in on standard input, never as an argument.</summary>
static class Voice
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static async Task<byte[]> SpeakAsync(string text)
    {
        var wave = await PipeAsync("espeak-ng", "--stdin --stdout -b 1 -v en-us+f4 -s 150 -p 55", Encoding.UTF8.GetBytes(text));
        return await PipeAsync("lame", "--quiet -b 48 - -", wave);
    }

    static async Task<byte[]> PipeAsync(string program, string arguments, byte[] input)
    {
        using var process = Start(program, arguments);
        using var deadline = new CancellationTokenSource(Patience);
        using var killer = deadline.Token.Register(process.Kill);
        using var output = new MemoryStream();
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        await using (var feed = process.StandardInput.BaseStream)
            await feed.WriteAsync(input);
        await reading;
        await process.WaitForExitAsync();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} ended with {process.ExitCode}.");
    }

    static Process Start(string program, string arguments)
    {
        var process = new Process
        {
            StartInfo = new(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true },
        };
        try
        {
            process.Start();
            return process;
        }
        catch (Win32Exception)
        {
            process.Dispose();
            throw new Refusal(
                "I can't read aloud yet. Ask a grown-up to install espeak-ng and lame.", StatusCodes.Status503ServiceUnavailable);
        }
    }
}
