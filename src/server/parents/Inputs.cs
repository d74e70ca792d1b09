using System.CommandLine;

namespace Nuva.Server;

/// <summary>Options that read the same in every parent's command.</summary>
static class Inputs
{
    public static Option<string?> Text(string name, string placeholder, string description) =>
        new(name) { HelpName = placeholder, Description = description };

    /// <summary>Takes "on" or "off"; null when it is not given.</summary>
    public static Option<bool?> Switch(string name, string description) =>
        Choice(name, description, new Dictionary<string, bool> { ["on"] = true, ["off"] = false });

    /// <summary>Takes a case in snake case; null when it is not given.</summary>
    public static Option<T?> Choice<T>(string name, string description) where T : struct, Enum =>
        Choice(name, description, Enum.GetValues<T>().ToDictionary(Wire.Text));

    static Option<T?> Choice<T>(string name, string description, Dictionary<string, T> choices) where T : struct => new(name)
    {
        Description = description,
        HelpName = string.Join('|', choices.Keys),
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = typed =>
        {
            if (choices.TryGetValue(typed.Tokens[0].Value.ToLowerInvariant(), out var choice))
                return choice;
            typed.AddError($"{name} takes one of: {string.Join(", ", choices.Keys)}.");
            return null;
        },
    };
}
