/*
 * Holds the rules for a quest's life. A parent's series is started by Set, and On makes a row of
 * it for each day that it falls on. With review, a row goes through Complete, Review and Redeem;
 * without, it goes straight to Redeem. A verdict of Retry makes it a thing to do again, and a
 * rejected one ends with AcceptRejection. A step taken out of turn throws a Refusal.
 */
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Server;

/// <summary>The only ways in which a quest comes to be, and changes its status.</summary>
static class Quests
{
    /// <summary>
    /// Holds for the child's note and the parent's review note alike, as both pass through NoteOf.
    /// </summary>
    const int LongestNote = 500;

    /// <summary>Starts a series today.</summary>
    public static QuestSeriesRow Set(Work work, QuestSeriesRow series)
    {
        // A quest without review is redeemed instead of completed, and a redeem carries no note and no photo.
        if (!series.NeedsReview && (series.NeedsNote || series.NeedsPhoto))
            throw new Refusal("A quest that needs a note or a photo needs your review too, or nobody would see them.");
        (series.FirstDay, series.CreatedAt) = (work.Today, work.Now);
        return work.Add(series);
    }

    /// <summary>What has been done already can still be reviewed and collected.</summary>
    public static void Remove(Work work, QuestSeriesRow series)
    {
        series.IsRemoved = true;
        // IsToDo is worked out in C# and is no column, so the rows are loaded before it is asked.
        // Open and Retry rows go; those completed, judged or redeemed stay.
        work.All<QuestRow>().Where(quest => quest.SeriesId == series.Id).ToList().FindAll(quest => quest.IsToDo)
            .ForEach(work.Remove);
    }

    public static List<QuestSeriesRow> SeriesOf(Work work, ChildRow child) =>
        [.. work.Of<QuestSeriesRow>(child).Where(series => !series.IsRemoved).OrderBy(series => series.Id)];

    /// <summary>A day's quests. Each is made the first time that its day is looked at.</summary>
    public static List<QuestRow> On(Work work, ChildRow child, DateOnly day)
    {
        // Starts from the rows that exist, not from the series, so a finished quest still shows
        // after its series is removed.
        List<QuestRow> quests = [.. work.Of<QuestRow>(child).Where(quest => quest.Day == day).OrderBy(quest => quest.Id)];
        foreach (var series in SeriesOf(work, child))
        {
            // A series may have one row a day, which a unique index also demands, so a row is made
            // only where none is found.
            if (series.FallsOn(day) && !quests.Exists(quest => quest.SeriesId == series.Id))
                quests.Add(work.Add(new QuestRow { ChildId = child.Id, Series = series, Day = day }));
        }
        return quests;
    }

    /// <summary>From every day, oldest first.</summary>
    public static IQueryable<QuestRow> With(Work work, ChildRow child, Status status) =>
        work.Of<QuestRow>(child).Where(quest => quest.Status == status).OrderBy(quest => quest.Day).ThenBy(quest => quest.Id);

    public static void Complete(Work work, QuestRow quest, string? note = null, byte[]? photo = null)
    {
        CheckIsDue(work, quest);
        if (!quest.Series.NeedsReview)
            throw new Refusal("That quest needs no review. Just collect its coins!");
        // A blank note becomes null here, so spaces alone do not satisfy a quest that needs a
        // note.
        quest.Note = NoteOf(note);
        if (quest.Series.NeedsNote && quest.Note is null)
            throw new Refusal("That quest needs a note.");
        if (quest.Series.NeedsPhoto && photo is null)
            throw new Refusal("That quest needs a photo.");
        // Comes after the checks, so that a refused completion stores no file. The line below also
        // clears the review note, or the words of an earlier Retry would stay on the card.
        QuestPhotos.Replace(work, quest, photo);
        (quest.Status, quest.CompletedAt, quest.ReviewNote) = (Status.Completed, work.Now, null);
    }

    /// <param name="verdict">Verified, Rejected or Retry.</param>
    public static void Review(Work work, QuestRow quest, Status verdict, string? note = null)
    {
        // Only a completed quest can be judged, so a second verdict on the same one is refused.
        if (quest.Status != Status.Completed)
            throw new Refusal($"\"{quest.Series.Title}\" is not waiting for your review.");
        (quest.Status, quest.ReviewNote) = (verdict, NoteOf(note));
        Pushes.Quests(work, quest.Owner(work));
    }

    public static void Redeem(Work work, QuestRow quest)
    {
        var (child, series) = (quest.Owner(work), quest.Series);
        if (quest.Status == Status.Redeemed)
            throw new Refusal("You have already collected those coins!");
        // With review, only Verified gets past this line. Without it, CheckIsDue below decides
        // instead: the quest must still be to do and its day must have come.
        if (quest.Status != Status.Verified && series.NeedsReview)
            throw new Refusal("A grown-up has to check that quest first.");
        if (series.NeedsReview)
            Pushes.Quests(work, child);
        else
            CheckIsDue(work, quest);

        (quest.Status, quest.RedeemedOn) = (Status.Redeemed, work.Today);
        // A reviewed quest keeps the time at which the child finished it. One without review has
        // none yet and is finished now.
        quest.CompletedAt ??= work.Now;
        child.QuestsCompleted++;
        Coins.Earn(work, child, series.Coins, $"Quest: {series.Title}");
        if (series.Skill is { } trained)
        {
            // Single expects one row for this skill and throws if the child has none or several.
            work.Of<SkillRow>(child).Single(skill => skill.Key == trained).Experience +=
                QuestSeries.Difficulty.AssociatedSkillXpReward(series.Difficulty);
        }
    }

    /// <summary>
    /// The new status takes the quest out of the rejected ones, and so out of their count and the
    /// board's badge.
    /// </summary>
    public static void AcceptRejection(Work work, QuestRow quest)
    {
        if (quest.Status != Status.Rejected)
            throw new Refusal("There is nothing to say okay to on that quest.");
        quest.Status = Status.RejectedViewed;
        Pushes.Quests(work, quest.Owner(work));
    }

    /// <summary>
    /// Days gone by are accepted: yesterday's open quest can still be finished, tomorrow's cannot.
    /// </summary>
    static void CheckIsDue(Work work, QuestRow quest)
    {
        if (!quest.IsToDo)
            throw new Refusal("You have already finished that quest!");
        if (quest.Day > work.Today)
            throw new Refusal("It's too early for that quest. Come back on its day!");
    }

    static string? NoteOf(string? text) => string.IsNullOrWhiteSpace(text) ? null : Check.Text(text, "note", LongestNote);
}
