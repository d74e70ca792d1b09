namespace Nuva.Art;

/// <summary>An image that shows nothing until it has a sprite, as when its picture is still loading.</summary>
sealed class Icon : UiImage
{
    public override bool IsOpaque => false;

    protected override void Fill(UiMesh mesh)
    {
        if (Sprite is not null)
            base.Fill(mesh);
    }
}
