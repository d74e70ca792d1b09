namespace Nuva.Utils.Addressables;

public sealed partial class AddressablesLibrary
{
    static readonly ParticleStyle Dust = new()
    {
        Sprites = [SoftShadow.Disc],
        Colors = [Color.Hex(0xB08A62), Color.Hex(0xC7A67E), Color.Hex(0x967452)],
        Seconds = (0.7f, 1.1f),
        Width = (0.22f, 0.36f),
        Speed = (0.9f, 1.5f),
        Area = new(0.4f),
        Gravity = new(0, 0.4f, 0),
        Drag = 2.5f,
        Growth = 1.6f,
        Fade = 0.6f,
    };

    /// <summary>Puffs once and removes itself.</summary>
    public readonly Template dirtyCloud = new("Dirty Cloud", () => ParticleEmitter.Puff(Dust, 6));

    /// <summary>As wide as a Vevod at the scale that a body gives its shadow.</summary>
    public readonly Template simpleCircleDropShadow = new("Drop Shadow", () =>
        new SceneObject().Add(SoftShadow.Renderer(new(PetBody.ShadowWidth / VevodGameObject.SHADOW_PERSPECTIVE_SCALE))));
}
