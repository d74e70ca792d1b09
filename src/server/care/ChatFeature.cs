/*
 * Answers one chat request from the child's active Vevod, either with a greeting or with a reply
 * to what was typed. Chat settles the message type first, from the request, an urgent topic or the
 * Vevod's needs, and the type then decides the lines, the hunger cost and whether the child may
 * write back. Say picks one line and cuts it into bubbles. The only state held between calls is
 * the last line for each child.
 */
using MessageType = Nuva.Configs.VevodDialogue.SpecialMessageType;

namespace Nuva.Server;

/// <summary>
/// The Vevod's side of a chat, from written lines. What the child types is matched against topics and never kept.
/// </summary>
sealed class ChatFeature : Feature
{
    /// <summary>
    /// A need at or below LowNeed counts as low, so 0.33 itself already brings a complaint.
    /// </summary>
    const double HungerPerReply = 0.02, LowNeed = 0.33;
    const int LongestPrompt = 500;

    /// <summary>The line that each child heard last, so that none comes twice running.</summary>
    readonly Dictionary<int, string> lastLines = [];

    public override void Map(Routes routes) => routes.Get("api/chat-sessions/vevod-chat/", Chat);

    ChatReply Chat(Call call)
    {
        var vevod = Dozazi.ActiveOf(call, call.Child);
        if (!vevod.IsHatched)
            throw new Refusal("That egg has to hatch first!");

        // A blank prompt counts as none, so it gets a greeting and costs no hunger.
        var prompt = call.Query("prompt") is { } typed && !string.IsNullOrWhiteSpace(typed)
            ? Check.Text(typed, "message", LongestPrompt)
            : null;
        var topic = prompt is null ? null : ChatTopics.Of(prompt);
        // However the Vevod feels, a child who is upset is answered.
        var type = AskedType(call) ?? (topic is { IsUrgent: true } ? MessageType.NoMessage : Mood(vevod, call.Now, prompt));
        // With no prompt the pool joins 16 happy lines, 2 for the hour and 3 for the age, 21 in
        // all.
        var lines = type switch
        {
            MessageType.Hungry => ChatLines.Hungry,
            MessageType.Dirty => ChatLines.Dirty,
            MessageType.Lonely => ChatLines.Lonely,
            MessageType.CantFeed => ChatLines.Full,
            _ when prompt is not null => topic?.Lines ?? ChatLines.Listening,
            _ => [.. ChatLines.Happy, .. ChatLines.AtHour(call.LocalNow.Hour),
                .. vevod.IsAdult ? ChatLines.Adult : ChatLines.Baby],
        };

        var isTalking = type == MessageType.NoMessage;
        // Only a reply to typed words costs hunger. From 0.34 one reply leaves 0.32, which is
        // under LowNeed, so the next ordinary prompt meets a hungry Vevod.
        var hungerUsage = isTalking && prompt is not null ? HungerPerReply : 0;
        vevod.Hunger = vevod.Hunger.ChangedBy(-hungerUsage, call.Now);
        return new(isTalking, type == MessageType.Hungry, Say(call.Child, vevod, lines), hungerUsage);
    }

    /// <summary>
    /// The cast to a nullable type lets an unknown text come out as null and be refused. Without it
    /// FirstOrDefault would give the enum's zero value.
    /// </summary>
    static MessageType? AskedType(Call call) => call.Query("special_message_type") is { } text
        ? Enum.GetValues<MessageType>().Cast<MessageType?>().FirstOrDefault(type => Wire.Text(type.GetValueOrDefault()) == text)
            ?? throw Refusal.Unreadable()
        : null;

    /// <summary>Only hunger breaks off a chat that has begun.</summary>
    static MessageType Mood(VevodRow vevod, DateTimeOffset now, string? prompt) =>
        vevod.Hunger.At(now) <= LowNeed ? MessageType.Hungry
        : prompt is not null ? MessageType.NoMessage
        : vevod.Dirtiness.At(now) <= LowNeed ? MessageType.Dirty
        : vevod.Trust.At(now) <= LowNeed ? MessageType.Lonely
        : MessageType.NoMessage;

    /// <summary>
    /// The line is split before names go in, so a "|" in a name can't start a bubble.
    /// </summary>
    Bubble[] Say(ChildRow child, VevodRow vevod, string[] lines)
    {
        var last = lastLines.GetValueOrDefault(child.Id);
        // False sorts before true, so the last line heard goes to the end of the shuffled pool and
        // returns only if nothing else is there. The raw line is stored, since it is compared with
        // raw candidates.
        var line = lastLines[child.Id] = lines.Shuffle().OrderBy(candidate => candidate == last).First();
        return [.. line.Split('|').Select(text => new Bubble(text.Replace("{you}", child.Name).Replace("{me}", vevod.Name)))];
    }

    sealed record Bubble(string Text);

    sealed record ChatReply(bool CanReply, bool ShowFeedingGesture, Bubble[] Responses, double HungerUsage);
}
