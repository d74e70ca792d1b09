/*
 * Turns text from the backend into numbers, instants and durations, and turns values back into
 * text. The readers differ in how they treat bad input: some answer null, others throw a
 * WireException naming the member passed in. Records call them from computed properties, so bad
 * text surfaces when such a property is read, not when the JSON is.
 */
using System.Globalization;

namespace Nuva.Configs;

/// <summary>Numbers, instants and durations that travel as text. They read the same in every culture and time zone.</summary>
public static class WireText
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Allows signs, thousands separators and exponents: "1,200" gives 1200, while "1.5", null or a
    /// number beyond int gives null.
    /// </summary>
    public static int? LenientWhole(string? text) =>
        int.TryParse(text, NumberStyles.Any, Invariant, out var value) ? value : null;

    /// <summary>
    /// Missing or empty text is null, but anything else must be a plain whole number: " 12 " gives
    /// 12, while "1,200" or a lone space throws.
    /// </summary>
    public static int? StrictWhole(string? text, string member) =>
        string.IsNullOrEmpty(text) ? null
        : int.TryParse(text, NumberStyles.Integer, Invariant, out var value) ? value
        : throw new WireException(member, "is not a whole number.");

    /// <summary>
    /// The finite check turns away "NaN" and also "1e999", which parses to infinity.
    /// </summary>
    public static double? Number(string? text) =>
        double.TryParse(text, NumberStyles.Any, Invariant, out var value) && double.IsFinite(value) ? value : null;

    /// <summary>
    /// Text without an offset is taken as UTC, and text with one is converted, so 12:00 at +02:00
    /// becomes 10:00. Null throws.
    /// </summary>
    public static DateTime Instant(string? text, string member) =>
        DateTime.TryParseExact(text, NuvaConsts.DATETIME_FORMATS, Invariant,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var value)
            ? value
            : throw new WireException(member, "is not an instant.");

    /// <summary>
    /// Blank text means no instant, but text that is present and malformed still throws.
    /// </summary>
    public static DateTime? OptionalInstant(string? text, string member) =>
        string.IsNullOrWhiteSpace(text) ? null : Instant(text, member);

    public static TimeSpan Duration(string? text, string member) =>
        TimeSpan.TryParseExact(text, NuvaConsts.TIME_SPAN_FORMATS, Invariant, out var value)
            ? value
            : throw new WireException(member, "is not a duration.");

    public static string Of(int number) => number.ToString(Invariant);

    public static string Of(double number) => number.ToString(Invariant);

    public static string Of(DateTime instant) =>
        NuvaDateUtils.ToUtc(instant).ToString(NuvaConsts.FULL_DATETIME_FORMAT, Invariant);

    public static string Of(DateOnly date) => date.ToString(NuvaConsts.DATE_FORMAT, Invariant);
}
