using System.Collections.Frozen;
using static Nuva.Configs.Region.RegionKey.Case;
using static Nuva.Configs.VevodAdventure.AdventureDifficulty.Case;
using static Nuva.Configs.VevodAdventure.AdventureRarity.Case;
using static Nuva.Configs.VevodAdventure.LootBundleGroup.Case;

namespace Nuva.Server;

/// <summary>Each region has plenty of adventures for the smallest party that can reach it, so a shuffle finds one.</summary>
static partial class AdventureBook
{
    public static readonly IReadOnlyList<AdventurePlan> All = [.. Woods(), .. Beach(), .. Wetlands(), .. Story()];

    static readonly FrozenDictionary<int, AdventurePlan> ById = All.ToFrozenDictionary(plan => plan.Id);

    public static AdventurePlan Of(int id) => ById[id];

    static IEnumerable<AdventurePlan> Woods() => In(GreenBlush,
        new(1, Common, Easy, HeadAccessory, Places: 1, Minutes: 30,
            "The Runaway Hat", "The wind has pinched a hat and hung it on the tallest tree. Up we go!"),
        new(2, Common, Easy, CampDecoration, Places: 1, Minutes: 45,
            "Berry Bush Rustle", "Something is giggling in the berry bushes. Tiptoe over and say hello."),
        new(3, Common, Easy, NeckAccessory, Places: 1, Minutes: 60,
            "The Long Red Thread", "A woolly thread winds through the woods. What is on the other end?"),
        new(4, Common, Medium, FaceAccessory, Places: 1, Minutes: 120,
            "Mole's Lost Glasses", "Mole has lost his glasses, so he can't look for them. He'll share his spares!"),
        new(5, Common, Easy, CampDecoration, Places: 2, Minutes: 90,
            "Acorn Avalanche", "The squirrels' cupboard has burst. Help roll every acorn back up the hill."),
        new(6, Rare, Easy, BackAccessory, Places: 1, Minutes: 90,
            "Snail Mail", "The post snail is three weeks late. Carry his bag, and keep what nobody ordered."),
        new(7, Rare, Medium, ColorPotion, Places: 1, Minutes: 180,
            "Where Rainbows Drip", "Last night's rainbow leaked into a hollow log. Bring a bottle!"),
        new(8, Rare, Medium, HeadAccessory, Places: 2, Minutes: 150,
            "The Mushroom Ball", "The mushrooms dance once a year, and the best dancers win a prize."),
        new(9, Epic, Medium, NeckAccessory, Places: 1, Minutes: 240,
            "The Magpie's Riddle", "Answer three riddles and the magpie will open her box of shiny things."),
        new(10, Epic, Hard, CampDecoration, Places: 3, Minutes: 360,
            "Wake the Pillow Oak", "The oldest oak has slept for a hundred years. It will take a lot of tickling."),
        new(11, Legendary, Hard, VevodEgg, Places: 1, Minutes: 480,
            "The Moonlit Nest", "Deep in the woods lies an egg with nobody to keep it warm. Bring it safely home."));

    static IEnumerable<AdventurePlan> Beach() => In(BrineBeach,
        new(21, Common, Easy, CampDecoration, Places: 1, Minutes: 30,
            "What the Tide Left", "The sea has been tidying its room. Come and see what it threw out!"),
        new(22, Common, Easy, FaceAccessory, Places: 1, Minutes: 45,
            "Rock Pool Peekaboo", "Two eyes are peeping out of a rock pool. Now there are six. Better count again."),
        new(23, Common, Easy, NeckAccessory, Places: 1, Minutes: 60,
            "Crab Moving Day", "Hermit Crab has found a bigger shell, and needs a hand with the sofa."),
        new(24, Common, Medium, HeadAccessory, Places: 1, Minutes: 120,
            "The Sandwich Thief", "A gull has flown off with the picnic. Follow the trail of crumbs!"),
        new(25, Common, Easy, BackAccessory, Places: 2, Minutes: 90,
            "Sandcastle Rescue", "The waves are coming! Dig a moat before the starfish king gets wet."),
        new(26, Rare, Easy, ColorPotion, Places: 1, Minutes: 90,
            "Message in a Bottle", "The note says \"Look in the other bottle\". So where is the other bottle?"),
        new(27, Rare, Medium, CampDecoration, Places: 1, Minutes: 180,
            "The Singing Salt Cave", "The crystals hum when the tide goes out. Learn the tune and they'll let you in."),
        new(28, Rare, Medium, FaceAccessory, Places: 2, Minutes: 150,
            "Turtle Crossing", "Forty baby turtles are off to the sea, and each one is going the wrong way."),
        new(29, Epic, Medium, BackAccessory, Places: 1, Minutes: 240,
            "Captain Barnacle's Map", "X marks the spot. Sadly, the captain also signed his name with an X."),
        new(30, Epic, Hard, HeadAccessory, Places: 3, Minutes: 360,
            "The Upside-Down Ship", "An old ship lies bottom up in the bay. The treasure is on the ceiling!"),
        new(31, Legendary, Hard, VevodEgg, Places: 2, Minutes: 480,
            "The Pearl That Wiggled", "The giant clam is very proud of her pearl. But pearls don't usually hiccup."));

    static IEnumerable<AdventurePlan> Wetlands() => In(DewpointWetlands,
        new(41, Common, Easy, CampDecoration, Places: 1, Minutes: 30,
            "Lily Pad Hopscotch", "Hop to the far bank without a splash. Well, without a big splash."),
        new(42, Common, Easy, HeadAccessory, Places: 1, Minutes: 45,
            "Stuck in the Mud", "There is a boot in the bog. Pull hard, and see what else comes out."),
        new(43, Common, Easy, NeckAccessory, Places: 2, Minutes: 60,
            "Frog Choir Practice", "The frogs have a concert tonight, and their star has a person in his throat."),
        new(44, Common, Medium, BackAccessory, Places: 2, Minutes: 120,
            "Log or Not?", "Some of these logs are logs. The others are napping. Cross very politely."),
        new(45, Rare, Easy, FaceAccessory, Places: 1, Minutes: 90,
            "Firefly Roll Call", "One little firefly is missing at bedtime. Look for a glow in the reeds."),
        new(46, Rare, Medium, ColorPotion, Places: 2, Minutes: 180,
            "The Burping Spring", "Every bubble is a different colour. Catch a good one before it pops!"),
        new(47, Rare, Medium, CampDecoration, Places: 3, Minutes: 210,
            "Beaver's Big Build", "Beaver read the plans upside down. Help turn the whole dam over."),
        new(48, Epic, Hard, ColorPotion, Places: 2, Minutes: 300,
            "Bottle the Morning Mist", "The silver mist comes only at dawn, and it is terribly ticklish."),
        new(49, Epic, Hard, NeckAccessory, Places: 3, Minutes: 360,
            "The Heron's Tall Tale", "Heron says there is a palace under the pond. For once, it's true!"),
        new(50, Legendary, Hard, BackAccessory, Places: 3, Minutes: 540,
            "The Dragonfly Queen's Race", "Three laps of the marsh against the fastest wings in the world. Ready, steady..."),
        new(51, Legendary, Hard, VevodEgg, Places: 3, Minutes: 600,
            "The Floating Island", "A tiny island drifts through the fog, with one speckled egg for a passenger."));

    static IEnumerable<AdventurePlan> In(Region.RegionKey.Case region, params AdventurePlan[] plans) =>
        plans.Select(plan => plan with { Region = region });
}
