namespace Nuva;

public sealed partial class LoadableActionButton
{
    /// <summary>
    /// What a button does and how it looks. A blank text keeps the label that it has; without an icon the button shows the one
    /// it was built with, if any.
    /// </summary>
    public readonly struct Configurable
    {
        public Configurable(
            Action? buttonAction, string? buttonText = null, int? coinAmount = null, Color? buttonColor = null, Color? textColor = null,
            bool disableAfterAction = false, Sprite? icon = null) =>
            (Action, Text, Cost, ButtonColor, TextColor, DisableOnComplete, Icon) =
            (buttonAction, buttonText, coinAmount, buttonColor, textColor, disableAfterAction, icon);

        /// <param name="buttonRoutine">Makes the routine anew for each press, so that one that failed can be tried again.</param>
        public Configurable(
            Func<IEnumerator<Wait>> buttonRoutine, string? buttonText = null, int? coinAmount = null, Color? buttonColor = null,
            Color? textColor = null, bool disableAfterRoutine = false, Sprite? icon = null)
            : this(buttonAction: null, buttonText, coinAmount, buttonColor, textColor, disableAfterRoutine, icon) =>
            Routine = buttonRoutine;

        public string? Text { get; }
        public int? Cost { get; }
        public Color? ButtonColor { get; }
        public Color? TextColor { get; }

        /// <summary>Shown beside the text, so that a player who cannot read yet still knows what the button does.</summary>
        public Sprite? Icon { get; }

        /// <summary>Hides the button once its action has run or its routine has ended.</summary>
        public bool DisableOnComplete { get; }

        public Func<IEnumerator<Wait>>? Routine { get; }
        public Action? Action { get; }

        /// <summary>Only closes or turns back, so that Escape presses it; a button with the back arrow always does.</summary>
        public bool TurnsBack { get => field || Icon == Sprites.Back; init; }
    }
}
