namespace Nuva.Server;

sealed record CatalogueItem(Item.Key.Case Key, string Name, string Description, int Price, Item.ItemType.Case Type)
{
    /// <summary>What the game calls it in a purchase.</summary>
    public int Id => (int)Key + 1;

    public string WireKey => Item.Key.ToString(Key);

    /// <summary>Clothes are too, since each of a child's Dozazi wears its own.</summary>
    public bool IsStackable => Type != Item.ItemType.Case.NonConsumable;

    /// <summary>The share of a full tummy that a food gives.</summary>
    public double? Satiation { get; init; }

    /// <summary>The colour that a potion gives.</summary>
    public Vevod.Color.Case? Color { get; init; }

    /// <summary>Who is inside an egg capsule.</summary>
    public Vevod.Specie.Case? Species { get; init; }
}
