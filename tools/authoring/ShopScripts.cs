using static Nuva.Configs.VNCharacter.ExpressionType;
using static Nuva.Configs.VNCharacter.Type;
using Character = Nuva.Configs.VNCharacter.Type;

namespace Nuva.Tools;

static class ShopScripts
{
    const string HereToday = "I'm here today, but who knows when I'll be back? Not me! I lost my calendar.";

    public static NamedScript[] Greetings() =>
    [
        .. Keeper(Shopkeeper, "Shopkeeper/ShopkeeperIntro", "Shopkeeper/Default/ShopkeeperIntro",
            ["It's me, Dovidevuz, in a hat! The shopkeeper is away, so I'm in charge. How can I help?"],
            ["I watch the shop every day while the shopkeeper is away. So far it hasn't moved."],
            ["The shopkeeper is out, and I'm only a visitor too. But I found this hat, so you can still shop!"],
            ["Shopkeepers say spend, spend, spend. But I'm Dovidevuz, and I say saving up is super, too!"]),

        .. Keeper(Alchemist, "Alchemist/AlchemistIntro", "Alchemist/Default/AlchemistIntro",
            ["Would your Vevod like a new look? I was stripy all morning, and I loved it."],
            ["One sip of my fizzy drinks and, POOF, a brand new color! The hiccups are free."],
            ["Will you help me test some new colors? I think I've just invented blurple."]),

        .. Keeper(Poacher, "Poacher/PoacherIntro", "Poacher/Default/PoacherIntro",
            ["Psst! Were you followed? Eek! Oh, that's just my tail. Want to see some eggs?"],
            ["Don't ask where these eggs come from. Really, don't. I've forgotten."],
            ["Quick, quick, pick an egg! I can't stay on my tiptoes much longer."],
            ["These eggs are real, I promise! Well, one was a potato. But I ate that one."]),

        .. Keeper(GhostDovidevuz, "GhostDovidevuzIntro", "GhostDovidevuz/GhostDovidevuzIntro",
            [
                "WoooOOOooo! Welcome to my spoooky costume shop!",
                "I am a real ghost, and not a slug in a bedsheet.",
                "Come and try on something as dark as midnight. If you daaare!",
            ],
            [
                "BOO! Oh my. I scared myself.",
                "I have ghostly clothes of every kind. They're all boo-tiful!",
                "Listen closely. Which style is calling to yoooou?",
            ],
            [
                "Happy haunting! Sorry if I bump into you. It's hard to see in here.",
                "Try on a costume for the party! You'll look frightfully good.",
            ]),

        .. Keeper(Dovidevuz, "WinterHolidaysDovidevuzIntro", "WinterHolidaysDovidevuz/WinterHolidaysDovidevuzIntro",
            ["New holiday goodies are in! I wrapped them myself, so they may be a little bit sticky."],
            ["Happy holidays! Come and find something sparkly to wear for the new year."]),
    ];

    public static NamedScript[] Intros() =>
    [
        Intro("Shopkeeper/dovidevuz_shop_intro", Dovidevuz,
            "Welcome to my shop! There are new things every week. Look out for the extra special ones you can unlock!"),
        Intro("Shopkeeper/alchemist_shop_intro", Alchemist,
            "Welcome, welcome! I'm the color expert. One of my potions will give you a whole new look!", HereToday),
        Intro("Shopkeeper/smuggler_shop_intro", Poacher,
            "Psst! I've smuggled in some very rare decorations. I hid them all under my hat!", HereToday),
    ];

    /// <summary>The script that brings a keeper on, and the greetings, lettered from A, that it picks from.</summary>
    public static NamedScript[] Keeper(
        Character keeper, string entry, string stem, VNCharacter.ExpressionType mood, params string[][] greetings)
    {
        NamedScript[] lettered =
            [.. greetings.Select((lines, i) => new NamedScript($"{stem}_{(char)('A' + i)}", new Screenplay(keeper).SayAll(mood, lines)))];
        return [new(entry, new Screenplay(keeper).Enter().GoToOneOf(lettered.Select(script => script.Name))), .. lettered];
    }

    static NamedScript[] Keeper(Character keeper, string entry, string stem, params string[][] greetings) =>
        Keeper(keeper, entry, stem, Idle, greetings);

    static NamedScript Intro(string name, Character keeper, params string[] lines) =>
        new(name, new Screenplay(keeper).Enter(VNCharacter.Position.Left2).SayAll(Happy, lines));

    static Screenplay SayAll(this Screenplay screenplay, VNCharacter.ExpressionType mood, string[] lines) =>
        lines.Aggregate(screenplay, (soFar, line) => soFar.Say(mood, line));
}
