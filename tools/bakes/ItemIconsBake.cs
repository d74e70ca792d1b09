namespace Nuva.Tools;

/// <summary>Photographs every item's model.</summary>
sealed class ItemIconsBake : Bake
{
    /// <summary>Drawn this many times too large and shrunk, for smooth edges.</summary>
    const int Oversize = 2;

    /// <summary>In the pixels of the large drawing.</summary>
    const int ContourWidth = 3;

    static readonly Color Contour = Color.Hex(0x4A3068);

    public override void Run(Player player)
    {
        using var target = new RenderTarget(ItemIcons.Size * Oversize, ItemIcons.Size * Oversize) { AlwaysMultisampled = true };
        foreach (var key in Item.Key.All)
        {
            if (ItemModels.Of(key) is not { } model)
                continue;
            var pose = IconPose.Of(key, model);
            var picture = Contoured(Cell.Model("", () => Fitted(pose.Model), pose.Yaw, pose.Pitch).Draw(player, target));
            Write(ItemIcons.PathOf(key), PalettePng.Encode(picture.Resized(ItemIcons.Size, ItemIcons.Size)));
        }
    }

    /// <summary>Brings everything to one size, so that a pendant and a caravan get the same finish.</summary>
    static SceneObject Fitted(Model model)
    {
        var size = model.Build(Detail.Middle).Bounds.Size;
        var fitted = model.Scale(1 / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        return new SceneObject("Item").Add(new MeshRenderer { Mesh = fitted.Build(Detail.ForPixels(900)) });
    }

    /// <summary>Draws a line round the whole, so that white and thin things show on a cream card.</summary>
    static Texture Contoured(Texture picture)
    {
        var span = Enumerable.Range(-ContourWidth, 2 * ContourWidth + 1).ToList();
        int[] around =
        [
            .. from x in span
            from y in span
            where x * x + y * y <= ContourWidth * (ContourWidth + 1)
            select y * picture.Width + x,
        ];
        var (result, margin) = (new Texture(picture.Width, picture.Height), around.Max());
        var pixels = picture.Pixels;
        for (var i = margin; i < pixels.Length - margin; i++)
        {
            var cover = 0u;
            foreach (var step in around)
                cover = Math.Max(cover, pixels[i + step] >> 24);
            var own = picture[i % picture.Width, i / picture.Width];
            var under = cover / 255f * (1 - own.A);
            result.Pixels[i] = new Color(
                own.R + Contour.R * under, own.G + Contour.G * under, own.B + Contour.B * under, own.A + under).Packed();
        }
        return result;
    }
}
