using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Runtime.CompilerServices;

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

    /// <summary>Holds a number that a parent types to a range, which its refusal then gives.</summary>
    public static T Within<T>(this T input, double least, double most) where T : Symbol
    {
        ranges.AddOrUpdate(input, new Range(least, most));
        return input;
    }

    /// <summary>
    /// A number that does not read as one, or lies beyond its range, is refused in plain words rather than in the names of
    /// types. Without a range of its own, a number keeps to the range of its type, which is what the wire and the game hold.
    /// </summary>
    public static void ExplainNumbers(Symbol input)
    {
        var range = ranges.TryGetValue(input, out var given) ? given : null;
        switch (input)
        {
            case Argument<int> whole:
                whole.CustomParser ??= typed => Whole(typed, range);
                break;
            case Option<int> whole:
                whole.CustomParser ??= typed => Whole(typed, range);
                break;
            case Option<int?> whole:
                whole.CustomParser ??= typed => Whole(typed, range);
                break;
            case Option<double?> fraction:
                fraction.CustomParser ??= typed => Number(typed, NumberStyles.Float, range ?? Fractions);
                break;
        }
    }

    sealed record Range(double Least, double Most);

    static readonly ConditionalWeakTable<Symbol, Range> ranges = new();
    static readonly Range Wholes = new(int.MinValue, int.MaxValue), Fractions = new(double.MinValue, double.MaxValue);

    static int Whole(ArgumentResult typed, Range? range) =>
        (int)Number(typed, NumberStyles.Integer, range ?? Wholes);

    // Read wide, so that a number too long for its type is told the range rather than that it is no number. Every int is
    // exact in a double.
    static double Number(ArgumentResult typed, NumberStyles style, Range range)
    {
        if (typed.Tokens is not [{ Value: var text }])
            return default;
        var name = typed.Parent is OptionResult option ? option.Option.Name : typed.Argument.Name;
        if (!double.TryParse(text, style, CultureInfo.InvariantCulture, out var number) || double.IsNaN(number))
            typed.AddError($"{name} must be a number, and \"{text}\" is not one.");
        else if (number > range.Most)
            typed.AddError($"{name} can be at most {range.Most.ToString(CultureInfo.InvariantCulture)}.");
        else if (number < range.Least)
            typed.AddError($"{name} must be at least {range.Least.ToString(CultureInfo.InvariantCulture)}.");
        else
            return number;
        return default;
    }
}
