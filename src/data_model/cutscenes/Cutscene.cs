using System.Globalization;

namespace Nuva.Configs;

/// <summary>One event of a script.</summary>
public class Cutscene
{
    /// <summary>In place of a script's name: go on with the next event.</summary>
    public const string Skip = "###SKIP_CUTSCENE###";

    /// <summary>In place of a script's name: end the cutscene.</summary>
    public const string End = "###END_CUTSCENE###";

    /// <summary>Begins a further line of a description, before its "> ".</summary>
    protected const string Below = "\n              ";

    /// <summary>Half the indent of a further line.</summary>
    const string Indent = "       ";

    [Wire("cutsceneType")] CutsceneType cutsceneType;

    public Cutscene() { }

    protected Cutscene(CutsceneType kind) => cutsceneType = kind;

    public enum CutsceneType
    {
        None, Start, Dialogue, Choice, Movement, Flag, LoadFile, LoadRandomFile, FlagCheck, ToggleUI, Pause, Debug, Analytics,
    }

    /// <summary>Which of a flag event's three values counts.</summary>
    public enum FlagKind { BooleanValue, IntegerValue, StringValue }

    public CutsceneType GetCutsceneType() => cutsceneType;

    public override string ToString() => Describe($"CutsceneType: {cutsceneType}");

    /// <param name="format">Given both halves of the indent, the place and the item.</param>
    protected static string Listed<T>(string format, IEnumerable<T> items) => string.Concat(
        items.Select((item, index) => string.Format(CultureInfo.InvariantCulture, format, Indent, Indent, index, item)));

    protected static object? ValueOf(FlagKind kind, bool boolean, int integer, string? text) => kind switch
    {
        FlagKind.BooleanValue => boolean,
        FlagKind.IntegerValue => integer,
        FlagKind.StringValue => text,
        _ => "#INCORRECT FLAG TYPE / FLAG VALUE NOT ACCEPTED#",
    };

    protected string Describe(FormattableString pairs) =>
        $"{Indent}+ {GetType().Name} || {pairs.ToString(CultureInfo.InvariantCulture)}";
}
