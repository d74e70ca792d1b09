using Microsoft.EntityFrameworkCore.Metadata.Builders;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Server;

/// <summary>A task as a parent set it. It gives a <see cref="QuestRow"/> on each of its days.</summary>
sealed class QuestSeriesRow : ChildOwnedRow
{
    public required string Title { get; set; }
    public string Description { get; set; } = "";
    public required int Coins { get; set; }
    public QuestSeries.Routine Routine { get; set; } = QuestSeries.Routine.Anytime;
    public QuestSeries.Difficulty.Case Difficulty { get; set; }
    public Skill.Key? Skill { get; set; }
    public TimeOnly? Reminder { get; set; }
    public int? TimerSeconds { get; set; }
    public bool NeedsReview { get; set; } = true;
    public bool NeedsNote { get; set; }
    public bool NeedsPhoto { get; set; }

    /// <summary>With none, it falls on its first day only.</summary>
    public Weekdays Days { get; set; } = Weekdays.Daily;

    public DateOnly FirstDay { get; set; }
    public DateTimeOffset CreatedAt { get; set; }

    /// <summary>Kept all the same, for the quests of it that have been done.</summary>
    public bool IsRemoved { get; set; }

    /// <summary>The Vevod whose wish it grants.</summary>
    public int? WisherId { get; set; }

    public bool FallsOn(DateOnly day) => day >= FirstDay && (Days == Weekdays.Once ? day == FirstDay : Days.Has(day.DayOfWeek));
}

[Index(nameof(SeriesId), nameof(Day), IsUnique = true)]
[Index(nameof(ChildId), nameof(Day))]
[Index(nameof(ChildId), nameof(Status))]
[Index(nameof(RedeemedOn))]
sealed class QuestRow : ChildOwnedRow
{
    public int SeriesId { get; set; }
    public required QuestSeriesRow Series { get; set; }
    public required DateOnly Day { get; set; }
    public Status Status { get; set; }
    public DateTimeOffset? CompletedAt { get; set; }

    public DateOnly? RedeemedOn { get; set; }
    public string? Note { get; set; }

    /// <summary>A name for <see cref="QuestPhotos.PathOf"/>.</summary>
    public string? Photo { get; set; }

    public string? ReviewNote { get; set; }

    public bool IsToDo => Status is Status.Open or Status.Retry;

    sealed class Table : IEntityTypeConfiguration<QuestRow>
    {
        public void Configure(EntityTypeBuilder<QuestRow> table) => table.Navigation(quest => quest.Series).AutoInclude();
    }
}
