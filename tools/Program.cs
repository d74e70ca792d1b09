using System.CommandLine;
using Nuva.Tools;

var tools = new RootCommand("The developer's tools.")
{
    PlayCommand.Build(),
    PictureCommands.Shots(),
    PictureCommands.Sheets(),
    BenchCommand.Build(),
    SoakCommand.Build(),
    PackageCommand.Build(),
    BakeCommand.Build(),
    MonkeyCommand.Build(),
    PlazaPlaythrough.SisterCommand(),
    PaceBenchmark.GameCommand(),
    HubTapsBenchmark.GameCommand(),
};
return tools.Parse(args).Invoke();
