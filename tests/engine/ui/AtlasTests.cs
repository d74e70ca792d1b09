/*
 * Checks how vector sprites are painted into shared atlas pages and how their cells are reused.
 * Tests ask a sprite for its picture at a scale and turn the picture's Uv back into page pixels
 * with CellOf. Atlas.Shared.Generation serves as a counter of clean-ups: it must hold while
 * pictures stay valid and rise by one when the atlas starts afresh.
 */
namespace Nuva.Engine.Tests;

public sealed class AtlasTests : StageTest
{
    const string RedOverHalfBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -20 20 40">
          <path d="M-10 -20h20v20h-20Z" fill="#F00"/><path d="M-10 0h20v20h-20Z" fill="#00F" opacity=".4"/>
        </svg>
        """;

    [Fact]
    public void A_vector_sprite_is_painted_once_for_each_size_upright_and_premultiplied()
    {
        var sprite = VectorSprite.FromSvg(RedOverHalfBlue);

        var image = sprite.PictureAt(3);
        var cell = CellOf(image);

        // The view box is 20 by 40, times 3. Red fills the upper half, so row 59 is its last and
        // row 60 the first blue one.
        Assert.Equal(new Vector2(60, 120), cell.Size);
        Assert.Equal(new Color(1, 0, 0), image.Texture[cell.X, cell.Y + 59]);
        Assert.Equal(new Color(0, 0, 0.4f, 0.4f), image.Texture[cell.X + 59, cell.Y + 60]);
        // Neither the pivot nor a tiny change of scale calls for a new painting.
        Assert.Equal(image, new VectorSprite(sprite) { Pivot = default }.PictureAt(3.001f));
        Assert.Equal(new Vector2(0.2f, 0.4f), sprite.WorldSize);
    }

    [Fact]
    public void Cells_keep_clear_of_each_other_across_pages()
    {
        // The fixed seed gives the same sizes in each run.
        var random = new Random(3);
        var images = Enumerable.Range(0, 300).Select(_ => Block(random.Next(1, 400), random.Next(1, 400)).PictureAt(1)).ToList();
        images.Add(Block(3000, 20).PictureAt(1));

        Assert.True(images.DistinctBy(image => image.Texture).Count() > 2);
        foreach (var image in images)
        {
            // Widened by one pixel on each side, a cell may overlap no cell but itself.
            var withMargin = image.Uv.Inflate(1f / Atlas.PageSide);
            Assert.Single(images, other => other.Texture == image.Texture && other.Uv.Overlaps(withMargin));
        }
    }

    [Fact]
    public void A_painting_is_repainted_only_once_a_resize_has_settled()
    {
        var sprite = Block(1280, 720);
        var (before, generation) = (sprite.PictureAt(1), Atlas.Shared.Generation);
        for (var i = 1; i <= 60; i++)
        {
            Screen.Resize(new Vector2(1280 + i, 720));
            Step();
            // While the size changes with each step, the old picture is handed out, stretched,
            // instead of a new painting per step.
            Assert.Equal(before, sprite.PictureAt(Screen.Width / 1280));
        }
        Assert.Equal(generation, Atlas.Shared.Generation);

        // With the size at rest, the atlas starts afresh once and the picture gets its exact
        // width, 1280 + 60.
        Step(60);

        Assert.Equal(generation + 1, Atlas.Shared.Generation);
        Assert.Equal(1340, CellOf(sprite.PictureAt(Screen.Width / 1280)).Width);
    }

    [Fact]
    public void A_crowded_atlas_is_swept_but_not_again_and_again()
    {
        VectorSprite[] screenful = [.. Enumerable.Range(0, 5).Select(_ => Block(2000, 2000))];
        var generation = Atlas.Shared.Generation;

        // The five large sprites are asked for in every frame, so sweeping again would free
        // nothing for long; one sweep must do for all 40 frames.
        for (var frame = 0; frame < 40; frame++)
        {
            Array.ForEach(screenful, sprite => sprite.PictureAt(1));
            Step();
        }

        Assert.Equal(generation + 1, Atlas.Shared.Generation);
    }

    [Fact]
    public void A_growing_sprite_shares_cells_and_is_never_blurred()
    {
        var sprite = Block(100, 100);
        var cells = Enumerable.Range(100, 300).Select(side => (side, Cell: CellOf(sprite.PictureAt(side / 100f)))).ToList();

        Assert.All(cells, each => Assert.True(each.Cell.Width >= each.side));
        // The 300 widths from 100 to 399 must share fewer than 25 cells, each at least as wide as
        // asked, so pictures are shrunk and not enlarged.
        Assert.True(cells.DistinctBy(each => each.Cell).Count() < 25);
    }

    /// <summary>
    /// Paints nothing, as only the size matters to these tests.
    /// </summary>
    static VectorSprite Block(int width, int height) => new(new Vector2(width, height), _ => { });

    static PixelRect CellOf(TextureRegion image)
    {
        var (min, size) = (image.Uv.Min * image.Texture.Size, image.Uv.Size * image.Texture.Size);
        return new PixelRect((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
