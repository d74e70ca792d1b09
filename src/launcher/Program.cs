using Nuva.Launcher;

return NuvaCommand.Run(DataFolder.ForThisUser(), args);
