using System.CommandLine;
using Nuva.Engine.Windowing;
using Nuva.Server;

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

    /// <summary>Stays on the caller's thread, as some systems allow a window on the first thread only.</summary>
    public static int Run(DataFolder folder, string[] arguments, TextWriter? output = null, TextWriter? errors = null)
    {
        var invocation = new InvocationConfiguration
        {
            EnableDefaultExceptionHandler = false,
            Output = output ?? Console.Out,
            Error = errors ?? Console.Error,
        };
        try
        {
            return Build(folder).Parse(arguments).Invoke(invocation);
        }
        catch (Exception plain) when (plain is LaunchException or HouseholdException or NoDisplayException)
        {
            invocation.Error.WriteLine(plain.Message);
            return 1;
        }
    }
}
