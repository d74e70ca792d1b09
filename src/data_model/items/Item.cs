/*
 * Describes a catalogue item as received, and answers what can be done with it. Key, type and
 * currency stay as text and are parsed on each read, while the questions about potions, trying on
 * and food combine the type with the first effect.
 */
namespace Nuva.Configs;

/// <summary>An entry of the catalogue.</summary>
public sealed partial class Item : BaseItem
{
    [Wire("key")] public string? KeyText { get; init; }
    [Wire("name")] public override string Name { get; init; } = "";
    [Wire("description")] public string ItemDescription { get; init; } = "";
    [Wire("image_url")] public string? ImageUrl { get; init; }
    [Wire("price")] public override int Price { get; init; }
    [Wire("type")] public string? TypeText { get; init; }
    [Wire("is_stackable")] public bool IsStackable { get; init; }
    [Wire("currency")] public string? CurrencyText { get; init; }
    [Wire("rarity")] public string? Rarity { get; init; }

    /// <summary>What using it does. Only the first effect counts.</summary>
    [Wire("effects")] public List<ItemEffect> Effects { get; init; } = [];
    [Wire("requirements")] public List<ItemRequirement> Requirements { get; init; } = [];

    /// <summary>-1 for a key that this build does not know.</summary>
    public Key.Case ItemKey => Key.FromString(KeyText);

    /// <summary>The game treats an invalid item as missing.</summary>
    public bool IsValid => ItemKey >= 0;

    /// <summary>
    /// An unknown type gives -1, which equals no case, so the tests below are all false for it.
    /// </summary>
    public ItemType.Case ItemTypeCase => ItemType.FromString(TypeText);
    public Currency.Case ItemCurrency => Currency.FromString(CurrencyText);

    /// <summary>
    /// ChangesColor comes first because it proves that Effects[0] exists.
    /// </summary>
    public bool IsPotion => ChangesColor && Effects[0].Color is not null;
    public bool CanTryOn => ItemTypeCase == ItemType.Case.Accessory || ChangesColor;

    /// <summary>
    /// The list pattern is false for an empty list, so no count check is needed.
    /// </summary>
    bool ChangesColor =>
        ItemTypeCase == ItemType.Case.Consumable && Effects is [{ Type: ItemEffect.EffectType.Case.ChangeColor }, ..];

    /// <summary>
    /// True only for food whose first effect reduces hunger and has a value; otherwise satiation is
    /// 0.
    /// </summary>
    public bool HasSatiation(out double satiation)
    {
        var feeds = ItemTypeCase == ItemType.Case.Food && Effects is [{ Type: ItemEffect.EffectType.Case.ReduceHunger }, ..];
        // Null is kept apart from 0: a stated value of 0 returns true, a missing one false.
        var value = feeds ? Effects[0].Value : null;
        satiation = value ?? 0;
        return value is not null;
    }
}

public sealed class ItemRequirement
{
    [Wire("skill")] public string? Skill { get; init; }
}
