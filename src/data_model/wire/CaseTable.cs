using System.Runtime.CompilerServices;

namespace Nuva.Configs;

/// <summary>The wire text of each case of an enumeration. Matching is exact, capitals included.</summary>
sealed class CaseTable<TCase> where TCase : struct, Enum
{
    static readonly TCase Unknown = Unsafe.BitCast<int, TCase>(-1);

    readonly Dictionary<TCase, string> texts;
    readonly Dictionary<string, TCase> cases;

    /// <summary>A table in which each case travels as its name in snake case.</summary>
    public CaseTable() : this(Wire.Text)
    {
    }

    public CaseTable(Func<TCase, string> textOf)
    {
        texts = Cases.ToDictionary(value => value, textOf);
        cases = texts.ToDictionary(pair => pair.Value, pair => pair.Key);
    }

    public IReadOnlyList<TCase> Cases { get; } = Enum.GetValues<TCase>();

    public string this[TCase value] =>
        texts.GetValueOrDefault(value) ?? throw new ArgumentOutOfRangeException(nameof(value), value, "It has no wire text.");

    public TCase? Find(string? text) => text is not null && cases.TryGetValue(text, out var value) ? value : null;

    /// <summary>Answers -1, which is no case, for a text that is not in the table.</summary>
    public TCase FindOrUnknown(string? text) => Find(text) ?? Unknown;
}
