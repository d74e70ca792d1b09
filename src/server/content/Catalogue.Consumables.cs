/*
 * Lists the foods, potions, egg capsules and permits with their prices and descriptions. Each list
 * is built through a small helper that sets the item type and the one extra value its kind needs:
 * satiation, colour or species. Catalogue.All calls the four list methods while the class is being
 * initialised; as they are methods and not static fields, the order in which fields of a partial
 * class are set doesn't matter to them. An entry starts with a bare key, or with a key and a name
 * where the name needs marks that an enum key can't hold, as in "Zing-a-Ling".
 */
using static Nuva.Configs.Item.Key.Case;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Server;

static partial class Catalogue
{
    /// <summary>
    /// Price follows satiation at 9 to 12 coins for a full 1.0, so no food is a much better bargain
    /// than another. A blueberry gives 0.1 for 1 coin, a pie 0.7 for 7, and the dearest,
    /// JumpkinPie, gives 1 for 9.
    /// </summary>
    static CatalogueItem[] Foods() =>
    [
        Food(Blueberry, 1, 0.1, "Small, round, and gone in one gulp."),
        Food(Raspberry, 1, 0.1, "Lots of tiny juicy bubbles, all holding hands."),
        Food(Strawberry, 2, 0.2, "Sweet, red, and wearing a little leafy hat."),
        Food(Apple, 2, 0.2, "The crunchiest snack on the island."),
        Food(Mango, 3, 0.3, "So juicy that bath time comes next."),
        Food(Pineapple, 4, 0.4, "Prickly outside, sunshine inside."),
        Food(DragonFruit, 5, 0.5, "No dragons were bothered in the picking of this fruit."),
        Food(FigsieRoll, 4, 0.35, "A soft swirl with sticky figsie in every turn."),
        Food(PinkBerryPop, 3, 0.25, "A chilly treat that turns tongues pink."),
        Food((ZingALing, "Zing-a-Ling"), 4, 0.35, "So zingy that it makes ears wiggle."),
        Food(FigsiePie, 7, 0.7, "Warm from the oven and full of figsies."),
        Food(PinkBerryPie, 7, 0.7, "The pinkest pie there ever was."),
        Food(LemonBerryPie, 7, 0.7, "First it's sour. Then it's sweet. Then it's gone."),
        Food(ScrabApplePie, 7, 0.7, "Grumpy little apples make a very cheerful pie."),
        Food(JumpkinPie, 9, 1, "A whole day's dinner. Eat it before it hops away!"),
    ];

    /// <summary>
    /// Each key must be the name of a Vevod colour followed by "Potion", because the colour is read
    /// from the key.
    /// </summary>
    static CatalogueItem[] Potions() =>
    [
        Potion(RedPotion, 50, "Turns your Vevod as red as a ripe strawberry."),
        Potion(BluePotion, 50, "Turns your Vevod as blue as a summer sky."),
        Potion(GreenPotion, 50, "Turns your Vevod as green as new grass."),
        Potion(YellowPotion, 50, "Turns your Vevod as yellow as sunshine."),
        Potion(FlowerBloomPotion, 90, "One sip, and your Vevod bursts into bloom."),
        Potion(BeachBallPotion, 90, "Big bright stripes. Bouncing not included."),
        Potion(BlueSeasPotion, 90, "Paints your Vevod with rolling waves."),
        Potion(PinkSandsPotion, 90, "The colour of the beach at sunset."),
        Potion(SailorPotion, 90, "Smart stripes for a life at sea."),
        Potion(MalachitePotion, 120, "Swirls of green, like a polished stone."),
        Potion(WhiteSeaTurtlePotion, 120, "The pale pattern of the rarest turtle of all."),
        Potion(KelpPotion, 90, "Perfect for hide-and-seek in the seaweed."),
        Potion(ClearPuddlePotion, 90, "Fresh and shiny, like just after the rain."),
        Potion(SharkPotion, 120, "All of the shark's style and none of its bite."),
        Potion(JumpkinSpicePotion, 120, "Cosy autumn colours with a sprinkle on top."),
        Potion(LightsTreePotion, 120, "Wraps your Vevod in twinkling lights."),
        Potion((NewYears2025Potion, "New Year's 2025 Potion"), 120, "Midnight and gold, ready for the countdown."),
        Potion((ValentinesPotion, "Valentine's Potion"), 120, "Covers your Vevod in hearts."),
    ];

