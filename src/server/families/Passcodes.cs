/*
 * Reads, stores and describes the passcode option that parents and children share.
 */
using System.CommandLine;

namespace Nuva.Server;

static class Passcodes
{
    const string None = "none";

    public static Option<string?> Option(string description) =>
        Inputs.Text("--passcode", $"1234|{None}", description);

    /// <summary>
    /// Null, for an option left out, keeps the passcode, and "none" clears it. The digits stay
    /// text, so "0420" keeps its leading zero, while "12a4" is refused.
    /// </summary>
    public static void Set(MemberRow member, string? typed) => member.Passcode = typed switch
    {
        null => member.Passcode,
        None => null,
        { Length: 4 } when typed.All(char.IsAsciiDigit) => typed,
        _ => throw new Refusal($"A passcode is four digits, or \"{None}\" to remove it."),
    };

    public static string Describe(MemberRow member) => member.Passcode is null ? None : "set";
}
