/*
 * Finds the topic of a child's message by looking for known words in it. Of cuts the prompt into
 * words and returns the first topic in All that shares one with it, or null if none does.
 * ChatFeature takes its answer from that topic's lines, and falls back to ChatLines.Listening on
 * null. An urgent topic also makes it skip the look at the Vevod's needs, so even a hungry one
 * answers. Nothing is stored between calls.
 */
using System.Text.RegularExpressions;

namespace Nuva.Server;

/// <summary>The things a Vevod can be talked to about. The first topic that has one of the child's words answers.</summary>
static partial class ChatTopics
{
    static readonly Topic[] All =
    [
        new("hurt hurts hurting hit hits bully bullied bullying unsafe danger die kill bleeding secret",
        [
            "That sounds important.|Please tell a grown-up you trust right now. I'm only pretend, but they can really help.",
            "Thank you for telling me. You matter so much.|Please go and tell a grown-up you trust, so they can help.",
        ], IsUrgent: true),
        new("sad cry crying cried lonely scared afraid worried upset angry mad bad sick nightmare unhappy",
        [
            "Oh, {you}. Here's my biggest, softest hug.|It helps to tell a grown-up you love how you feel.",
            "It's okay to feel that way.|Let's take a slow breath together. Then maybe talk to your grown-up?",
            "I'm sorry it's a hard day.|A hug from someone at home works even better than mine.",
        ], IsUrgent: true),
        new("joke jokes funny riddle",
        [
            "Why did the banana visit the doctor?|It wasn't peeling well!",
            "What do you call a Vevod in the bath?|A wet pet! Hee hee.",
            "Why don't eggs tell jokes?|They'd crack up!",
            "What's a cloud's favorite thing to wear?|Thunderwear!",
            "What did one sponge say to the other?|Nothing. It was soaking it all in!",
        ]),
        new("bye goodbye goodnight",
            ["Bye for now, {you}! Have lots of fun out there.", "See you soon! I'll keep the rug warm."]),
        new("name who", ["I'm {me}! You picked that name, and I love it.", "I'm {me}, and you're {you}. What a team!"]),
        new("quest quests chore chores helped help cleaned tidy tidied brushed homework",
        [
            "You did that? You're a real hero, {you}!|What will you try next?",
            "Helpers are my favorite kind of people.|I'm doing a proud little wiggle right now.",
        ]),
        new("food eat ate snack apple apples banana pizza pasta cake cookie cookies fruit strawberry cereal toast pancakes candy",
        [
            "Mmm, now my mouth is watering!|I like anything that goes crunch.",
            "Yum! Let's have a picnic one day.|You bring the food and I'll bring the crumbs.",
        ]),
        new("red orange yellow green blue purple pink black white gold rainbow color colour",
            ["Ooh, that's a lovely color!|I'd wear it from my ears to my toes.",
                "Good pick! Rainbows would be lost without it."]),
        new("dog dogs cat cats puppy kitten horse bunny rabbit fish bird lion tiger dinosaur dragon unicorn animal fox bear",
            ["I'd love to meet one!|Do you think it would play tag with me?", "What a great animal!|What sound does it make?"]),
        new("school teacher class math learn learned count numbers",
            ["Your brain must be getting so big!|Can you teach me something?",
                "I'd like to learn that too.|Would I fit in a backpack?"]),
        new("book books story stories read reading",
            ["I love stories, especially ones with snacks in them.|Who is your favorite character?",
                "Read it to me one day? I'll turn the pages."]),
        new("mom mum mommy dad daddy sister brother grandma grandpa family friend friends",
            ["They're lucky to have you, {you}.|What do you like doing together?", "Give them a big hug from me!"]),
        new("play played game games tag soccer football swim swimming bike park ball draw drawing paint",
            ["That sounds like so much fun!|What's the best part?", "Can I join in next time? I'm very good at cheering."]),
        new("sing song songs music dance dancing",
            ["La la laaa! Was that the right note?", "Music makes my tail dance all by itself!|Show me your best move!"]),
        new("sleep sleepy tired bed dream dreams nap",
            ["Yaaawn. Now you've got me doing it!|Sleep helps us both grow.", "I dream about bouncing on giant peaches. Boing!"]),
        new("sun sunny rain rainy snow cold hot windy weather",
            ["Every kind of weather is good for something.|Rain is for puddles!", "I'll watch it from the window with you."]),
        new("space moon star stars beach sea ocean fly mountain forest",
            ["Let's go there together!|I'll pack three apples and my best hat.", "Wow. I bet it's even bigger than our rug!"]),
        new("love cute best hug you",
            ["Aww! My heart just did a somersault.", "You're the best friend a Vevod could have, {you}!"]),
        new("hi hello hey morning",
            ["Hello, hello, hello!|That's three, because I'm extra happy to see you.", "Hi, {you}! What's new?"]),
        new("thanks thank", ["You're very welcome!", "Any time, {you}!"]),
        new("no not nope nothing", ["That's okay! We can just sit together.", "All right! What would you like to talk about?"]),
        new("yes yeah yep good great happy fine awesome ok okay",
            ["Hooray! That makes me happy too.", "Yay! High paw!|What shall we talk about next?"]),
    ];

    /// <summary>
    /// Matches unbroken runs of letters in any alphabet. Digits, spaces and punctuation end a word,
    /// so "can't" becomes "can" and "t". A topic word with an apostrophe, a hyphen or a digit in it
    /// could therefore never be found.
    /// </summary>
    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word { get; }

    /// <summary>
    /// Gives null when no word is known, and also for a prompt with no letters at all, such as "123
    /// !!". The caller must be ready for that.
    /// </summary>
    public static Topic? Of(string prompt)
    {
        // The set ignores case, so "DOG" finds "dog", and a word typed ten times counts once.
        // Where a word stands in the message has no effect.
        var said = Word.Matches(prompt).Select(word => word.Value).ToHashSet(StringComparer.OrdinalIgnoreCase);
        // Whole words are compared, not parts of them, which is why "hurt", "hurts" and "hurting"
        // are each listed: "bad" isn't found in "badge", but neither is a plural that was left
        // out. Words must be parted by single spaces. Array.Find stops at the first topic that
        // fits, which is what gives the order of All its meaning.
        return Array.Find(All, topic => said.Overlaps(topic.Words.Split(' ')));
    }

    /// <param name="Lines">Written like the <see cref="ChatLines"/>.</param>
    public sealed record Topic(string Words, string[] Lines, bool IsUrgent = false);
}
