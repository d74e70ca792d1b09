using System.CommandLine;
using System.Globalization;

namespace Nuva.Tools;

/// <summary><c>--size 1024x768</c>: the window's size in pixels whenever the game opens.</summary>
static class WindowSizeOption
{
    /// <summary>
    /// A window cannot be larger than the virtual screen. A smaller one than the engine holds may be asked for, to see it
    /// held; a window of no pixels cannot.
    /// </summary>
    static readonly Vector2 Smallest = Vector2.One, Largest = new(3440, 1440);

    public static Option<Vector2?> Build() => new("--size")
    {
        Description = "The window's size, WIDTHxHEIGHT in pixels (e.g. 2560x1080); 1280x720 when not given. A window is at least "
            + $"{Screen.Smallest.X}x{Screen.Smallest.Y}, and shows bars beside a game of a shape beyond 4:3 to 21:9.",
        CustomParser = given => Parse(given.Tokens[0].Value, out var size, out var problem)
            ? size
            : Fail(given, problem),
    };

    /// <summary>Reads "1024x768"; a size outside what a window can have is refused with the reason.</summary>
    public static bool Parse(string text, out Vector2 size, out string problem)
    {
        size = default;
        var parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            problem = $"\"{text}\" is not a size: write WIDTHxHEIGHT, e.g. 1024x768.";
            return false;
        }

        size = new Vector2(width, height);
        if (size != Vector2.Clamp(size, Smallest, Largest))
        {
            problem = $"{width}x{height} is outside {Smallest.X}x{Smallest.Y} to {Largest.X}x{Largest.Y}.";
            return false;
        }

        problem = "";
        return true;
    }

    static Vector2? Fail(System.CommandLine.Parsing.ArgumentResult given, string problem)
    {
        given.AddError(problem);
        return null;
    }
}
