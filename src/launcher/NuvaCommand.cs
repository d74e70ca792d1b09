using System.CommandLine;
using System.Text;

namespace Nuva.Launcher;

/// <summary>The command line.</summary>
public static class NuvaCommand
{
    const string About = "Nuva: do real quests, earn coins, raise your Dozazi.\n  nuva [nuva://LINK]  plays, and opens the link if one is given.";

    public static RootCommand Build(DataFolder folder)
    {
        // Help names the script that people type, not the assembly behind it.
        var root = new RootCommand(About) { HelpName = "nuva" };
        root.Add(ServerCommand.Build(folder));
        root.Add(PlazaServerCommand.Build(folder));
        root.Add(ParentCommand.Build(folder));
        return PlayCommand.AddTo(folder, root);
    }

    /// <summary>
    /// Stays on the caller's thread, as some systems allow a window on the first thread only. A failure that keeps the game
    /// from starting is printed, and shown to the person at the screen with <paramref name="showStartFailure"/> too, as a
    /// game started from a desktop has nowhere else to say it.
    /// </summary>
    public static int Run(DataFolder folder, string[] arguments, TextWriter? output = null, TextWriter? errors = null,
        Action<string, string>? showStartFailure = null)
    {
        var invocation = new InvocationConfiguration
        {
            EnableDefaultExceptionHandler = false,
            Output = output ?? Console.Out,
            Error = errors ?? Console.Error,
            // The commands that run until they are stopped answer every request to end themselves, in order.
            ProcessTerminationTimeout = null,
        };
        var parsed = Build(folder).Parse(arguments);
        try
        {
            return parsed.Invoke(invocation);
        }
        catch (Exception plain) when (StartFailure.IsKnown(plain))
        {
            // The game's own start speaks to a family; a command typed at a console, to the grown-up who typed it.
            var isStart = parsed.CommandResult.Command is RootCommand;
            var told = isStart ? StartFailure.Explain(plain, folder) : StartFailure.Told(plain);
            invocation.Error.WriteLine(told);
            invocation.Error.Flush();
            if (isStart)
                showStartFailure?.Invoke(StartFailure.Title, told);
            return 1;
        }
    }

    /// <summary>A command as it is typed where the program runs: from its folder on Windows, through the script elsewhere.</summary>
    public static string Typed(string words) => OperatingSystem.IsWindows() ? $"nuva {words}" : $"./nuva {words}";

    /// <summary>
    /// On Windows the console's own code page would mangle every letter beyond ASCII, and the texts' single line feeds would
    /// sit among the line endings the system writes. Output is UTF-8 with the system's line ending throughout, until the
    /// returned scope ends and the console has its code page back.
    /// </summary>
    public static IDisposable SpeakPlainly()
    {
        if (!OperatingSystem.IsWindows())
            return new Scope(() => { });
        Encoding? usual = null;
        try
        {
            var before = Console.OutputEncoding;
            Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
            usual = before;
        }
        catch (IOException)
        {
            // A windowed program has no console; its output, if it goes anywhere, goes to a file or a pipe.
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), new UTF8Encoding(false)) { AutoFlush = true });
            Console.SetError(new StreamWriter(Console.OpenStandardError(), new UTF8Encoding(false)) { AutoFlush = true });
        }
        Console.SetOut(new LineEndings(Console.Out, Environment.NewLine));
        Console.SetError(new LineEndings(Console.Error, Environment.NewLine));
        return new Scope(() =>
        {
            Console.Out.Flush();
            Console.Error.Flush();
            if (usual != null)
                Console.OutputEncoding = usual;
        });
    }

    sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
