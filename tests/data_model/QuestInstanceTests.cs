/*
 * Pins down how quests sort and which statuses earn a stamp, and how a completion date is turned
 * into text. The sort test walks a table of named pairs in which the first quest must come before
 * the second, and compares each pair in both directions. Only the name goes through the theory
 * data; the test looks the quests up again by it.
 */
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Configs.Tests;

/// <summary>The order of cards within a section, and what a card is stamped with.</summary>
public sealed class QuestInstanceTests : RecordTest
{
    /// <summary>
    /// Every key has a neutral default, so a pair differs only in the arguments it spells out.
    /// </summary>
    static QuestInstance Quest(
        Status status = Status.Open, string? order = null, bool mandatory = false, string? reminder = null, double created = 0) =>
        new()
        {
            QuestStatus = status,
            Series = new() { OrderText = order, Mandatory = mandatory, ReminderTime = reminder, CreatedTimestamp = created },
        };

    /// <summary>
    /// Later keys often favour the second quest, to prove that the earlier key decides. In
    /// "mandatory", 11:00 PM still beats 6:00 AM because only the first is mandatory.
    /// </summary>
    static readonly Dictionary<string, (QuestInstance First, QuestInstance Second)> Pairs = new()
    {
        ["retried, open"] = (Quest(Status.Retry), Quest(Status.Open)),
        ["open, in review"] = (Quest(Status.Open), Quest(Status.Completed)),
        ["in review, rejection seen"] = (Quest(Status.Completed), Quest(Status.RejectedViewed)),
        ["rejected, skipped"] = (Quest(Status.Rejected), Quest(Status.Skipped)),
        ["collected, unknown"] = (Quest(Status.Redeemed), Quest((Status)42)),

        // An order wins over every later key, and only one of the two needs to have it.
        ["smaller order"] = (Quest(order: "2", created: 50), Quest(order: "7", mandatory: true, reminder: "6:00 AM")),
        ["only one ordered"] = (Quest(order: "9"), Quest(mandatory: true, reminder: "6:00 AM", created: -50)),
        ["mandatory"] = (Quest(mandatory: true, reminder: "11:00 PM"), Quest(reminder: "6:00 AM")),
        ["earlier reminder"] = (Quest(reminder: "11:00 AM"), Quest(reminder: "1:00 PM", created: -50)),
        ["only one reminded"] = (Quest(reminder: "11:00 PM"), Quest(created: -50)),
        ["older series"] = (Quest(created: 10), Quest(created: 20)),
    };

    public static TheoryData<string> PairNames => [.. Pairs.Keys];

    [Theory]
    [MemberData(nameof(PairNames))]
    public void CardsSortByStatusOrderMandatoryReminderThenAge(string pair)
    {
        var (first, second) = Pairs[pair];
        Assert.Equal((-1, 1), (first.CompareTo(second), second.CompareTo(first)));
    }

    /// <summary>
    /// Verified and Skipped share one rank, so differing statuses alone need not separate two
    /// quests.
    /// </summary>
    [Fact]
    public void QuestsAlikeInEveryKeyCompareEqual() =>
        Assert.Equal(0, Quest(Status.Verified, created: 5).CompareTo(Quest(Status.Skipped, created: 5)));

    /// <summary>
    /// The casts run upwards from -1 to 8, so the expected list must stay in ascending numeric
    /// order.
    /// </summary>
    [Fact]
    public void OnlyWorkThatIsDoneIsStamped() => Assert.Equal(
        [Status.Completed, Status.Verified, Status.Redeemed, Status.Skipped],
        Enumerable.Range(-1, 10).Select(value => (Status)value).Where(QuestInstance.Status.ShowStamp));

    [Fact]
    public void TheCompletionDateTravelsAsUnixSecondsAndCanBeTakenAway()
    {
        // Noon UTC on this day is 1741176000 in Unix seconds, and the 250 milliseconds become the
        // fraction .25.
        var quest = new QuestInstance { CompletionDate = new DateTime(2025, 3, 5, 12, 0, 0, 250, DateTimeKind.Utc) };
        Assert.Equal("1741176000.25", quest.CompletionDateText);
        quest.CompletionDate = null;
        Assert.Null(quest.CompletionDateText);
    }
}
