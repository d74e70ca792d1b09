namespace Nuva.Art;

/// <summary>The whole square is in view most of the time, so its things are coarse until the camera comes in close.</summary>
static class PlazaDetail
{
    /// <summary>A view lower than this, in units, is a close one.</summary>
    const float CloseViewHeight = 7.5f;

    static readonly Detail Close = Detail.ForPixels(190), Wide = Detail.ForPixels(34);

    public static SceneObject Show(Model model, string name)
    {
        var size = model.MeshAt(Wide).Bounds.Size;
        return new SceneObject(name).Add(new MeshRenderer
        {
            Mesh = model.MeshAt(Close),
            CoarseMesh = model.MeshAt(Wide),
            CoarseBelow = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / CloseViewHeight,
        });
    }
}
