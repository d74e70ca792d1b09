namespace Nuva.Art;

/// <summary>The pictures that <c>./dev bake</c> draws from the items' models. The server hands out the same files.</summary>
public static class ItemIcons
{
    public const int Size = 192;

    static readonly Dictionary<Item.Key.Case, Sprite> loaded = [];

    /// <summary>A parcel stands for a key that has no picture.</summary>
    public static Sprite Of(Item.Key.Case key) => loaded.TryGetValue(key, out var icon) ? icon : loaded[key] = Load(key);

    /// <summary>Within the assets folder.</summary>
    public static string PathOf(Item.Key.Case key) => $"icons/items/{Item.Key.ToString(key)}.png";

    static Sprite Load(Item.Key.Case key) =>
        key >= 0 && File.Exists(AppFiles.PathOf(PathOf(key))) && Texture.Decode(AppFiles.ReadBytes(PathOf(key))) is { } picture
            ? new Sprite(picture) { Name = Item.Key.ToString(key) }
            : Sprites.Box;
}
