namespace Nuva.Art;

/// <summary>The landscape that a party runs past. Its two ends meet.</summary>
public static class TrailArt
{
    public static readonly Sprite Day = Trail(0xA8E0FF, 0xA5E08C, 0x72CC68, 0xF5DCA4, Sprites.Cloud);
    public static readonly Sprite Night = Trail(0x434AA8, 0x4A7C9C, 0x3A7878, 0x9A8CB4, Sprites.Star);

    // On a texture of its own: in the atlas its edges would blend into the gap around it, and show as seams.
    static Sprite Trail(uint sky, uint hills, uint grass, uint track, VectorSprite overhead) =>
        new(new VectorSprite(new Vector2(512, 256), sketch => Paint(sketch, sky, hills, grass, track, overhead)).Paint(1));

    static void Paint(Sketch sketch, uint sky, uint hills, uint grass, uint track, VectorSprite overhead)
    {
        sketch.Box(new(0, 0, 512, 256), 0, Color.Hex(sky));
        sketch.Place(overhead, new(110, 50), 56);
        sketch.Place(overhead, new(370, 66), 40);
        sketch.Fill("M0 140Q128 60 256 140Q384 90 512 140V256H0Z", Color.Hex(hills));
        sketch.Box(new(0, 165, 512, 91), 0, Color.Hex(grass));
        sketch.Box(new(0, 200, 512, 42), 0, Color.Hex(track));
        sketch.At(70, 182, () => MapScenery.Oak(sketch), scale: 2.2f);
        sketch.At(300, 178, () => MapScenery.Pine(sketch), scale: 2.4f);
        sketch.At(430, 192, () => MapScenery.Toadstool(sketch), scale: 1.6f);
    }
}
