/*
 * Picks what a shop's keeper says on a given day and wraps it in a cutscene script as JSON. Of
 * matches the shop to a keeper and a set of lines, and Script chooses the line and writes three
 * events: start, movement and dialogue. The enums are sent as their numbers, so renumbering or
 * reordering their members changes the scripts.
 */
using System.Text.Json.Nodes;

namespace Nuva.Server;

/// <summary>What the plaza's keepers say before their shops open. It is heard on every visit, so it is one line, new each day.</summary>
static class Greetings
{
    // The numbers by which cutscene scripts name these.
    enum Event { Start = 1, Dialogue = 2, Movement = 4 }

    /// <summary>
    /// The name is sent as well as the number, since Script builds CutsceneName from it, so
    /// renaming a keeper changes the script too.
    /// </summary>
    enum Keeper { Dovidevuz, Alchemist, Smuggler }

    /// <summary>
    /// The number goes out as the dialogue's expression. Think is set to 6 outright, and the others
    /// take theirs from their order.
    /// </summary>
    enum Face { Idle, Happy, Surprised, Question, Think = 6 }

    const int Teleport = 1, LeftMark = 0;

    /// <summary>
    /// Each line carries the face that goes with it. Lines are picked by position, so adding or
    /// moving one changes which day it is heard.
    /// </summary>
    static readonly (Face, string)[] Boutique =
    [
        (Face.Happy, "Welcome to my boutique! Try on anything you like. Trying is always free!"),
        (Face.Surprised, "Oh my! I have just the hat for those ears. Come in, come in!"),
        (Face.Think, "Hmm. A scarf, perhaps? Or wings? Why not both!"),
        (Face.Happy, "New outfits arrive every Monday. I can hardly wait, can you?"),
        (Face.Question, "Been busy with your quests? Hard workers get to see my special shelf!"),
    ];

    static readonly (Face, string)[] Wares =
    [
        (Face.Happy, "Psst! Over here! Treasures from far away, just right for a backyard."),
        (Face.Question, "Where did I find all this? Oh, here and there. Mostly there."),
        (Face.Idle, "My boat sails tonight, so have a good look. Next time it's all different!"),
        (Face.Surprised, "Careful with that crate! I think something in it just giggled."),
        (Face.Think, "Every garden needs one odd thing. Or two. Or twelve."),
    ];

    static readonly (Face, string)[] Brews =
    [
        (Face.Happy, "Bubble, fizz and pop! One sip, and your Vevod has a brand new colour."),
        (Face.Surprised, "Oops! That one wasn't meant to sparkle. Even better!"),
        (Face.Think, "A pinch of sunset, a drop of sea... Ah, a visitor! Come and see."),
        (Face.Question, "Stripes or spots today? You can peek before you pick."),
        (Face.Idle, "Freshly brewed this morning. They all taste of berries, I promise."),
    ];

    /// <summary>A cutscene script, which is empty for a shop without a keeper.</summary>
    public static JsonObject Of(Shop.Identifier shop, DateOnly day) => shop switch
    {
        Shop.Identifier.DovidevuzWeeklyShop => Script(Keeper.Dovidevuz, Boutique, day),
        Shop.Identifier.SmugglerShop => Script(Keeper.Smuggler, Wares, day),
        Shop.Identifier.AlchemistShop => Script(Keeper.Alchemist, Brews, day),
        _ => [],
    };

    static JsonObject Script(Keeper keeper, (Face, string)[] lines, DateOnly day)
    {
        // The date alone decides, so the line holds all day and needs no storage. Day 739003 % 5 =
        // 3 picks the fourth line, and after five days the round begins again.
        var (face, text) = lines[day.DayNumber % lines.Length];
        // The event list gives the order, with the movement before the dialogue. Each of the three
        // arrays below holds a single record, so each index is 0.
        return new()
        {
            ["CutsceneName"] = $"{Wire.Text(keeper)}_greeting",
            ["cutsceneEvents"] = new JsonArray((int)Event.Start, (int)Event.Movement, (int)Event.Dialogue),
            ["cutsceneEventsIndexList"] = new JsonArray(0, 0, 0),
            ["startCutscenes"] = Only(Event.Start, new() { ["characters"] = new JsonArray((JsonNode)(int)keeper) }),
            ["movementCutscenes"] =
                Only(Event.Movement, new() { ["character"] = (int)keeper, ["movementType"] = Teleport, ["position"] = LeftMark }),
            ["dialogueCutscenes"] =
                Only(Event.Dialogue, new() { ["text"] = text, ["character"] = (int)keeper, ["expression"] = (int)face }),
        };
    }

    static JsonArray Only(Event kind, JsonObject record)
    {
        // Inserted at the front, the type is written as the record's first property. The record
        // itself is changed and then owned by the array, so it must be a new one each time: a JSON
        // node can have only one parent.
        record.Insert(0, "cutsceneType", (int)kind);
        return [record];
    }
}
