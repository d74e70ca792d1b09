namespace Nuva.Utils.Addressables;

public sealed partial class AddressablesLibrary
{
    /// <summary>As wide as a Vevod at the scale that a body gives its shadow.</summary>
    public readonly Template simpleCircleDropShadow = new("Drop Shadow", () =>
        new SceneObject().Add(SoftShadow.Renderer(new(PetBody.ShadowWidth / VevodGameObject.SHADOW_PERSPECTIVE_SCALE))));

    public Template SimpleCircleDropShadow => simpleCircleDropShadow;
}
