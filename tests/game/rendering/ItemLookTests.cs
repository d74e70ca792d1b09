using Nuva.Tools;

namespace Nuva.Tests.Rendering;

/// <summary>
/// An item's icon is photographed from its finest mesh, while the yard shows a coarser one of the same model. A coarse mesh
/// whose normals lean where the fine one's do not puts a part in shade, and its colour with it: a pink flower read as magenta
/// beside its icon.
/// </summary>
[Collection("Window")]
public sealed class ItemLookTests
{
    /// <summary>How much more of a model the coarse mesh may put in shade than the fine one, as a share of its pixels.</summary>
    const float ShadeAllowed = .09f;

    static readonly Light Shadeless = new() { Ambient = Color.White };

    [Fact]
    public void A_building_in_the_yard_is_no_more_shaded_than_its_icon() => FreshGame.Run(hasWindow: true, body: player =>
    {
        using var target = new RenderTarget(96, 96);
        var buildings =
            from key in Item.Key.All
            where Item.Key.IsBuilding(key)
            let design = BuildingDesigns.Of(key)
            select (Name: key.ToString(), Fine: design.Model.Build(Detail.ForPixels(900)), Coarse: design.YardMesh);
        var darker = buildings.Select(item => (item.Name, Gap: InShade(item.Coarse) - InShade(item.Fine)))
            .Where(item => item.Gap > ShadeAllowed).ToList();
        Assert.True(darker.Count == 0, string.Join(", ", darker.Select(item => $"{item.Name} {item.Gap:0.00}")));

        float InShade(Mesh mesh)
        {
            var (lit, flat) = (Photograph(mesh, Light.Day), Photograph(mesh, Shadeless));
            var (shaded, count) = (0, 0);
            for (var y = 0; y < lit.Height; y++)
                for (var x = 0; x < lit.Width; x++)
                    if (lit[x, y] is { A: > .9f } pixel)
                        (shaded, count) = (shaded + (flat[x, y].G - pixel.G > .08f ? 1 : 0), count + 1);
            return (float)shaded / count;
        }

        // From above and aside, as the yard is seen.
        Texture Photograph(Mesh mesh, Light light) => Cell.Model(
            "", () => new SceneObject("Item").Add(new MeshRenderer { Mesh = mesh }).Add(new Atmosphere { Light = light }), 45, 27)
            .Draw(player, target);
    });
}
