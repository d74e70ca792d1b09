/*
 * Writes a Vevod's data to a packet and reads it back in one fixed order of fields, and judges
 * whether received data may be used. Reading only decodes: enum numbers are cast as they come, so
 * a receiver runs IsValid before it stores the result or passes it on.
 */
namespace Nuva;

/// <summary>How a <see cref="VevodData"/> travels between the plaza's computers, none of which trusts another.</summary>
public static class VevodDataPackets
{
    /// <summary>
    /// Pivots is the exact length of a clothing list, in which single entries may be null; the
    /// other two are upper limits in characters.
    /// </summary>
    const int LongestName = 64, LongestKey = 64, Pivots = 4;

    public static PacketWriter VevodData(this PacketWriter writer, VevodData? data) => data is null
        ? writer.Bool(false)
        : writer.Bool(true).Bool(data.vevodExists).Int(data.vevodID).Text(data.vevodName)
            .Int((int)data.species).Int((int)data.color).Int(data.vevodLevel).Int(data.adultVevodLevel)
            .List(data.vevodClothing, writer.Text);

    /// <summary>
    /// An initialiser runs from top to bottom, so these lines must keep the writer's order, or
    /// later values are misread.
    /// </summary>
    public static VevodData? VevodData(this PacketReader reader) => !reader.Bool() ? null : new()
    {
        vevodExists = reader.Bool(),
        vevodID = reader.Int(),
        vevodName = reader.Text(),
        species = (Vevod.Specie.Case)reader.Int(),
        color = (Vevod.Color.Case)reader.Int(),
        vevodLevel = reader.Int(),
        adultVevodLevel = reader.Int(),
        vevodClothing = reader.List(reader.Text),
    };

    /// <summary>Whether it is fit to be passed on and built.</summary>
    public static bool IsValid(this VevodData data) =>
        data is { vevodName: null or { Length: <= LongestName }, vevodLevel: >= 0, adultVevodLevel: >= 0 }
        && Enum.IsDefined(data.species) && Enum.IsDefined(data.color)
        && (data.vevodClothing is { } worn
            ? worn.Length == Pivots && worn.All(key => key is null or { Length: <= LongestKey })
            : !data.vevodExists);
}
