using Nuva.Tools;

namespace Nuva.Tests.Rendering;

/// <summary>Atlas pages on a real device, which is sent each painted cell rather than a whole page.</summary>
[Collection("Window")]
public sealed class AtlasPageDrawingTests
{
    [Fact]
    public void CellsPaintedBeforeAndAfterThePageReachesTheDeviceAreDrawnPixelForPixelWithAClearGap() =>
        FreshGame.Run(hasWindow: true, body: _ =>
        {
            var first = Shapes(new(150, 90), new Color(1, 0.5f, 0), new Color(0.2f, 0, 1, 0.6f)).PictureAt(1);
            AssertDrawnAsHeld(first);

            // Beside it on its shelf, and on a shelf below, so that neither starts at a tile's corner.
            var beside = Shapes(new(70, 90), new Color(0, 0.8f, 0.3f), new Color(1, 1, 1, 0.3f)).PictureAt(1);
            var below = Shapes(new(60, 130), new Color(0.9f, 0.9f, 0.2f), new Color(0, 0, 0, 0.8f)).PictureAt(1);
            Assert.All([beside, below], image => Assert.Equal(first.Texture, image.Texture));
            Assert.All([beside, below, first], AssertDrawnAsHeld);
        });

    [Fact]
    public void APictureTooLargeForAPageIsPaintedAgainWhenReadAfterTheDeviceHasIt() => FreshGame.Run(hasWindow: true, body: _ =>
    {
        var large = Shapes(new(1100, 70), new Color(0.3f, 0.6f, 1), new Color(1, 0, 0.4f, 0.7f)).PictureAt(1);
        Assert.Equal(new Rect(0, 0, 1, 1), large.Uv);
        AssertDrawnAsHeld(large);
    });

    static VectorSprite Shapes(Vector2 size, Color top, Color bottom) => new(size, sketch =>
    {
        sketch.Box(new Rect(default, size), 12, top, bottom);
        sketch.Oval(new Rect(size * 0.3f, size * 0.4f), bottom);
    });

    /// <summary>
    /// Draws the cell and the two pixels around it, or a whole texture of its own, unscaled, and compares that with the
    /// pixels that the texture holds, read afterwards.
    /// </summary>
    static void AssertDrawnAsHeld(TextureRegion image)
    {
        var page = image.Texture;
        var gap = image.Uv == new Rect(0, 0, 1, 1) ? 0 : 4;
        var cell = Rect.Around(image.Uv.Centre * page.Size, image.Uv.Size * page.Size + new Vector2(gap));
        var target = new RenderTarget((int)cell.Width, (int)cell.Height);
        var list = new DrawList();
        list.AddQuad(page, new Rect(0, 0, cell.Width, cell.Height), new Rect(cell.Min / page.Size, cell.Size / page.Size), Color.White);
        target.Draw(list, clearTo: new Color(0, 0, 0, 0));
        var drawn = target.Snapshot();

        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                var held = page[(int)cell.X + x, (int)cell.Y + y];
                var (shown, difference) = (drawn[x, y], Vector4.Zero);
                difference = new Vector4(held.R - shown.R, held.G - shown.G, held.B - shown.B, held.A - shown.A);
                Assert.True(difference.Length() < 0.01f, $"At ({x}, {y}) of the cell and its gap: held {held}, drawn {shown}.");
            }
        }
    }
}
