using Nuva.Engine.Windowing;
using Nuva.Launcher;

ConsoleOfItsOwn.LetGoWhenPlaying(args);
using (NuvaCommand.SpeakPlainly())
    return NuvaCommand.Run(DataFolder.ForThisUser(), args, showStartFailure: (title, message) => MessageWindow.Show(title, message));
