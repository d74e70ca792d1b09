/*
 * Makes a sprite for each species by building its bust, spawning it with a camera well away from
 * the scene, drawing once and copying the result. Each asset holds only a delegate until it is
 * loaded, so the container itself builds no models.
 */
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva;

/// <summary>The head and shoulders of each species, photographed from its model when first asked for.</summary>
public sealed class VevodBustContainer() : EnumReferenceContainer<Specie, Asset<Sprite>>(
    Vevod.Specie.All.Select(specie => (specie, new Asset<Sprite>($"Busts/{specie}", () => Photograph(specie)))))
{
    const int Pixels = 256;
    const float Margin = 1.08f;

    static Sprite Photograph(Specie specie)
    {
        var mesh = PetModel.Bust(specie, default).Build(PetDetail.Near);
        var target = new RenderTarget(Pixels, Pixels) { AlwaysMultisampled = true };
        // The longer side sets the view: a bust 1 by 0.8 gets 1 / 2 * 1.08 = 0.54.
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y) / 2 * Margin,
            Far = 6,
            Target = target,
        };
        var booth = Stage.Current.Spawn(
            new SceneObject("Bust Booth").Placed(DisplayCameraTemplate.Offstage + Vector3.Up * 20).Add(camera).With(
            new SceneObject("Bust").Placed(0, -mesh.Bounds.Centre.Y, 3).Turned(y: 172).Add(new MeshRenderer { Mesh = mesh })));
        // Must come before the booth goes, since the snapshot below reads what this leaves in the
        // target.
        camera.DrawNow();
        booth.DestroyNow();
        return new(target.Snapshot());
    }
}
