/*
 * Holds the written lines that ChatFeature draws from when no topic supplies the answer. The
 * message type picks one pool, except for a greeting, which joins Happy, the lines for the hour
 * and those for the Vevod's age. ChatFeature then takes one line at random, splits it at "|" and
 * fills in the names. Every pool needs at least one line, because taking the first of an empty one
 * throws, and at least two if the same line is not to come twice running.
 */
namespace Nuva.Server;

/// <summary>
/// What a Vevod says of its own accord. "{you}" is the child, "{me}" the Vevod, and "|" starts the next bubble.
/// </summary>
static class ChatLines
{
    /// <summary>
    /// These are open to any Vevod that has hatched, at any hour, so a line here must suit both
    /// ages and the whole day. The line that offers a joke relies on "joke" being a word in
    /// ChatTopics; if it were taken out there, the child's answer would no longer lead to one.
    /// </summary>
    public static readonly string[] Happy =
    [
        "{you}! You're here!|I was just thinking about you. What did you do today?",
        "I tried to catch my own tail today.|It's faster than it looks! What are you good at?",
        "I counted all my toes. Twice!|I got a different number each time. What do you like to count?",
        "Guess what? You're my favorite person!|What's your favorite animal? You can say me.",
        "I saw a cloud shaped like a strawberry.|Now I can't stop thinking about it. What's your favorite food?",
        "I made up a song! It goes la, la, la.|That's all I have so far. What do you like to sing?",
        "I had a dream that we could both fly.|Where would you fly to, {you}?",
        "I've been practicing my happy dance.|It's mostly wiggling. How are you feeling today?",
        "This rug is the best place for rolling.|What's your favorite game to play?",
        "If I had a paintbrush, I'd paint the whole room!|Which color should I pick?",
        "I know a joke, but it makes me giggle too much.|Say \"joke\" and I'll try to tell it!",
        "When you finish a quest, my ears wiggle with pride.|Did you help anybody today?",
        "I hid so well today that even I couldn't find me.|Who do you like to play with?",
        "I wonder what the moon smells like.|What do you wonder about, {you}?",
        "Being with you makes my tummy feel all sunny.|What made you smile today?",
        "I'd love to hear a story.|What's your favorite book?",
    ];

    /// <summary>
    /// Joined to a greeting while IsAdult is false. An egg never gets this far, as Chat refuses it
    /// first, so the lines can speak of the egg as left behind.
    /// </summary>
    public static readonly string[] Baby =
    [
        "I think I grew a tiny bit last night!|Do I look taller to you?",
        "When I'm big, I'm going on adventures.|What do you want to be when you grow up?",
        "It was cozy in my egg, but it's better out here with you.|What should we do today?",
    ];

    /// <summary>
    /// Takes the place of Baby in a greeting once IsAdult is true; the two are never mixed.
    /// </summary>
    public static readonly string[] Adult =
    [
        "Remember when I was tiny? Look at me now!|That's all thanks to you. What's something new you can do?",
        "My paws are itching for an adventure.|Where would you like to explore?",
        "I'm all grown up, but I still love cuddles.|How was your day, {you}?",
    ];

    /// <summary>
    /// Used when hunger is 0.33 or less, even in the middle of a chat, or when the request asks for
    /// this type. The reply then has CanReply false and shows the feeding gesture, so the lines ask
    /// for food and not for a typed answer.
    /// </summary>
    public static readonly string[] Hungry =
    [
        "Did you hear that rumble? That was my tummy!|Could I have a snack, please?",
        "I'm too hungry to think of any words.|Except one. Fruit!",
        "My tummy says hello, {you}.|It also says it's very, very empty.",
        "I nearly nibbled the rug just now.|Could you bring me something tastier?",
        "Snack first, chat after?|Drag some food over to me. I'll open wide!",
        "I keep dreaming about apples, and I'm not even asleep.|Is it snack time?",
    ];

    /// <summary>
    /// Mood comes to this pool only when nothing was typed and hunger is above 0.33. A Vevod that
    /// is both hungry and dirty therefore asks for food first.
    /// </summary>
    public static readonly string[] Dirty =
    [
        "Sniff, sniff. Uh-oh. I think that's me.|Could you scrub me with the sponge?",
        "I found a puddle. It was a very good puddle.|Now I need a bath!",
        "There's dust behind my ears, {you}.|Bubbles would fix that!",
        "I'm so muddy that a flower might grow on me.|Is it bath time?",
        "I'm itchy all over!|A good scrub would feel wonderful.",
    ];

    /// <summary>
    /// The last need that Mood looks at, so these are heard when trust is low while hunger and
    /// dirtiness are both above the limit.
    /// </summary>
    public static readonly string[] Lonely =
    [
        "There you are, {you}!|Could I have a cuddle?",
        "My head has a spot that needs a pat.|It's right here on top!",
        "I've been saving up a great big hug.|Tap me and it's yours!",
        "It's a snuggly sort of day.|Will you pet me for a bit?",
        "Do you know what's better than one pat?|Lots of pats!",
    ];

    /// <summary>
    /// Mood never yields CantFeed, so these are heard only when the request names that type. None
    /// has a "|", so each makes a single bubble.
    /// </summary>
    public static readonly string[] Full =
    [
        "Oof! I'm as round as a melon. Let's save that for later!",
        "No room! Not even for one tiny berry.",
        "Thank you, {you}, but my tummy is full to the top!",
        "One more bite and I'll roll away!",
        "That looks yummy, but I'm stuffed. Keep it safe for me?",
        "Burp! Oops, excuse me. I think I'm full.",
    ];

    /// <summary>For an answer that is about none of the <see cref="ChatTopics"/>.</summary>
    public static readonly string[] Listening =
    [
        "I'm listening with both ears! Tell me more.",
        "I don't know all your words yet, but I love hearing them.|What's your favorite food?",
        "Hmm! I'll think about that during my next nap.|What game do you like best?",
        "Thank you for telling me, {you}.|How are you feeling right now?",
        "You know so many things!|Which animal do you like best?",
        "I like talking with you.|Would you like to hear a joke?",
        "That's a new one for me!|What's your favorite color?",
    ];

    /// <summary>
    /// Expects the child's local hour, from 0 to 23. Hours 5 to 11 are morning and 12 to 17
    /// afternoon; the last arm takes the rest, so 18 and 4 both get the bedtime lines. Each arm
    /// holds two lines, which weigh as much in the joined pool as any other two.
    /// </summary>
    public static string[] AtHour(int hour) => hour switch
    {
        >= 5 and < 12 =>
        [
            "Good morning, {you}!|Did you have any dreams?",
            "Big stretch! I'm ready for the day.|What did you have for breakfast?",
        ],
        >= 12 and < 18 =>
        [
            "Good afternoon, {you}!|What's the best thing that happened so far?",
            "I found a sunny spot and sat in it for ages.|What's the weather like where you are?",
        ],
        _ =>
        [
            "Yaaawn. The stars are coming out.|What was the best part of your day?",
            "It's nearly time to snuggle up.|Do you have a favorite bedtime story?",
        ],
    };
}
