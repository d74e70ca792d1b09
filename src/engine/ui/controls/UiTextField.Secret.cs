using System.Globalization;

namespace Nuva.Engine.UI;

public partial class UiTextField
{
    const char Dot = '\u2022';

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

    /// <summary>What the label shows: the text, or one dot for each of its characters.</summary>
    string Shown => Secret ? new string(Dot, ToShown(Text.Length)) : Text;

    /// <summary>The place in the label that stands for a place in the text.</summary>
    int ToShown(int index)
    {
        if (!Secret)
            return index;
        var characters = 0;
        for (var at = 0; at < index; at += StringInfo.GetNextTextElementLength(Text, at))
            characters++;
        return characters;
    }

    /// <summary>The place in the text that a place in the label stands for.</summary>
    int FromShown(int index)
    {
        if (!Secret)
            return index;
        var at = 0;
        for (var characters = 0; characters < index && at < Text.Length; characters++)
            at += StringInfo.GetNextTextElementLength(Text, at);
        return at;
    }
}
