using System.Collections.Frozen;
using Nuva.Utils.Extensions;

namespace Nuva.Server;

/// <summary>
/// Everything that can be owned. Prices suppose about 40 coins from a day's quests: food for the day takes 10 of them, a hat is a
/// day or two's savings, and the grandest things take a week or more.
/// </summary>
static partial class Catalogue
{
    public static readonly IReadOnlyList<CatalogueItem> All =
        [.. Foods(), .. Potions(), .. Capsules(), .. Permits(), .. Clothes(), .. Buildings()];

    static readonly FrozenDictionary<Item.Key.Case, CatalogueItem> ByKey = All.ToFrozenDictionary(item => item.Key);

    public static CatalogueItem Of(Item.Key.Case key) => ByKey[key];

    public static CatalogueItem? WithId(int id) => ByKey.GetValueOrDefault((Item.Key.Case)(id - 1));

    static IEnumerable<CatalogueItem> OfType(Item.ItemType.Case type, params Line[] lines) =>
        from line in lines
        from entry in line.Variants
        select new CatalogueItem(entry.Key, entry.Name, line.Description, line.Price, type);

    /// <summary>One thing, in all of its colours.</summary>
    sealed class Line(int price, string description, params Named[] variants)
    {
        public int Price => price;

        public string Description => description;

        public Named[] Variants => variants;
    }

    /// <summary>A bare key is named after itself: StarGlasses is "Star Glasses".</summary>
    readonly record struct Named(Item.Key.Case Key, string Name)
    {
        public static implicit operator Named(Item.Key.Case key) =>
            new(key, key.ToString().AddSpacing());

        public static implicit operator Named((Item.Key.Case Key, string Name) pair) => new(pair.Key, pair.Name);
    }
}
