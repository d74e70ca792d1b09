using System.Text.RegularExpressions;

namespace Nuva.Server.Tests;

/// <summary>The parents' guide of the README, run as it is written, against a family whose child has just hatched her egg.</summary>
public sealed partial class ReadmeGuideTests
{
    [Fact]
    public async Task TheParentsGuideWorksAsWritten()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        var commands = GuideCommands();
        var review = commands.FindIndex(words => words is ["review"]);
        Assert.True(review > 0, "The guide looks at what waits for review.");

        var said = new List<string>();
        foreach (var words in commands[..review])
            said.Add(await server.ParentAsync(words));
        var starters = said[commands.FindIndex(words => words is ["quest", "list", ..])];
        Assert.Equal(6, starters.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length - 1);

        // The child feeds the cat, as the guide says, on the test clock's Wednesday.
        var day = await game.ListAsync<QuestInstance>("api/quest-instances/assigned/?date=2026-05-13&user_id={me}");
        var cat = Assert.Single(day, quest => quest.Series.Title == "Feed the cat");
        (await game.PostAsync($"api/quest-instances/{cat.RemoteId}/complete/", new { role = "child" })).Success();

        foreach (var words in commands[review..])
            said.Add(await server.ParentAsync(words));
        Assert.Contains("Feed the cat", said[review]);
        Assert.Equal("Approved Mia's \"Feed the cat\".", said[^1]);
    }

    /// <summary>The words of each "./nuva parent" line in the README's guide, as a shell would split them. The README is read
    /// from the source tree, so that an edit needs no build.</summary>
    static List<string[]> GuideCommands()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Nuva.slnx")))
            root = root.Parent ?? throw new FileNotFoundException("The tests run outside the source tree.");
        var text = File.ReadAllText(Path.Combine(root.FullName, "README.md"));
        var guide = text[text.IndexOf("## A parent's five minutes", StringComparison.Ordinal)..];
        guide = guide[..guide.IndexOf("\n## ", 1, StringComparison.Ordinal)];
        return [.. guide.Split('\n').Where(line => line.StartsWith("./nuva parent ", StringComparison.Ordinal))
            .Select(line => Word().Matches(line["./nuva parent ".Length..]).Select(word => word.Groups[1].Success
                ? word.Groups[1].Value
                : word.Value).ToArray())];
    }

    [GeneratedRegex("\"([^\"]*)\"|[^\\s\"]+")]
    private static partial Regex Word();
}
