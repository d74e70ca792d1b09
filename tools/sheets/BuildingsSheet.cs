using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Tools;

/// <summary>
/// Each building as the backyard draws it, on its footprint: dark cells are solid and pale ones can be walked over.
/// </summary>
sealed class BuildingsSheet : Sheet
{
    public override int Columns => 8;

    /// <summary>Those that shine come again at the end, by night.</summary>
    public override IEnumerable<Cell> Cells() =>
        from atNight in new[] { false, true }
        from key in Item.Key.All
        where Item.Key.IsBuilding(key)
        let design = BuildingDesigns.Of(key)
        where !atNight || design.Light is not null
        let label = atNight ? $"{key}, night" : $"{key} ({design.YardMesh.TriangleCount})"
        select Cell.Model(
            label, () => OnFootprint(design).Add(new Atmosphere { Light = atNight ? Night : Light.Day }), yaw: 45, pitch: 27);

    static Light Night => new() { Tint = new(.4f, .42f, .7f) };

    static SceneObject OnFootprint(BuildingDesign design)
    {
        var (width, depth) = (design.Shape.GetLength(0), design.Shape.GetLength(1));
        var cells = Group(
            from w in Enumerable.Range(0, width)
            from h in Enumerable.Range(0, depth)
            select Panel(.97, .97).Flat().Paint(design.Collisions[w, h] ? 0x9CD67A : 0xD3F0B8)
                .At((width - 1) / 2.0 - w, -.01, h - (depth - 1) / 2.0));
        var building = design.Build();
        building.Require<MeshRenderer>().Mesh = design.YardMesh;
        return cells.ToObject("Footprint", Detail.Far).With(building);
    }
}
