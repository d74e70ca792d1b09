/*
 * Gives parents the commands to see finished quests and to judge them. "review" lists those with
 * the status Completed, and its ID column supplies the number that approve, reject and retry take.
 * These three differ only in the verdict that they hand to Quests.Review.
 */
using System.CommandLine;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Server;

static class ReviewCommands
{
    public static void AddTo(ParentCommands parent)
    {
        parent.Add("review", "List the finished quests that wait for you, with their notes and photos.", [], Waiting);
        AddVerdict(parent, "approve", "Approve a finished quest, so that its coins can be collected.", Status.Verified,
            "Approved");
        AddVerdict(parent, "reject", "Turn a finished quest down. It pays nothing.", Status.Rejected, "Rejected");
        AddVerdict(parent, "retry", "Send a finished quest back to be done again.", Status.Retry, "Sent back");
    }

    static void AddVerdict(ParentCommands parent, string word, string description, Status verdict, string done)
    {
        var id = new Argument<int>("ID") { Description = "The quest's number in \"review\"." };
        var note = Inputs.Text("--note", "TEXT", "A few words for the child, shown on the quest's card.");
        parent.Add(word, description, [id, note], call =>
        {
            var quest = call.Owned<QuestRow>(call.Get(id), "finished quest");
            // Review throws unless the quest is waiting, so the answer below is given only for a
            // verdict that was accepted.
            Quests.Review(call, quest, verdict, call.Get(note));
            return $"{done} {quest.Owner(call).Name}'s \"{quest.Series.Title}\".";
        });
    }

    /// <summary>
    /// Grouped by child, oldest day first. Line breaks in a note become spaces to keep it on one
    /// row, and a photo is given as its path on disk, where the parent can open it.
    /// </summary>
    static string Waiting(ParentCall call) =>
        call.Children.SelectMany(child => Quests.With(call, child, Status.Completed).ToList()).ToList() is [_, ..] quests
            ? ParentCall.Table(
            [
                ["ID", "Child", "Quest", "Day", "Coins", "Note", "Photo"],
                .. quests.Select(quest => new object[]
                {
                    quest.Id, quest.Owner(call).Name, quest.Series.Title, $"{quest.Day:ddd d MMM}", quest.Series.Coins,
                    quest.Note?.ReplaceLineEndings(" ") ?? "-", quest.Photo is { } photo ? QuestPhotos.PathOf(call, photo) : "-",
                }),
            ])
            : "Nothing is waiting for your review.";
}
