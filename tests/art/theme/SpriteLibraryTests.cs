/*
 * Matches the sprite libraries with their SVG folders in both directions, so a file without a
 * sprite fails as does a sprite without a file, then paints each sprite to find blank or cropped
 * ones.
 */
namespace Nuva.Art.Tests;

public sealed class SpriteLibraryTests
{
    [Theory]
    [InlineData(typeof(Sprites), "svg/icons")]
    [InlineData(typeof(Mascots), "svg/mascots")]
    public void Every_file_has_a_sprite_that_shows_something_and_is_not_cut_off(Type library, string folder)
    {
        var sprites = library.GetFields().Select(field => field.GetValue(null)).OfType<VectorSprite>().ToList();

        Assert.Equal(
            Directory.GetFiles(AppFiles.PathOf(folder)).Select(Path.GetFileNameWithoutExtension).Order(),
            sprites.Select(sprite => sprite.Name).Order());
        Assert.DoesNotContain(sprites, sprite => sprite.Paint(1).Pixels.Count(0u) > 0.9f * sprite.Size.X * sprite.Size.Y);
        Assert.Equal("", string.Join(" ", sprites.Where(IsCutOff).Select(sprite => sprite.Name)));
    }

    static bool IsCutOff(VectorSprite sprite)
    {
        // Scaling to a height of about 400 pixels lets one limit, 30 nearly opaque edge pixels,
        // serve sprites of different sizes.
        var texture = sprite.Paint(400 / sprite.Size.Y);
        var rows = Enumerable.Range(0, texture.Width).SelectMany(x => (Color[])[texture[x, 0], texture[x, texture.Height - 1]]);
        var columns = Enumerable.Range(0, texture.Height)
            .SelectMany(y => (Color[])[texture[0, y], texture[texture.Width - 1, y]]);
        return rows.Concat(columns).Count(pixel => pixel.A > 0.9f) > 30;
    }
}
