using System.CommandLine;

namespace Nuva.Server;

enum OnOff { On, Off }

/// <summary>Options that read the same in every parent's command.</summary>
static class Inputs
{
    public static Option<string?> Text(string name, string placeholder, string description) =>
        new(name) { HelpName = placeholder, Description = description };

    /// <summary>Takes "on" or "off", and reads as a flag that is null when it is not given.</summary>
    public static Option<OnOff?> Switch(string name, string description) => Choice<OnOff>(name, description);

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
