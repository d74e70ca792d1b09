using System.CommandLine;

namespace Nuva.Launcher;

/// <summary>
/// What ./nuva does with no subcommand: plays, or brings forward the game that is playing already and hands it the link.
/// </summary>
static class PlayCommand
{
    public static RootCommand AddTo(DataFolder folder, RootCommand root)
    {
        // Hidden, or every subcommand's help would offer it too; the root command's description names it instead.
        var link = new Argument<string?>("link") { Arity = ArgumentArity.ZeroOrOne, Hidden = true };
        link.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: var text }] && DeepLinkInbox.Parse(text) is null)
                given.AddError($"\"{text}\" is neither a command nor a nuva:// link.");
        });
        root.Add(link);
        root.SetAction(given => Play(folder, given.GetValue(link), given.InvocationConfiguration.Output));
        return root;
    }

    static void Play(DataFolder folder, string? link, TextWriter output)
    {
        folder.Prepare();
        using var claim = Claim(folder);
        if (claim != null)
            new GameSession(folder, output).Play(claim, link);
        else if (RunningGame.HandOver(folder.Path, link).Result)
            output.WriteLine(link is null ? "Nuva is already running." : "Nuva is already running, and has been given the link.");
        else
            throw StartFailure.RunningButSilent(folder.Path);
    }

    static RunningGame? Claim(DataFolder folder)
    {
        try
        {
            return RunningGame.TryClaim(folder.Path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw StartFailure.CannotWrite(folder.Path, failure);
        }
    }
}
