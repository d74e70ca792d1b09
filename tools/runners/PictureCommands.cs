using System.CommandLine;

namespace Nuva.Tools;

static class PictureCommands
{
    public static Command Shots() =>
        Build<Picture>("shots", "Saves a PNG of every scene, menu and dialog, or of those named.", picture => picture.Take);

    public static Command Sheets() =>
        Build<Sheet>("sheets", "Saves labelled contact sheets of the art, all or those named.", sheet => sheet.Print);

    static Command Build<T>(string name, string description, Func<T, Action<Player>> work) where T : Job
    {
        var folder = new Argument<DirectoryInfo>("folder");
        var names = Job.NamesArgument<T>();
        var size = WindowSizeOption.Build();
        var command = new Command(name, description) { folder, names, size };
        command.SetAction(given => Job.Named<T>(given.GetValue(names)).Count(job => !job.Attempt(() =>
        {
            var album = new Album(given.GetRequiredValue(folder), job.Name);
            FreshGame.Run(work(job), hasWindow: true, album, given.GetValue(size));
            if (album.Count == 0)
                throw new PlayException("It saved no picture.");
        })));
        return command;
    }
}
