using System.Globalization;

namespace Nuva.Engine.UI;

public partial class UiTextField
{
    const char Dot = '\u2022';

    // Dots that touch run together into a bar, and then no one can count them.
    const char Gap = '\u00A0';

    /// <summary>
    /// Shows a dot for each character instead of the character, for a passcode that someone beside the player should not read.
    /// The text, its limit and what may be typed stay as they are; copying and cutting do nothing, so it never reaches the
    /// clipboard.
    /// </summary>
    public bool Secret
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>What the label shows: the text, or a dot for each of its characters with a gap between each two.</summary>
    string Shown => Secret ? string.Join(Gap, Enumerable.Repeat(Dot, CharactersBefore(Text.Length))) : Text;

    /// <summary>The place in the label that stands for a place in the text: just after the dot of the character before.</summary>
    int ToShown(int index) => Secret ? Math.Max(0, 2 * CharactersBefore(index) - 1) : index;

    /// <summary>The place in the text that a place in the label stands for; either side of a gap is the same place.</summary>
    int FromShown(int index)
    {
        if (!Secret)
            return index;
        var at = 0;
        for (var characters = 0; characters < (index + 1) / 2 && at < Text.Length; characters++)
            at += StringInfo.GetNextTextElementLength(Text, at);
        return at;
    }

    int CharactersBefore(int index)
    {
        var characters = 0;
        for (var at = 0; at < index; at += StringInfo.GetNextTextElementLength(Text, at))
            characters++;
        return characters;
    }
}