    /// <summary>
    /// The species is given by hand because the key doesn't always name it: FeroxEggCapsule holds a
    /// Fox, PolairEggCapsule a Bear and AmbornEggCapsule a Dragon. At about 40 coins a day, 250
    /// takes a little over six days to save and 400 takes ten.
    /// </summary>
    static CatalogueItem[] Capsules() =>
    [
        Capsule(WhoofeeEggCapsule, Species.Whoofee, 250, "Something in here is wagging."),
        Capsule(PurrklesEggCapsule, Species.Purrkles, 250, "Hold it to your ear and it purrs."),
        Capsule(BunyunEggCapsule, Species.Bunyun, 250, "This egg will not stop hopping."),
        Capsule(FeroxEggCapsule, Species.Fox, 300, "A clever egg. It has already found the way out."),
        Capsule(PolairEggCapsule, Species.Bear, 300, "Cool to touch, with a big warm hug inside."),
        Capsule(AhootEggCapsule, Species.Ahoot, 300, "Who's in there? Hoo? Hoo?"),
        Capsule(CrocosaurEggCapsule, Species.Crocosaur, 350, "Holds the widest smile in the wetlands."),
        Capsule((ScorplioFEggCapsule, "Scorplio Egg Capsule (Girl)"), Species.ScorplioF, 350, "She taps out a little tune."),
        Capsule((ScorplioMEggCapsule, "Scorplio Egg Capsule (Boy)"), Species.ScorplioM, 350, "He is practising his tiny roar."),
        Capsule(NuvaicornEggCapsule, Species.Nuvaicorn, 400, "It sparkles, even in the dark."),
        Capsule(AmbornEggCapsule, Species.Dragon, 400, "Toasty warm, with a wisp of smoke."),
    ];

    /// <summary>
    /// Built with OfType, as permits need no extra value. The key comes last in each line because a
    /// line can take several variants; here each has one.
    /// </summary>
    static IEnumerable<CatalogueItem> Permits() => OfType(Item.ItemType.Case.NonConsumable,
        new(100, "Stamped and sandy. It says you are a true beach explorer.", BeachPermit),
        new(150, "Slightly soggy. It says you are a true wetlands explorer.", WetlandsPermit));

    static CatalogueItem Food(Named food, int price, double satiation, string description) =>
        new(food.Key, food.Name, description, price, Item.ItemType.Case.Food) { Satiation = satiation };

    /// <summary>
    /// RedPotion becomes "Red", which is then parsed as a colour. The key is used and not the
    /// display name, so "New Year's 2025 Potion" still gives NewYears2025. Parsing is
    /// case-sensitive and throws for an unknown colour, and as this runs while Catalogue is
    /// initialised, one bad key makes the whole catalogue unusable, not just that potion.
    /// </summary>
    static CatalogueItem Potion(Named potion, int price, string description) =>
        new(potion.Key, potion.Name, description, price, Item.ItemType.Case.Consumable)
        {
            Color = Enum.Parse<Vevod.Color.Case>(potion.Key.ToString().Replace("Potion", "")),
        };

    /// <summary>
    /// Capsules and potions share the Consumable type, so the type alone doesn't tell them apart;
    /// Species is set here and Color on a potion.
    /// </summary>
    static CatalogueItem Capsule(Named capsule, Species species, int price, string description) =>
        new(capsule.Key, capsule.Name, description, price, Item.ItemType.Case.Consumable) { Species = species };
}
