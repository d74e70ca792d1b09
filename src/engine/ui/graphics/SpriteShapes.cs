namespace Nuva.Engine.UI;

/// <summary>Ways to spread a sprite over a mesh's rectangle.</summary>
public static class SpriteShapes
{
    /// <summary>An image that is within a pixel of the area's size is copied pixel for pixel, which keeps it sharp.</summary>
    public static void AddPicture(this UiMesh mesh, TextureRegion image, Rect area)
    {
        var natural = image.Uv.Size * image.Texture.Size / mesh.Density;
        var fits = Vector2.Distance(natural, area.Size) * mesh.Density < 1;
        mesh.Add(image, fits ? Rect.Around(area.Centre, natural) : area, Color.White);
    }

    public static void AddSlices(this UiMesh mesh, Sprite sprite, float scale = 1, Rect? over = null)
    {
        var (area, borders) = (over ?? mesh.Area, sprite.Borders);
        Vector2 low = new(borders.Left, borders.Bottom), high = new(borders.Right, borders.Top);

        // Where the borders do not fit, they all shrink alike, so that round corners stay round.
        var room = area.Size / Vector2.Max(low + high, new(0.001f));
        scale = MathF.Min(scale, MathF.Min(room.X, room.Y));
        var image = sprite.PictureAt(scale * mesh.Density);

        // The cuts lie between whole pixels of the image, so that each corner is copied pixel for pixel.
        var pixels = image.Uv.Size * image.Texture.Size;
        low = Vector2.Round(low / sprite.Size * pixels) / pixels;
        high = Vector2.Round(high / sprite.Size * pixels) / pixels;
        var size = sprite.Size * scale;
        if (Vector2.Distance(size * mesh.Density, pixels) < 1)
            size = pixels / mesh.Density;
        var (innerMin, innerMax) = (area.Min + low * size, area.Max - high * size);
        var middle = (innerMin + innerMax) / 2;

        ReadOnlySpan<Vector2> cuts = [area.Min, Vector2.Min(innerMin, middle), Vector2.Max(innerMax, middle), area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low, Vector2.One - high, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var part = Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                var uv = Rect.Between(
                    UvAt(image, new(shares[x].X, shares[y + 1].Y)), UvAt(image, new(shares[x + 1].X, shares[y].Y)));
                if ((x, y) == (1, 1) && PlainColorOf(image.Texture, uv) is { } color)
                    mesh.Add(part, color);
                else
                    mesh.Add(image.Texture, part, uv, Color.White);
            }
        }
    }

    public static void AddTiles(this UiMesh mesh, Sprite sprite, float scale = 1, Vector2 offset = default)
    {
        const float smallestTile = 8;
        var (area, image) = (mesh.Area, sprite.PictureAt(scale * mesh.Density));
        var tile = Vector2.Max(sprite.Size * scale, new(smallestTile));

        // Half a pixel in, or smoothing would draw the clear gap around the image as a seam.
        var uv = Rect.Around(image.Uv.Centre, image.Uv.Size - Vector2.One / image.Texture.Size);
        for (var y = area.Y - Maths.Repeat(-offset.Y, tile.Y); y < area.Max.Y; y += tile.Y)
        {
            for (var x = area.X - Maths.Repeat(-offset.X, tile.X); x < area.Max.X; x += tile.X)
                mesh.Add(image.Texture, new(x, y, tile.X, tile.Y), uv, Color.White);
        }
        mesh.Crop(area);
    }

    /// <summary>The part of an image that a clock's hand sweeps in <paramref name="turns"/> from twelve.</summary>
    public static void AddDial(this UiMesh mesh, TextureRegion image, Rect area, float turns)
    {
        const float eighth = 0.125f;
        for (var from = 0f; from < turns; from += eighth)
            mesh.AddTriangle(image.Texture, Vertex(new(0.5f)), Vertex(Rim(from)), Vertex(Rim(MathF.Min(from + eighth, turns))));

        DrawVertex Vertex(Vector2 share) => new(area.Min + share * area.Size, UvAt(image, share), Color.White);

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    /// <summary>The one solid colour of a part of a texture, if it has only one.</summary>
    static Color? PlainColorOf(Texture texture, Rect uv)
    {
        var (start, size) = (Vector2.Round(uv.Min * texture.Size), Vector2.Round(uv.Size * texture.Size));
        if (texture is RenderTarget || size.X < 1 || size.Y < 1 || texture[(int)start.X, (int)start.Y] is not { A: 1 } color)
            return null;
        return texture.IsAll(new PixelRect((int)start.X, (int)start.Y, (int)size.X, (int)size.Y), color.Packed()) ? color : null;
    }

    /// <summary><paramref name="share"/> counts from the bottom left, texture coordinates from the top left.</summary>
    static Vector2 UvAt(TextureRegion image, Vector2 share) => image.Uv.Min + new Vector2(share.X, 1 - share.Y) * image.Uv.Size;
}
