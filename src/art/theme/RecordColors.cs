/*
 * Gives quest difficulties and daily login events their colours through extension members, so the
 * record types need no reference to Color. Difficulties map to fixed entries of NuvaColors, while
 * event colours are parsed from hex text by Html, with a default from NuvaColors wherever that
 * returns null.
 */
namespace Nuva.Configs;

/// <summary>The colours that records stand for. They live here because records know nothing of the engine.</summary>
public static class RecordColors
{
    extension(QuestSeries.Difficulty)
    {
        // The extension block names no receiver, so this is called on the type itself. An unlisted
        // case gives Color.Clear instead of throwing.
        public static Color AssociatedColor(QuestSeries.Difficulty.Case difficulty) => difficulty switch
        {
            QuestSeries.Difficulty.Case.Easy => NuvaColors.Quests.easyDifficulty,
            QuestSeries.Difficulty.Case.Medium => NuvaColors.Quests.mediumDifficulty,
            QuestSeries.Difficulty.Case.Hard => NuvaColors.Quests.hardDifficulty,
            _ => Color.Clear,
        };
    }

    extension(DailyLoginEvent.Colors colors)
    {
        // Parsed anew at each read, so keep the result if it is needed often.
        public Color Panel => Html(colors.PanelHex) ?? NuvaColors.DailyLogin.defaultPanel;
        public Color Primary => Html(colors.PrimaryHex) ?? NuvaColors.DailyLogin.defaultPrimary;
        public Color Secondary => Html(colors.SecondaryHex) ?? NuvaColors.DailyLogin.defaultSecondary;
    }

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static Color? Html(string? text)
    {
        // Null, a lacking #, another length or a character that isn't a hex digit ends here with
        // null. The pattern also cuts off the #, so digits holds only what follows it.
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit))
            return null;
        // The short forms double each digit: F80 becomes FF8800 and F80C becomes FF8800CC.
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        return Color.TryParse(digits, out var color) ? color : null;
    }
}
