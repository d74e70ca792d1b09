/*
 * Turns an avatar's wire text into a case, with Dozededore for text that matches none.
 */
namespace Nuva.Configs;

public static class ParentAvatar
{
    public enum Case { Dozededore, VeziRovu, Zodovovu }

    static readonly CaseTable<Case> table = new();

    public static Case FromString(string? text) => table.Find(text) ?? Case.Dozededore;
}
