namespace Nuva.Art;

/// <summary>The scenery of the shops and the wardrobe.</summary>
public static class ShopArt
{
    public static readonly VectorSprite Awning = Scenery("awning");
    public static readonly VectorSprite DressingRoom = Scenery("dressing-room");
    public static readonly VectorSprite ShopFloor = Scenery("shop-floor");

    /// <summary>Where a Vevod stands to try things on.</summary>
    public static readonly VectorSprite FittingBooth = Scenery("fitting-booth");

    /// <summary>Where a building is shown off.</summary>
    public static readonly VectorSprite GardenNook = Scenery("garden-nook");

    /// <summary>White tiles, to be tinted.</summary>
    public static readonly VectorSprite Hangers = Scenery("hangers"), PriceTags = Scenery("price-tags");

    static VectorSprite Scenery(string name) => VectorSprite.FromFile($"svg/shops/{name}.svg");
}
