/*
 * Runs a parent's command wherever the database can be reached. The public RunAsync tries to claim
 * the server's folder: with the hold it opens the household and runs the words itself, and without
 * it posts them to the server. Both ways end in the internal RunAsync, which parses the words and
 * runs the action. Command builds the same tree for help and parsing, but only passes the words
 * on.
 */
using System.CommandLine;
using System.Net.Http.Json;

namespace Nuva.Server;

/// <summary>
/// Text is the command's output on success, or else the reason to show the parent. It also travels
/// as JSON from the server.
/// </summary>
public sealed record ParentAnswer(bool Succeeded, string Text);

/// <summary>
/// Takes a parent's command to the running server, so that the game hears of it, or else to the database itself.
/// </summary>
public static class ParentDesk
{
    internal const string Path = "parent/";
    internal const string KeyHeader = "Parent-Key";

    /// <summary>
    /// The "parent" command with its help. Every command under it hands <paramref name="run"/> the words typed.
    /// </summary>
    public static Command Command(Func<string[], InvocationConfiguration, Task<int>> run)
    {
        var commands = new ParentCommands(Feature.FindAll());
        foreach (var command in commands.Actions.Keys)
            command.SetAction(typed => run(WordsOf(typed), typed.InvocationConfiguration));
        return commands.Root;

        // Drops everything up to and including "parent", as the words are parsed again from Root:
        // "parent child add" becomes "child", "add".
        string[] WordsOf(ParseResult typed) =>
            [.. typed.Tokens.Select(token => token.Value).SkipWhile(word => word != commands.Root.Name).Skip(1)];
    }

    /// <exception cref="HouseholdException">The database cannot be opened, or its server cannot be reached.</exception>
    public static async Task<ParentAnswer> RunAsync(string path, TimeProvider time, params string[] words)
    {
        var folder = new ServerFolder(path);
        var (hold, serving) = await folder.ClaimAsync();
        if (hold is null)
            return await SendAsync(serving, folder.ReadKey() ?? "", words);

        await using var household = new Household(folder, hold, new ServerOptions(), time, Feature.FindAll());
        household.Open();
        // Awaited here, so that the household is not disposed of until the command has finished.
        return await RunAsync(household, words);
    }

    internal static async Task<ParentAnswer> RunAsync(Household household, string[] words)
    {
        // ParentCall reads values by option instance, so it must get the very tree that parsed the
        // words.
        var commands = new ParentCommands(household.Features);
        // Without a replacer, a word that starts with "@" is taken as typed and not as the name of
        // a file to read words from.
        var typed = commands.Root.Parse(words, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (typed.Errors.Count > 0)
            return new(false, string.Join('\n', typed.Errors.Select(error => error.Message)));
        if (!commands.Actions.TryGetValue(typed.CommandResult.Command, out var action))
            return new(false, "That is not a whole command.");
        // Refusals and a full disk become failed answers; other exceptions go on to the caller.
        try
        {
            return new(true, await household.RunAsync(new ParentCall(household, commands, typed), action));
        }
        catch (Refusal refusal)
        {
            return new(false, refusal.Message);
        }
        catch (Exception error) when (Disk.IsFull(error))
        {
            return new(false, Disk.FullText(household.Folder));
        }
    }

    static async Task<ParentAnswer> SendAsync(Uri? server, string key, string[] words)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        http.DefaultRequestHeaders.Add(KeyHeader, key);
        try
        {
            using var response = await http.PostAsJsonAsync(Path, words);
            return await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<ParentAnswer>()
                ?? throw new HttpRequestException("Its answer was empty.");
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // An error status, a lost connection and a time-out end here. A command that was
            // refused does not: it arrives as an ordinary answer with Succeeded false.
            throw new HouseholdException($"The server at {server} did not carry that out. {error.Message}", error);
        }
    }
}
