/*
 * Builds the bake command, which runs each chosen bake in its own fresh game and returns how many
 * failed as the exit code.
 */
using System.CommandLine;

namespace Nuva.Tools;

static class BakeCommand
{
    public static Command Build()
    {
        var names = Job.NamesArgument<Bake>();
        var command = new Command("bake", "Redraws the generated files under assets/, and names those that changed.") { names };
        command.SetAction(given =>
            Job.Named<Bake>(given.GetValue(names)).Count(bake => !bake.Attempt(() => FreshGame.Run(bake.Run, hasWindow: true))));
        return command;
    }
}
