namespace Nuva.Art;

/// <summary>The whole square is in view most of the time, so its things are coarse until the camera comes in close.</summary>
static class PlazaDetail
{
    /// <summary>A view lower than this, in units, is a close one.</summary>
    const float CloseViewHeight = 7.5f;

    static readonly Detail Close = Detail.ForPixels(190), Wide = Detail.ForPixels(34);

    /// <summary>Models many at once, on every core, so that showing them afterwards is quick.</summary>
    public static void Prepare(IEnumerable<Model> models) =>
        Parallel.ForEach(models.Distinct().ToList(), static model => _ = (model.MeshAt(Close), model.MeshAt(Wide)));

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
