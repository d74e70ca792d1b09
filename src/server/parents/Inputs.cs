using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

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

    /// <summary>A number that does not read as one is refused in plain words, rather than in the names of types.</summary>
    public static void ExplainNumbers(Symbol input)
    {
        switch (input)
        {
            case Argument<int> whole:
                whole.CustomParser ??= typed => Number<int>(typed, NumberStyles.Integer);
                break;
            case Option<int> whole:
                whole.CustomParser ??= typed => Number<int>(typed, NumberStyles.Integer);
                break;
            case Option<int?> whole:
                whole.CustomParser ??= typed => Number<int>(typed, NumberStyles.Integer);
                break;
            case Option<double?> fraction:
                fraction.CustomParser ??= typed => Number<double>(typed, NumberStyles.Float);
                break;
        }
    }

    static T Number<T>(ArgumentResult typed, NumberStyles style) where T : struct, INumber<T>
    {
        if (typed.Tokens is not [{ Value: var text }])
            return default;
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var number))
            return number;
        var name = typed.Parent is OptionResult option ? option.Option.Name : typed.Argument.Name;
        typed.AddError($"{name} must be a number, and \"{text}\" is not one.");
        return default;
    }
}
