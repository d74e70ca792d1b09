/*
 * Checks how textures save memory: sparse ones hold just the tiles written to, held ones drop
 * pixels that can be painted again, and atlas pages are sparse. Sparse textures are compared with
 * a whole one given the same writes. The held tests count calls to Paint to tell whether pixels
 * were kept or made anew.
 */
namespace Nuva.Engine.Tests.Rendering;

public sealed class SparseTextureTests
{
    // Across the corner of four tiles, along the ragged last column and row, and at the very first pixel.
    static readonly PixelRect[] regions = [new(60, 58, 9, 10), new(125, 66, 5, 4), new(0, 0, 1, 1), new(3, 100, 70, 2)];

    [Fact]
    public void ItReadsAndGathersLikeAWholeTextureButHoldsOnlyTheTilesWrittenTo()
    {
        var (sparse, whole) = (Texture.Sparse(130, 110), new Texture(130, 110));
        foreach (var (region, i) in regions.Select((region, i) => (region, i)))
        {
            // The bytes wrap at 256, and adding the region's index gives each region its own
            // pattern.
            var rgba = Enumerable.Range(0, region.Width * region.Height * 4).Select(b => (byte)(b * 7 + i)).ToArray();
            sparse.Write(region, rgba);
            whole.Write(region, rgba);
        }

        Assert.Equal(whole.TakeChanged(), sparse.TakeChanged());
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
                Assert.Equal(whole[x, y], sparse[x, y]);
        }
        // The one region that reaches the last column starts at row 66, so the tile above it stays
        // unwritten.
        Assert.Null(sparse.TileAt(2, 0));
        Assert.NotNull(sparse.TileAt(1, 1));
        // These are an untouched part of a written tile, a region around written pixels, and one
        // written pixel beside a blank one.
        foreach (var region in (PixelRect[])[new(64, 0, 60, 50), new(59, 57, 11, 12), new(0, 0, 2, 1)])
            Assert.Equal(whole.IsAll(region, 0), sparse.IsAll(region, 0));
        Assert.True(sparse.IsSparse);

        // Asking for Pixels needs one unbroken array and ends the sparse state, so this comes
        // after the sparse checks.
        Assert.Equal(whole.Pixels.ToArray(), sparse.Pixels.ToArray());
        Assert.False(sparse.IsSparse);
    }

    [Fact]
    public void APlainRegionIsKnownAsPlainWhereverItLies()
    {
        var page = Texture.Sparse(200, 200);
        var red = Color.FromBytes(255, 0, 0, 255).Packed();
        page.Write(new(50, 50, 40, 40), Enumerable.Repeat(new byte[] { 255, 0, 0, 255 }, 1600).SelectMany(b => b).ToArray());

        Assert.True(page.IsAll(new(50, 50, 40, 40), red));
        // One column more takes in blank pixels.
        Assert.False(page.IsAll(new(50, 50, 41, 40), red));
        Assert.False(page.IsAll(new(150, 150, 10, 10), red));
        // Tiles never written count as zero.
        Assert.True(page.IsAll(new(150, 150, 10, 10), 0));
    }
}

public sealed class HeldTextureTests
{
    int paints;

    [Fact]
    public void APictureThatTheDeviceHoldsIsPaintedAgainOnceWhenReadAndNothingIsSentForIt()
    {
        var held = Painted();
        held.Sent();
        Assert.Equal(1, paints);

        // Sent let the pixels go, so this read calls Paint a second time. The repainted pixels
        // match what the device has, hence no change to send.
        Assert.Equal(Color.FromBytes(7, 7, 7, 7), held[2, 1]);
        Assert.Equal(2, paints);
        Assert.Empty(held.TakeChanged());

        held.Sent();
        // Once painted back, the pixels stay through a further Sent, so the count remains 2.
        Assert.Equal(Color.FromBytes(9, 9, 9, 9), held[1, 1]);
        Assert.Equal(2, paints);
    }

    [Fact]
    public void APictureChangedAfterItsPaintingIsKept()
    {
        var changed = Painted();
        changed.Write(new(0, 0, 1, 1), [1, 2, 3, 4]);
        // The write is still waiting to be sent, and Paint could not bring it back, so the pixels
        // must stay, even after the next Sent.
        changed.Sent();
        Assert.Single(changed.TakeChanged());

        changed.Sent();
        Assert.Equal((Color.FromBytes(1, 2, 3, 4), Color.FromBytes(7, 7, 7, 7)), (changed[0, 0], changed[2, 1]));
        Assert.Equal(1, paints);
    }

    Texture Painted()
    {
        var texture = new Texture(4, 4);
        Paint(texture);
        // Takes the changes from painting first, so that the texture starts with nothing left to
        // send.
        texture.TakeChanged();
        texture.LetDeviceHold(Paint);
        return texture;
    }

    void Paint(Texture texture)
    {
        paints++;
        texture.Write(new(1, 1, 2, 1), [9, 9, 9, 9, 7, 7, 7, 7]);
    }
}

public sealed class AtlasPageTests : StageTest
{
    [Fact]
    public void APageHoldsOnlyWhatIsPaintedAndSendsEachCellWithItsClearGap()
    {
        var image = new VectorSprite(new Vector2(30, 20), sketch => sketch.Box(new Rect(0, 0, 30, 20), 0, Color.White)).PictureAt(1);
        var page = image.Texture;
        // Uv runs from 0 to 1 across the page, so multiplying by its size gives pixels.
        var (min, size) = (image.Uv.Min * page.Size, image.Uv.Size * page.Size);
        var cell = new PixelRect((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);

        Assert.Equal(Atlas.PageSide, page.Width);
        Assert.True(page.IsSparse);
        Assert.Equal(Color.White, page[cell.X + 15, cell.Y + 10]);
        // The gap is 2 pixels on each side, hence 4 more in width and height.
        Assert.Equal([new PixelRect(cell.X - 2, cell.Y - 2, cell.Width + 4, cell.Height + 4)], page.TakeChanged());
        Assert.Null(page.TileAt(Atlas.PageSide / Texture.TileSide - 1, Atlas.PageSide / Texture.TileSide - 1));
    }
}
