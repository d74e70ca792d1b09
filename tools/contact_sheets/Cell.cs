using SkiaSharp;

namespace Nuva.Tools;

/// <summary>One labelled picture on a <see cref="Sheet"/>. Each is drawn alone, on an empty stage.</summary>
public sealed record Cell(string Label, Func<Player, RenderTarget, Texture> Draw)
{
    /// <summary>Something that faces +z, seen from the front and made to fill the cell.</summary>
    /// <param name="yaw">90 shows its side and 180 its back.</param>
    /// <param name="seconds">How long it lives before the picture is taken, for a moment of an animation.</param>
    /// <param name="span">Shows this many units of height, from just below the ground, so that cells share one scale.</param>
    public static Cell Model(
        string label, Func<SceneObject> build, float yaw = 25, float pitch = 15, float seconds = 0, float? span = null) =>
        new(label, (player, target) =>
        {
            var turntable = new SceneObject("Turntable").Turned(y: 180 + yaw).With(build());
            return WhileShowing(player, turntable, seconds, () => Studio.Photograph(turntable, target, pitch, span));
        });

    /// <summary>A tree that brings its own camera, and its own atmosphere if it likes.</summary>
    public static Cell Scene(string label, Func<SceneObject> build, float seconds = 0) => new(label, (player, target) =>
    {
        var enlarged = target.Size * MathF.Max(1, MathF.Max(Screen.Smallest.X / target.Width, Screen.Smallest.Y / target.Height));
        player.Resize((int)MathF.Ceiling(enlarged.X), (int)MathF.Ceiling(enlarged.Y));
        return WhileShowing(player, build(), seconds, () => FittedTo(target, RenderSystem.Current.CaptureScreen()));
    });

    public static Cell Sprite(string label, Sprite sprite) => new(label, (player, target) =>
    {
        var fit = target.Size * 0.88f / sprite.Size;
        var list = new DrawList();
        list.AddSprite(sprite, Rect.Around(target.Size / 2, sprite.Size * MathF.Min(fit.X, fit.Y)), Color.White);
        target.Draw(list, Color.Clear);
        player.Frames();
        return target.Snapshot();
    });

    static Texture WhileShowing(Player player, SceneObject tree, float seconds, Func<Texture> photograph)
    {
        Stage.Current.Spawn(tree);
        player.Frames();
        player.Wait(seconds);
        var picture = photograph();
        tree.DestroyNow();
        return picture;
    }

    // The screen is never smaller than its smallest size, so a small cell's scene is taken larger, in the cell's shape, and shrunk.
    static Texture FittedTo(RenderTarget target, Texture picture)
    {
        if (picture.Size == target.Size)
            return picture;
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var taken = new SKBitmap(info);
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(picture.Pixels).CopyTo(taken.GetPixelSpan());
        using var shrunk = taken.Resize(info.WithSize(target.Width, target.Height), new SKSamplingOptions(SKCubicResampler.Mitchell));
        var fitted = new Texture(target.Width, target.Height);
        shrunk.GetPixelSpan().CopyTo(System.Runtime.InteropServices.MemoryMarshal.AsBytes(fitted.Pixels));
        return fitted;
    }
}
