using System.CommandLine;
using Nuva.Server;

namespace Nuva.Launcher;

/// <summary>The commands themselves belong to the server's features; this only carries their words and their answers.</summary>
static class ParentCommand
{
    public static Command Build(DataFolder folder) => ParentDesk.Command(async (words, invocation) =>
    {
        folder.Prepare();
        var answer = await ParentDesk.RunAsync(folder.ServerPath, TimeProvider.System, words);
        (answer.Succeeded ? invocation.Output : invocation.Error).WriteLine(answer.Text);
        return answer.Succeeded ? 0 : 1;
    });
}
