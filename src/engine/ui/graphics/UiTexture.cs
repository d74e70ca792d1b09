namespace Nuva.Engine.UI;

/// <summary>Shows a whole texture: a photo, a camera's picture, an offscreen target. Without one it shows nothing.</summary>
public class UiTexture : UiGraphic
{
    public Texture? Texture { get; set => SetLook(ref field, value); }

    /// <summary>The part shown; <c>Min</c> is its top left corner. Moving it scrolls a texture that repeats.</summary>
    public Rect Uv { get; set => SetLook(ref field, value); } = new(0, 0, 1, 1);

    public PictureFit Fit { get; set => SetLook(ref field, value); }

    public override bool IsOpaque => base.IsOpaque && Texture is not null && Fit != PictureFit.Inside;

    protected override void Fill(UiMesh mesh)
    {
        if (Texture is null)
            return;
        mesh.Add(Texture, Fit.Place(Texture.Size * Vector2.Abs(Uv.Size), mesh.Area), Uv, Color.White);
        mesh.Crop(mesh.Area);
    }
}
