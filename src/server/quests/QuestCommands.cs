/*
 * Gives parents the console commands that add, list and remove quests. AddTo registers them, and
 * their handlers run later with a ParentCall, which is also what they pass to Quests as the work
 * to do it in. The options of an added quest become one QuestSeriesRow for each child in
 * call.Children, and Quests.Set applies the rules and the starting day. Adding and listing both
 * end in Describe, which turns the series into a table.
 */
using System.CommandLine;
using System.Globalization;

namespace Nuva.Server;

static class QuestCommands
{
    /// <summary>
    /// Coins and timer are held to these limits by the options themselves, title and description by
    /// Check once the handler runs.
    /// </summary>
    const int LongestTitle = 60, LongestDescription = 300, MostCoins = 1000, LongestTimerMinutes = 600;
    const double ShortestTimerMinutes = 0.1;

    public static void AddTo(ParentCommands parent)
    {
        parent.Group("quest", "Add, list and remove your children's quests.");
        AddAdding(parent);
        // A quest for one day leaves this list when its day has passed, while repeating ones stay
        // until they are removed.
        parent.Add("quest list", "List the quests that you have set.", [],
            call => Describe(call, call.Children.SelectMany(child => Quests.SeriesOf(call, child))
                .Where(series => series.Days != Weekdays.Once || series.FirstDay >= call.Today)));

        var id = new Argument<int>("ID") { Description = "The quest's number in \"quest list\"." };
        parent.Add("quest remove", "Take a quest off the board. Coins already earned can still be collected.", [id], call =>
        {
            var series = call.Owned<QuestSeriesRow>(call.Get(id), "quest");
            // The series is only marked as removed, so its title can still be read for the answer.
            Quests.Remove(call, series);
            return $"Removed \"{series.Title}\".";
        });
    }

    /// <summary>
    /// Each option object is used twice: in the command's list, so that it is parsed, and in the
    /// handler, to read its value. A new option has to go in both places.
    /// </summary>
    static void AddAdding(ParentCommands parent)
    {
        var title = new Argument<string>("TITLE") { Description = "What to do, in a few words." };
        var details = Inputs.Text("--description", "TEXT", "More about it, shown when the card is opened.");
        var coins =
            new Option<int>("--coins") { Description = "What it pays.", HelpName = "NUMBER", DefaultValueFactory = _ => 10 }
                .Within(0, MostCoins);
        // Has no default of its own. When it is left out, the handler falls back to Daily.
        var days =
            Inputs.Text("--days", "DAYS", "daily (as usual), weekdays, weekends, once (today only), or such as mon,wed,fri.");
        var routine = Inputs.Choice<QuestSeries.Routine>("--routine", "Its part of the day.");
        var reminder = Inputs.Text("--reminder", "19:30", "A time of day to show on its card.");
        var skill = Inputs.Choice<Skill.Key>("--skill", "The skill that it trains.");
        var difficulty = Inputs.Choice<QuestSeries.Difficulty.Case>("--difficulty", "Harder quests train their skill more.");
        // Nullable, so that no timer differs from a number. Parts of a minute are fine: 1.25 is
        // stored as 75 seconds, and the shortest, 0.1, as 6.
        var timer = new Option<double?>("--timer") { Description = "A countdown to do it by.", HelpName = "MINUTES" }
            .Within(ShortestTimerMinutes, LongestTimerMinutes);
        var needsNote = new Option<bool>("--needs-note") { Description = "The child writes you a note about it." };
        var needsPhoto = new Option<bool>("--needs-photo") { Description = "The child sends you a photo of it." };
        var noReview = new Option<bool>("--no-review") { Description = "It pays at once, without your review." };

        // Each child gets a series with its own number, so removing one leaves the others' alone.
        // The Select is lazy: nothing is checked or set until Describe runs through it.
        parent.Add("quest add", "Set a quest from today on, for every child or the one that --child names.",
            [title, details, coins, days, routine, reminder, skill, difficulty, timer, needsNote, needsPhoto, noReview],
            call => Describe(call, call.Children.Select(child => Quests.Set(call, new QuestSeriesRow
            {
                ChildId = child.Id,
                Title = Check.Line(call.Get(title), "title", LongestTitle),
                Description = call.Get(details) is { } text ? Check.Text(text, "description", LongestDescription) : "",
                Coins = call.Get(coins),
                Days = WeekdayWords.Parse(call.Get(days) ?? nameof(Weekdays.Daily)),
                Routine = call.Get(routine) ?? QuestSeries.Routine.Anytime,
                Reminder = call.Get(reminder) is { } time ? TimeOf(time) : null,
                Skill = call.Get(skill),
                Difficulty = call.Get(difficulty) ?? QuestSeries.Difficulty.Case.Easy,
                TimerSeconds = call.Get(timer) is { } minutes
                    ? (int)Math.Round(minutes * 60)
                    : null,
                NeedsNote = call.Get(needsNote),
                NeedsPhoto = call.Get(needsPhoto),
                NeedsReview = !call.Get(noReview),
            }))));
    }

    /// <summary>
    /// The invariant culture reads "7:30" or "19:30" alike whatever the computer's language. Text
    /// that is no time of day is refused.
    /// </summary>
    static TimeOnly TimeOf(string text) => TimeOnly.TryParse(text, CultureInfo.InvariantCulture, out var time)
        ? time
        : throw new Refusal("A reminder is a time of day, such as 7:30 or 19:30.");

    /// <summary>
    /// The sequence is read into a list once and for all, because for "quest add" running through
    /// it is what creates the quests, and a second pass would create them again. An empty list
    /// gives the hint instead of a table.
    /// </summary>
    static string Describe(ParentCall call, IEnumerable<QuestSeriesRow> all) => all.ToList() is [_, ..] quests
        ? ParentCall.Table(
        [
            ["ID", "Child", "Quest", "Coins", "Days", "Routine", "Skill", "Needs"],
            .. quests.Select(series => new object[]
            {
                series.Id, series.Owner(call).Name, series.Title, series.Coins, series.Days.InWords(),
                $"{Wire.Text(series.Routine)} {series.Reminder:HH:mm}".Trim(), series.Skill is { } skill ? Wire.Text(skill) : "-",
                string.Join(", ", NeedsOf(series).DefaultIfEmpty("-")),
            }),
        ])
        : "There are no quests. Set one with \"quest add\".";

    /// <summary>
    /// Minutes do not roll over into hours: 75 seconds show as "timer 1:15" and 3725 as "timer
    /// 62:05". A quest that needs nothing yields nothing, which Describe shows as a dash.
    /// </summary>
    static IEnumerable<string> NeedsOf(QuestSeriesRow series)
    {
        if (series.TimerSeconds is { } seconds)
            yield return $"timer {seconds / 60}:{seconds % 60:00}";
        if (series.NeedsNote)
            yield return "note";
        if (series.NeedsPhoto)
            yield return "photo";
        if (series.NeedsReview)
            yield return "review";
    }
}
