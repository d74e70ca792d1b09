/*
 * Sets up one family of story characters from a fixed table and keeps their Vevods well looked
 * after. Wake is the way in: it finds the family by its IsFictional flag or builds it through
 * MoveIn, then renews the care of each Vevod. MoveIn makes the children one by one and hands each
 * row to its Resident, whose Settle fills in skills, Vevods and backyard. Find looks up a child by
 * id, but answers only for members of this family.
 */
using static Nuva.Configs.Item.Key.Case;
using Coat = Nuva.Configs.Vevod.Color.Case;
using Key = Nuva.Configs.Item.Key.Case;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Server;

/// <summary>
/// Characters of the story who keep Dozazi and backyards as children do, so that an only child has somebody to visit.
/// They are children's rows in a family that nobody can sign in to.
/// </summary>
static class Residents
{
    /// <summary>
    /// Order matters. The first resident takes the child that is made together with the family, and
    /// the first pet of each takes the Dozazi that the child already has.
    /// </summary>
    internal static readonly Resident[] All =
    [
        new("Dovidevuz", Quests: 412,
            [
                new("Velvet", Species.Purrkles, Coat.Original, Level: 18, [TopHatGold, FrillyBow]),
                new("Sequin", Species.Nuvaicorn, Coat.Original, Level: 9, [JeweledTiara]),
            ],
            [
                (PillowOak, 0, 0), (HoneyHickory, 1, 7), (PurpleTent, 7, 1), (PostClockGold, 5, 8), (BalloonsGold, 4, 8),
                (RosePotPink, 3, 6), (RosePotRed, 6, 3), (PolairPlushPink, 6, 5), (PinkFlower, 8, 8), (WhiteFlower, 7, 8),
                (BlueFlower, 8, 7), (FloweringBush, 1, 4), (PinkFlower, 4, 1),
            ]),
        new("The Alchemist", Quests: 287,
            [
                new("Fizz", Species.Ahoot, Coat.Blue, Level: 14, [FaeWitchHat, FaeWitchGlasses]),
                new("Ember", Species.Dragon, Coat.Green, Level: 7, [WhiteMageCloak]),
            ],
            [
                (PurffleElm, 0, 0), (TwistedPine, 1, 7), (MushroomStump, 7, 1), (CampFire, 5, 5), (BioluminescentPost, 4, 8),
                (PurpleGlowingSaltCrystal, 8, 4), (BlueGlowingSaltCrystal, 1, 4), (GreenGlowingSaltCrystal, 4, 1),
                (MushroomBunch, 8, 8), (MushroomBunch, 5, 8), (BrineTwinkleWeed, 7, 7),
            ]),
        new("The Smuggler", Quests: 96,
            [new("Barnacle", Species.Crocosaur, Coat.Sailor, Level: 11, [CaptainCruiseHat, BlackEyePatch, HookNecklace])],
            [
                (SunnyPalm, 0, 0), (StarryPalm, 1, 7), (KiddiePoolBlue, 7, 1), (ShipWheel, 4, 8), (BottledBoatGold, 8, 4),
                (BeachUmbrellaRainbow, 4, 4), (Beachball, 7, 7), (RedSurfBoard, 1, 4), (BrineStarfish, 4, 1),
                    (BrineSeashell, 8, 8),
            ]),
    ];

    /// <summary>
    /// Moves them in if they have not come yet, and has them look after their Dozazi. They come with the first family; a
    /// household made by an older build gets them on its first visit to the plaza.
    /// </summary>
    public static void Wake(Work work)
    {
        var family = FamilyIn(work) ?? MoveIn(work);
        // One value, stamped with the present time, goes to all three needs of each Vevod, so
        // calling Wake again just starts them afresh.
        var full = new CareStat(1, work.Now);
        foreach (var vevod in Families.ChildrenOf(work, family).SelectMany(resident => work.Of<VevodRow>(resident).ToList()))
            vevod.Hunger = vevod.Dirtiness = vevod.Trust = full;
    }

    /// <summary>
    /// A child of any other family gives null, just as an unknown id does.
    /// </summary>
    public static ChildRow? Find(Work work, int id) =>
        work.Find<ChildRow>(id) is { } child && child.FamilyId == FamilyIn(work)?.Id ? child : null;

    /// <summary>
    /// A filter set on the model could hide this family, and Wake would then build a second one, so
    /// filters are lifted for this query.
    /// </summary>
    static FamilyRow? FamilyIn(Work work) =>
        work.All<FamilyRow>().IgnoreQueryFilters().FirstOrDefault(family => family.IsFictional);

    /// <summary>
    /// Families.Create brings the first child with it, so that row is fetched for All[0] and the
    /// others are added. Single holds because All[0] comes first in the loop, while the family has
    /// one child.
    /// </summary>
    static FamilyRow MoveIn(Work work)
    {
        var family = Families.Create(work, code: "", parent: "The Island", child: All[0].Name);
        foreach (var resident in All)
            resident.Settle(work, resident == All[0]
                ? work.Of<ChildRow>(family).Single() : Families.AddChild(work, family, resident.Name));
        // FamilyIn knows the family by this flag alone. Without it, the next Wake would move
        // everybody in again.
        family.IsFictional = true;
        return family;
    }

    internal sealed record Pet(string Name, Species Species, Coat Coat, int Level, Key[] Wearing);

    internal sealed record Resident(string Name, int Quests, Pet[] Pets, (Key Key, int X, int Y)[] Backyard)
    {
        const double SkillPerQuest = 8;

        /// <summary>
        /// Expects a child whose skill rows, active Dozazi and single plot exist already, as it
        /// fills these in rather than making them.
        /// </summary>
        public void Settle(Work work, ChildRow child)
        {
            (child.Username, child.QuestsCompleted) = (Name, Quests);
            // The remainder makes a factor of 1, 2 or 3, so that neighbouring skills differ. With
            // 412 quests and a child id of 4, the first three get 412 * 8 * 2 = 6592, then 9888,
            // then 3296.
            foreach (var (place, skill) in work.Of<SkillRow>(child).ToList().Index())
                skill.Experience = Quests * SkillPerQuest * (1 + (place + child.Id) % 3);

            foreach (var pet in Pets)
            {
                var vevod = pet == Pets[0] ? Dozazi.ActiveOf(work, child) : Dozazi.AddEgg(work, child, default, pet.Species);
                // Hatching comes first, so that the colour, experience and date written below are
                // the ones that stay.
                Dozazi.Hatch(work, vevod, pet.Name, pet.Species);
                (vevod.Color, vevod.Experience) = (pet.Coat, LevelTable.Dozazi.Threshold(pet.Level));
                // The age in days is the level squared: level 18 hatched 324 days ago, level 7
                // only 49.
                vevod.HatchedAt = work.Now.AddDays(-pet.Level * pet.Level);
                vevod.Worn.AddRange(pet.Wearing.SelectMany(key => Inventory.Grant(work, child, key)));
            }

            var plot = work.Of<PlotRow>(child).Single();
            // Grant gives back a list, of which just the first piece is placed.
            foreach (var (key, x, y) in Backyard)
                Buildings.Place(work, Inventory.Grant(work, child, key)[0], plot, x, y);
        }
    }
}
