/*
 * Checks decoding, region writes and the record of changed regions in Texture. The decoding tests
 * share one painted flag, red in its first rows and faint blue below, whose encoded bytes are
 * decoded again. The others write or mark regions and then call TakeChanged, which hands over the
 * pending regions and empties the record.
 */
namespace Nuva.Engine.Tests.Rendering;

public sealed class TextureTests
{
    static readonly Texture flag = Texture.Paint(64, 32, uv => uv.Y < 0.5f ? new Color(1, 0, 0) : new Color(0, 0, 1, 0.2f));

    [Fact]
    public void APngComesBackExactlyAndAJpegTheRightWayUp()
    {
        Assert.Equal(flag.Pixels, Texture.Decode(flag.EncodePng())!.Pixels);

        var photo = Texture.Decode(flag.EncodeJpeg(), longestSide: 32)!;
        Assert.Equal(new Vector2(32, 16), photo.Size);
        // JPEG is lossy and has no alpha, so just the red is compared, loosely, in one row of each
        // half.
        Assert.Equal(1, photo[16, 2].R, 0.05f);
        Assert.Equal(0, photo[16, 13].R, 0.05f);
    }

    [Fact]
    public void APhotoTakenSidewaysIsTurnedUpright()
    {
        byte[] turnClockwise =
        [
            0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, 6, 0, 0, 0, 0, 0, 0,
        ];
        var jpeg = flag.EncodeJpeg();

        // The segment has to follow the first two bytes, which mark the start of a JPEG.
        var photo = Texture.Decode([.. jpeg[..2], .. turnClockwise, .. jpeg[2..]])!;

        Assert.Equal(new Vector2(32, 64), photo.Size);
        // A clockwise turn takes the red top to the right side, and x = 28 of 32 lies there.
        Assert.Equal(1, photo[28, 32].R, 0.05f);
    }

    [Fact]
    public void WhatIsNoPictureDecodesToNothing()
    {
        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode("<html>Not found</html>"u8));
        // A PNG cut short gives null too, not an exception or half a picture.
        Assert.Null(Texture.Decode(flag.EncodePng().AsSpan(0, 20)));
    }

    [Fact]
    public void WritesLandInTheirRegionAndOnlyTheyAreSentAgain()
    {
        var atlas = new Texture(8, 8);

        // Source rows are 8 bytes apart but the region is one pixel wide, so the nines are padding
        // and must not land at index 27. Pixel (2, 3) is index 3 * 8 + 2 = 26.
        atlas.Write(new(2, 3, 1, 2), [1, 0, 0, 0, 9, 9, 9, 9, 2, 0, 0, 0], rowBytes: 8);
        atlas.Write(new(5, 1, 1, 1), [3, 0, 0, 0]);

        Assert.Equal((1u, 0u, 2u, 3u), (atlas.Pixels[26], atlas.Pixels[27], atlas.Pixels[34], atlas.Pixels[13]));
        Assert.Equal([new PixelRect(2, 3, 1, 2), new PixelRect(5, 1, 1, 1)], atlas.TakeChanged());
        Assert.Empty(atlas.TakeChanged());
        // Every bind asks, so an unchanged texture must cost nothing to ask: an idle screen allocates nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        atlas.TakeChanged();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        atlas.Write(new(0, 0, 1, 1), [4, 0, 0, 0]);
        Assert.Equal([new PixelRect(0, 0, 1, 1)], atlas.TakeChanged());
        Assert.Throws<ArgumentOutOfRangeException>(() => atlas.Write(new(7, 0, 2, 1), new byte[8]));
    }

    [Fact]
    public void ChangesThatOverlapAreSentAsOneAndTooManyAsTheRegionAroundThemAll()
    {
        var page = new Texture(64, 64);

        page.MarkChanged(new(0, 0, 4, 4));
        page.MarkChanged(new(10, 0, 4, 4));
        // This one spans x 2 to 12 and so links the two before it into one region, 14 wide. The
        // next has no width and adds nothing.
        page.MarkChanged(new(2, 2, 10, 1));
        page.MarkChanged(new(40, 40, 0, 3));
        Assert.Equal([new PixelRect(0, 0, 14, 4)], page.TakeChanged());

        for (var i = 0; i < 17; i++)
            page.MarkChanged(new(i * 3, i * 3, 2, 2));
        // The seventeen squares do not touch, but are too many to list; the last ends at 48 + 2 =
        // 50.
        Assert.Equal([new PixelRect(0, 0, 50, 50)], page.TakeChanged());

        page.MarkChanged(new(5, 5, 1, 1));
        page.MarkChanged();
        Assert.Equal([page.Whole], page.TakeChanged());
    }
}
