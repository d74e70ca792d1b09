/*
 * Checks that killing a process in the middle of a save never leaves a torn preferences file. The
 * parent test starts this same assembly as a child process that runs only Victim, and passes the
 * file's path in an environment variable. Victim saves over and over until it is killed, and
 * AssertWhole then reads what is left.
 */
using System.Diagnostics;
using Nuva.Engine.Devices;

namespace Nuva.Engine.Tests;

public sealed class KilledWhileSavingTests
{
    const string FileVariable = "PREFERENCES_TO_SAVE";

    // Large, so that most of the victim's time is spent with a file half written.
    static readonly string Ballast = new('x', 2_000_000);

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_preferences_or_the_new()
    {
        var folder = Directory.CreateTempSubdirectory("nuva-killed-");
        Parallel.For(0, 4, round =>
        {
            var path = Path.Combine(folder.FullName, $"{round}.json");
            using var victim = StartVictim(path);
            try
            {
                // The file appears with the first save; a kill before that would leave nothing to
                // check.
                Assert.True(SpinWait.SpinUntil(() => File.Exists(path), TimeSpan.FromSeconds(60)));
                // What another process can see at any moment is what a kill at that moment would leave.
                for (var look = 0; look < 20 && !OperatingSystem.IsWindows(); look++)
                    AssertWhole(path);
            }
            finally
            {
                // In a finally, so a failed check leaves no child running. Waiting for the exit
                // ensures nothing still writes when the file is read.
                victim.Kill();
                victim.WaitForExit();
            }
            AssertWhole(path);
        });
        folder.Delete(recursive: true);
    }

    [Fact(Explicit = true)]
    public void Victim()
    {
        var path = Environment.GetEnvironmentVariable(FileVariable);
        Assert.SkipWhen(path is null, "Runs only as the other test's child process.");

        var preferences = new FilePreferences(path);
        // The bound ends the child even if its parent dies first.
        for (var save = 1; save < 100_000; save++)
        {
            preferences.Set("first", save);
            preferences.Set("ballast", Ballast);
            preferences.Set("last", save);
            preferences.Save();
        }
    }

    static void AssertWhole(string path)
    {
        var left = new FilePreferences(path);
        Assert.Equal(Ballast.Length, left.GetString("ballast").Length);
        // The defaults differ, so a file lacking both values fails too.
        Assert.Equal(left.GetInt("first", -1), left.GetInt("last", -2));
    }

    static Process StartVictim(string path)
    {
        string[] arguments =
            [typeof(KilledWhileSavingTests).Assembly.Location, "-explicit", "only", "-method", $"*.{nameof(Victim)}"];
        var victim = new Process { StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true } };
        victim.StartInfo.Environment[FileVariable] = path;
        victim.Start();
        return victim;
    }
}
