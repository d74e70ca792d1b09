using static Nuva.Configs.VNCharacter.ExpressionType;
using static Nuva.Configs.VNCharacter.Type;
using Line = (Nuva.Configs.VNCharacter.ExpressionType Mood, string Text);

namespace Nuva.Tools;

/// <summary>The keepers of the far regions, where the network is down and supplies are running low.</summary>
static class RegionalShopScripts
{
    public static NamedScript[] GreenBlush() => Region("GreenBlush",
        shopkeeper: (Think, "Ours is the only shop with anything left. I'd put the prices up, but I can't reach the shopkeeper to ask."),
        alchemist: (Sad, "The power cut broke my potion machine. It just says blurp. No potions until it's fixed!"),
        smuggler: (Sad, "I can't reach the boss, so the shop is closed for now. Who will tell me when it's snack time?"));

    public static NamedScript[] BrineBeach() => Region("BrineBeach",
        shopkeeper: (Surprised, "The shopkeeper went away, and now we've sold out! I even sold the Sold Out sign!"),
        alchemist: (Happy, "That potion from the kiosk quest? I made it! You can tell by the extra bubbles."),
        smuggler: (Think, "With no network, nobody tells me where to go. I've stood here for days. A crab lives in my boot."));

    public static NamedScript[] DewpointWetlands() => Region("DewpointWetlands",
        shopkeeper: (Happy, "We're still open, soggy shelves and all! More things may be here very soon."),
        alchemist: (Think, "First the network faded. What if my colors are fading too? Does this pink look tired to you?"),
        smuggler: (Happy, "They say rare eggs are popping up around here! I can't find any without help. I did find a frog."));

    static NamedScript[] Region(string region, Line shopkeeper, Line alchemist, Line smuggler)
    {
        return [.. Pair(Shopkeeper, "Shopkeeper", shopkeeper), .. Pair(Alchemist, "AlchemistIntro", alchemist),
            .. Pair(Poacher, "PoacherIntro", smuggler)];

        NamedScript[] Pair(VNCharacter.Type keeper, string stem, Line line) =>
            ShopScripts.Keeper(keeper, $"{keeper}/{keeper}Intro_{region}", $"{keeper}/{region}/{stem}_{region}", line.Mood, [line.Text]);
    }
}
