/*
 * Builds one button for each day around today and moves them all frame by frame. CreateCalendar
 * replaces the old buttons, opens the calendar and selects today; after that ShowQuestCalendar
 * alone decides where OnFrame sends them, to their places in the strip or back to the shared
 * anchor. The lists and the active day are shared with the rest of the board.
 */
namespace Nuva;

// A stack of day buttons that fans out into a strip when the top one is pressed.
public sealed partial class QuestBoardMenu
{
    const float QUEST_BOARD_ANIMATION_LERP_SPD = 5;

    public required SceneObject questCalendarParentObj, calendarGround, anchorCalendarInner;
    public required UiLabel calendarHeaderText;
    public ComponentReference<QuestDateContainerBehaviour> questDateContainerObj = QuestBoardTemplate.Day;
    public int calendarDaysBehind = 3, calendarDaysAhead = 3;
    public float calendarButtonsSpacing = 150, calendarAlphaLerpSpd = 15;

    readonly List<QuestDateContainerBehaviour> questDateContainers = [];

    bool showQuestCalendar;

    public bool ShowQuestCalendar
    {
        get => showQuestCalendar;
        // The ground and the greyed-out parent change at once, while the buttons follow over the
        // next frames.
        set
        {
            showQuestCalendar = value;
            calendarGround.SetActive(value);
            parentAvatarUIBehaviour.GreyOutUI(value);
        }
    }

    /// <summary>With no text, hides the header.</summary>
    public void ShowCalendarDay(string? dayText = null)
    {
        calendarHeaderText.Text = dayText ?? "";
        calendarHeaderText.Owner.SetActive(dayText is not null);
    }

    public void ShowCalendarWidget(bool isShown) => questCalendarParentObj.SetActive(isShown);

    public void ResetCalendarButtons() => questDateContainers.ForEach(day => day.ResetButton());

    protected override void OnFrame()
    {
        // Held to 1, so that a long frame lands on the goal and does not overshoot: 5 × 0.3 s
        // would be 1.5.
        var (step, fade) = (Maths.Clamp01(QUEST_BOARD_ANIMATION_LERP_SPD * Clock.Delta), Maths.Clamp01(calendarAlphaLerpSpd * Clock.Delta));
        for (var i = 0; i < questDateContainers.Count; i++)
        {
            var day = questDateContainers[i];
            // Centres the strip on 0. Seven days at a spacing of 150 run from 450 for the earliest
            // down to -450 for the latest.
            var place = ShowQuestCalendar
                ? new Vector3(0, calendarButtonsSpacing * ((questDateContainers.Count - 1) / 2f - i), 0)
                : anchorCalendarInner.LocalPosition;
            var from = day.Owner.LocalPosition;
            // A lerp only ever comes closer, so the last half unit is jumped.
            day.Owner.LocalPosition = Vector3.Distance(from, place) < 0.5f ? place : Maths.Lerp(from, place, step);
            day.Alpha = ShowQuestCalendar || day == QuestDateActive ? 1
                : day.Alpha < 0.01f ? 0
                : Maths.Lerp(day.Alpha, 0, fade);
        }
    }

    void CreateCalendar()
    {
        GameManager.DestroyAndClearList(questDateContainers);
        for (var offset = -calendarDaysBehind; offset <= calendarDaysAhead; offset++)
        {
            var day = questDateContainerObj.Instantiate(questCalendarParentObj).Placed(anchorCalendarInner.LocalPosition)
                .Require<QuestDateContainerBehaviour>();
            (day.QuestBoard, day.DateOffset, day.Alpha) = (this, offset, offset == 0 ? 1 : 0);
            questDateContainers.Add(day);
        }

        // A day is chosen from the open calendar, which closes it.
        ShowQuestCalendar = true;
        // The list starts at -calendarDaysBehind, so this index is offset 0, today: with 3 days
        // behind, the fourth button.
        questDateContainers[calendarDaysBehind].SetQuestBoardDate(canLoadQuests: false);
    }
}
