namespace Nuva.Configs;

/// <summary>Data that does not fit its record. The message names the member and never repeats its value.</summary>
public sealed class WireException(string member, string problem, Exception? cause = null)
    : Exception($"{member} {problem}", cause)
{
    public string Member => member;
}
