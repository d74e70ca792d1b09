/*
 * Builds the tree of parent commands and pairs each runnable one with its action. The constructor
 * makes the root, then lets each feature hang its commands on it through Group and Add. ParentDesk
 * parses words against Root and looks up the matched command in Actions.
 */
using System.CommandLine;

namespace Nuva.Server;

/// <summary>The tree under "parent". A command is one unit of work that returns what to print, or throws a refusal.</summary>
sealed class ParentCommands
{
    readonly Dictionary<Command, Func<ParentCall, string>> actions = [];

    public ParentCommands(IEnumerable<Feature> features)
    {
        Root = new Command("parent", "Look after your family's game, whether or not it is running.") { Family, Child };
        // Family does not pass through Add, which does this for other inputs.
        Inputs.ExplainNumbers(Family);
        foreach (var feature in features)
            feature.AddCommands(this);
    }

    public Command Root { get; }

    public Option<int?> Family { get; } =
        new("--family") { Description = "The family's number, where there are several.", HelpName = "NUMBER", Recursive = true };

    public Option<string?> Child { get; } =
        new("--child") { Description = "The child's name, where there are several.", HelpName = "NAME", Recursive = true };

    public IReadOnlyDictionary<Command, Func<ParentCall, string>> Actions => actions;

    /// <summary>Describes the first word of two-word commands.</summary>
    public void Group(string name, string description) => At(name).Description = description;

    /// <param name="words">What is typed after "parent", such as "child add".</param>
    public void Add(string words, string description, Symbol[] inputs, Func<ParentCall, string> run)
    {
        var command = At(words);
        command.Description = description;
        foreach (var input in inputs)
            Inputs.ExplainNumbers(input);
        // Arguments are filled by position, so their order in inputs is the order in which they
        // are typed.
        foreach (var argument in inputs.OfType<Argument>())
            command.Add(argument);
        foreach (var option in inputs.OfType<Option>())
            command.Add(option);
        // Throws if the same words are added twice, since At returns the same command for them.
        actions.Add(command, run);
    }

    /// <summary>
    /// Walks down from Root, making what is missing: "child add" finds or makes "child", then "add"
    /// beneath it. Features can therefore share a first word, and Group may come before or after
    /// Add.
    /// </summary>
    Command At(string words) => words.Split(' ').Aggregate(Root, (above, word) =>
    {
        if (above.Subcommands.FirstOrDefault(command => command.Name == word) is not { } below)
            above.Add(below = new Command(word));
        return below;
    });
}
