/*
 * Decides what a card's action button shows and what a press does. ConfigureButton turns status,
 * day and menu into a ButtonState through StateOn, and SetButton paints it. OnCompleteButton does
 * not look at that state but at the quest's status and the menu. Completing a quest may lead
 * through the timer and a menu for notes or a photo before the request goes out.
 */
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva;

public sealed partial class QuestContainer
{
    public required LoadableActionButton button;
    public required UiImage buttonImage;
    public required UiLabel buttonText;

    /// <summary>
    /// The last state painted, null before the first. It also picks the card that the tutorial
    /// points at and the text that is read aloud.
    /// </summary>
    ButtonState? containerState;

    public enum ButtonState { StartTimer, Complete, Retry, Collect, Accept, TooEarly, Done, InReview, Skipped, Rejected }

    /// <summary>Further presses are ignored while the timer is opening, or the card's request is out.</summary>
    public bool Pressed { get; set; }

    public void SetButton(ButtonState buttonState)
    {
        containerState = buttonState;
        // Done and InReview need no press, and the stamp lies in the same box as the button.
        button.Owner.SetActive(buttonState is not (ButtonState.Done or ButtonState.InReview));
        var (label, icon) = buttonState switch
        {
            ButtonState.StartTimer => ("Start", Sprites.Timer),
            ButtonState.Complete => ("Complete", Sprites.Tick),
            ButtonState.Retry => ("Retry", Sprites.Retry),
            ButtonState.Collect => ("Collect", Sprites.PiggyBank),
            ButtonState.Accept => ("Okay", Sprites.ThumbsUp),
            ButtonState.TooEarly => ("Too Early!", Sprites.Lock),
            ButtonState.Skipped => ("Skipped", Sprites.Skip),
            ButtonState.Rejected => ("Rejected", Sprites.Cross),
            ButtonState.Done or ButtonState.InReview => ("", Sprites.Tick),
            _ => throw new ArgumentOutOfRangeException(nameof(buttonState)),
        };
        // Interactivity, text style and colour are set anew each time, because DisableButton may
        // have changed them for an earlier state. For the same reason the states that disable the
        // button do so last.
        button.Owner.Require<UiButton>().Interactable = true;
        (buttonText.Text, buttonText.Style) = (label, Theme.ButtonText);
        button.Icon?.Sprite = icon;
        buttonImage.Color = buttonState switch
        {
            ButtonState.Collect => NuvaColors.Quests.collectButton,
            ButtonState.Accept => NuvaColors.Quests.rejectedButton,
            _ => NuvaColors.Quests.defaultButton,
        };
        if (buttonState is ButtonState.TooEarly or ButtonState.Skipped or ButtonState.Rejected)
            DisableButton();
    }

    public void DisableButton()
    {
        button.Owner.Disabled();
        buttonText.Style = Theme.Strong;
        button.DisableButtonImage(Color.Black);
    }

    public void OnCompleteButton()
    {
        if (Pressed)
            return;
        // The first matching case wins, and a status without a case, such as Completed or Skipped,
        // does nothing.
        switch (ContainerInstance.QuestStatus, questMenu)
        {
            // Stands first so that while all rewards are being collected, a press on a card only
            // raises this flag, whatever the quest's status.
            case (_, QuestCollectMenu { CollectAllAnimationPlaying: true } collectMenu):
                collectMenu.CollectSingleAnimationPlaying = true;
                break;
            // Only the quest board has the timer. On another menu, or without a TimerLength, the
            // next case completes the quest at once.
            case (Status.Open or Status.Retry, QuestBoardMenu board) when Series.TimerLength is { } length:
                Pressed = true;
                board.OpenQuestTimer(Series.Title, length, this);
                break;
            case (Status.Open or Status.Retry, _):
                PostTimerCompleteAction();
                break;
            case (Status.Verified, { } menu):
                menu.CollectQuestInstanceRewards(ContainerInstance, Clock.LocalNow, this);
                break;
            case (Status.Rejected, { } menu):
                menu.AcceptQuestInstanceRejection(ContainerInstance, this);
                break;
        }
    }

    public void PostTimerCompleteAction()
    {
        // Notes and photos are asked for on the quest board only; elsewhere the request goes out
        // with null for both.
        if (questMenu is QuestBoardMenu board && (Series.RequiresCompletionNotes || Series.RequiresCompletionPhoto))
            board.QuestCompleteMenu.Configure(this);
        else
            questMenu?.CompleteQuestInstance(ContainerInstance, DateCompleted, null, null, this);
    }

    /// <summary>
    /// The guide check at the end compares the states of the menu's cards, so this card's own state
    /// has to be set before it.
    /// </summary>
    void ConfigureButton(QuestMenu menu)
    {
        button.Configure(new(OnCompleteButton));
        if (StateOn(menu) is { } state)
        {
            SetButton(state);
        }
        else
        {
            // A status that StateOn has no state for shows its number on a disabled button.
            buttonText.Text = $"{(int)ContainerInstance.QuestStatus}";
            DisableButton();
        }

        // The tutorial's hand points at one quest, not at all of them.
        button.BlockSecondaryGuideCheck = this != menu.Cards.FirstOrDefault(
            card => card.containerState is ButtonState.Complete or ButtonState.StartTimer or ButtonState.Retry);
    }

    /// <summary>
    /// The day is tested before the status, so a card on a future day is TooEarly even if its quest
    /// is Open. The flag then splits some statuses by menu: Verified is Collect on the collect
    /// board but Done elsewhere, and Rejected is Accept there but Rejected elsewhere.
    /// </summary>
    ButtonState? StateOn(QuestMenu menu) => (ContainerInstance.QuestStatus, isCollecting: menu is QuestCollectMenu) switch
    {
        _ when QuestDate is { Date: var day } && InUtc(day) > Clock.UtcNow => ButtonState.TooEarly,
        (Status.Open, _) => Series.TimerLength is null ? ButtonState.Complete : ButtonState.StartTimer,
        (Status.Retry, _) => ButtonState.Retry,
        (Status.Completed, _) => ButtonState.InReview,
        (Status.Verified, true) => ButtonState.Collect,
        (Status.Verified or Status.Redeemed, _) => ButtonState.Done,
        (Status.Rejected, true) => ButtonState.Accept,
        (Status.Rejected or Status.RejectedViewed, _) => ButtonState.Rejected,
        (Status.Skipped, _) => ButtonState.Skipped,
        _ => null,
    };

    /// <summary>
    /// Takes the zone's offset off the local time: midnight at UTC+2 becomes 22:00 UTC of the day
    /// before. A day therefore opens at the family's local midnight, not at midnight UTC.
    /// </summary>
    static DateTime InUtc(DateTime local) =>
        DateTime.SpecifyKind(local - Clock.Wall.LocalTimeZone.GetUtcOffset(local), DateTimeKind.Utc);
}
