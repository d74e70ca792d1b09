/*
 * Keeps the message that a parent's avatar has for a child, and serves it to the game. The command
 * replaces the text by removing the earlier row and adding a new one.
 */
using System.CommandLine;

namespace Nuva.Server;

/// <summary>What the parent's avatar says to a child. There is one at a time.</summary>
[Index(nameof(ChildId), IsUnique = true)]
sealed class MessageRow : ChildOwnedRow
{
    public required string Text { get; set; }
}

sealed class MessagesFeature : Feature
{
    const int LongestMessage = 200;

    /// <summary>
    /// A child without a message gets an empty list. The sender is built from the parent's present
    /// row, so an older message shows a new nickname or avatar too.
    /// </summary>
    public override void Map(Routes routes) => routes.Get("api/parent-messages/", call => Replies.List(
        call.Of<MessageRow>(call.Child).ToList()
            .Select(row => new { Message = row.Text, Sender = ParentReply.Of(call.Parent) })));

    public override void AddCommands(ParentCommands parent)
    {
        var text = new Argument<string>("TEXT") { Description = "What to say. An empty text takes the message away." };
        parent.Add("message", "Set what your avatar says to a child.", [text], call =>
        {
            // Removal comes first because ChildId is unique, and because it is all that a blank
            // text needs.
            if (call.Of<MessageRow>(call.Child).SingleOrDefault() is { } earlier)
                call.Remove(earlier);
            if (string.IsNullOrWhiteSpace(call.Get(text)))
                return $"{call.Child.Name} has no message now.";

            call.Add(new MessageRow { ChildId = call.Child.Id, Text = Check.Line(call.Get(text), "message", LongestMessage) });
            return $"Your avatar will say that to {call.Child.Name}.";
        });
    }
}
