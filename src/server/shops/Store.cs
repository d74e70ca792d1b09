using static Nuva.Configs.Item.Key.Case;
using Identifier = Nuva.Configs.Shop.Identifier;
using Pivot = Nuva.Configs.Clothing.VevodClothingItem.PivotType;

namespace Nuva.Server;

sealed record Offer(CatalogueItem Item, ShopGoal? Goal);

/// <summary>A shop, and what it has on its shelves on any day.</summary>
/// <param name="Season">Null for a shop whose stock never changes.</param>
sealed record Store(Identifier Identifier, Season? Season, params Store.Shelf[] Shelves)
{
    static readonly Item.Key.Case[] GardenBasics =
    [
        WhiteFlower, PinkFlower, BlueFlower, GoodRock, TuftedShrub, DenseBush, MushroomBunch, MossyRock, Beachball, FloweringBush,
        MushroomStump, CampingLantern, RedFoldingChair, BlueFloorBed, CampFire, TwistedPine, PillowOak, PurffleElm, HoneyHickory,
        RedTent,
    ];

    public static readonly IReadOnlyList<Store> All =
    [
        new(Identifier.Fruits, null, Shelf.Whole(Catalogue.All.Where(item => item.Type == Item.ItemType.Case.Food))),
        new(Identifier.BasicBackyard, null, Shelf.Whole(GardenBasics.Select(Catalogue.Of))),
        new(Identifier.DovidevuzWeeklyShop, Server.Season.Week,
            Clothes(Pivot.Head, 7, ShopGoal.GoodWeek), Clothes(Pivot.Face, 4), Clothes(Pivot.Neck, 4),
            Clothes(Pivot.Back, 7, ShopGoal.GreatWeek)) { Keeper = "dovidevuz" },
        new(Identifier.SmugglerShop, Server.Season.TwoDays, Shelf.Mixed(
            item => item.Type == Item.ItemType.Case.Decoration && !GardenBasics.Contains(item.Key),
            9, ShopGoal.GrownUp, ShopGoal.Litter, ShopGoal.Fortune)) { Keeper = "smuggler" },
        new(Identifier.AlchemistShop, Server.Season.TwoDays, Shelf.Mixed(
            item => item.Color is not null, 6, ShopGoal.Saver, ShopGoal.Pair)) { Keeper = "alchemist" },
    ];

    public string? Keeper { get; init; }

    /// <summary>The smuggler and the alchemist take turns, so each is there for one day of each of their seasons.</summary>
    public bool IsInPlazaOn(DateOnly day) => Identifier switch
    {
        Identifier.DovidevuzWeeklyShop => true,
        Identifier.SmugglerShop => day.DayNumber % 2 == 0,
        Identifier.AlchemistShop => day.DayNumber % 2 == 1,
        _ => false,
    };

    public IEnumerable<Offer> OffersOn(DateOnly day) => Shelves.SelectMany(shelf => shelf.OffersIn(Season?.NumberOn(day) ?? 0));

    static Shelf Clothes(Pivot pivot, int openSlots, params ShopGoal[] locks) =>
        Shelf.Mixed(item => Clothing.VevodClothingItem.PivotFromItem(item.Key) == pivot, openSlots, locks);

    /// <summary>
    /// A window that moves round its range by its open slots each season, so everything comes into an open slot in its turn. The
    /// locked slots hold what is coming next.
    /// </summary>
    public sealed record Shelf(CatalogueItem[] Range, int OpenSlots, ShopGoal[] Locks)
    {
        const uint GoldenRatio = 0x9E3779B9;

        public static Shelf Whole(IEnumerable<CatalogueItem> items) => new([.. items], items.Count(), []);

        /// <summary>In a fixed order that keeps the colours of one thing apart.</summary>
        public static Shelf Mixed(Func<CatalogueItem, bool> belongs, int openSlots, params ShopGoal[] locks) =>
            new([.. Catalogue.All.Where(belongs).OrderBy(item => unchecked((uint)item.Id * GoldenRatio))], openSlots, locks);

        public IEnumerable<Offer> OffersIn(int season) => Enumerable.Range(0, OpenSlots + Locks.Length).Select(slot =>
            new Offer(Range[(season * OpenSlots + slot) % Range.Length], slot < OpenSlots ? null : Locks[slot - OpenSlots]));
    }
}
