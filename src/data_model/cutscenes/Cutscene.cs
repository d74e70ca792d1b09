using System.Globalization;

namespace Nuva.Configs;

/// <summary>One event of a script.</summary>
public class Cutscene
{
    /// <summary>In place of a script's name: go on with the next event.</summary>
    public const string Skip = "###SKIP_CUTSCENE###";

    /// <summary>In place of a script's name: end the cutscene.</summary>
    public const string End = "###END_CUTSCENE###";

    /// <summary>Begins a further line of a description.</summary>
    protected const string Below = "\n              > ";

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

    protected static string Listed<T>(string label, IEnumerable<T> items) =>
        string.Concat(items.Select((item, index) => $"{Below}{label}[{index}]: {item}"));

    protected static object? ValueOf(FlagKind kind, bool boolean, int integer, string? text) => kind switch
    {
        FlagKind.BooleanValue => boolean,
        FlagKind.IntegerValue => integer,
        FlagKind.StringValue => text,
        _ => "#INCORRECT FLAG TYPE / FLAG VALUE NOT ACCEPTED#",
    };

    protected string Describe(FormattableString pairs) => $"       + {GetType().Name} || {pairs.ToString(CultureInfo.InvariantCulture)}";
}
