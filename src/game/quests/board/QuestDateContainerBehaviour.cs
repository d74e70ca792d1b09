using System.Globalization;

namespace Nuva;

/// <summary>One day of the quest board's calendar.</summary>
public sealed class QuestDateContainerBehaviour : Component
{
    public required UiImage backgroundImg, selectedBackgroundImg;
    public required UiLabel dayOfTheWeekTxt, dayNumberTxt;
    public required UiGroup face;

    int dateDayOffset;
    DateTime dateTime;
    DayOfWeek dayOfTheWeek;

    public QuestBoardMenu? QuestBoard { get; set; }

    /// <summary>The time of day is that at which the date was last refreshed.</summary>
    public DateTime Date => dateTime;

    public DayOfWeek DayOfTheWeek => dayOfTheWeek;

    /// <summary>Days from today.</summary>
    public int DateOffset
    {
        get => dateDayOffset;
        set
        {
            dateDayOffset = value;
            RefreshDate();
        }
    }

    /// <summary>A day that is fading lets presses through to the one that stays.</summary>
    public float Alpha
    {
        get => face.Alpha;
        set => (face.Alpha, face.BlocksHits) = (Maths.Clamp01(value), value >= 1);
    }

    public static string DayOffsetText(int offset) => offset switch
    {
        -3 => "Three Days Ago",
        -2 => "Two Days Ago",
        -1 => "Yesterday",
        0 => "Today",
        1 => "Tomorrow",
        2 => "Two Days Ahead",
        3 => "Three Days Ahead",
        _ => "",
    };

    public void RefreshDate()
    {
        dateTime = Clock.LocalNow.AddDays(dateDayOffset);
        dayOfTheWeek = dateTime.DayOfWeek;
        dayOfTheWeekTxt.Text = CultureInfo.CurrentCulture.DateTimeFormat.GetAbbreviatedDayName(dayOfTheWeek);
        dayNumberTxt.Text = $"{dateTime.Day}";
        backgroundImg.Color = DateOffset == 0 ? Theme.Butter : Theme.White;
    }

    /// <summary>Opens the calendar, or chooses this day if it is open.</summary>
    public void SetQuestBoardDate(bool canLoadQuests)
    {
        if (QuestBoard is not { } board)
            return;
        board.ResetScrollPosition();
        if (board.ShowQuestCalendar)
        {
            board.ResetCalendarButtons();
            Show(isSelected: true);
            board.QuestDateActive = this;
            if (canLoadQuests)
                board.LoadQuests();
        }
        board.ShowQuestCalendar = !board.ShowQuestCalendar;
        board.ShowCalendarDay(board.ShowQuestCalendar ? null : DayOffsetText(DateOffset));
    }

    public void ResetButton() => Show(isSelected: false);

    protected override void OnCreated() => Owner.OnClick(() => SetQuestBoardDate(canLoadQuests: true));

    void Show(bool isSelected)
    {
        dayOfTheWeekTxt.Color = dayNumberTxt.Color = isSelected ? Color.White : Color.Black;
        selectedBackgroundImg.Owner.SetActive(isSelected);
    }
}
