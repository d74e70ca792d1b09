namespace Nuva;

static class FootingTemplate
{
    /// <summary>What a thing in a 3D scene stands on: a shadow, and a solid too low to catch taps, for walking round.</summary>
    public static SceneObject Build(float radius) => new SceneObject("Footing").With(
        SoftShadow.Build(radius * 2.7f, radius * 2.1f),
        new SceneObject("Solid") { Layer = Layers.Solid }
            .Add(new Collider3D { Shape = Shape3D.Cylinder(radius, 0.24f), IsTrigger = true }));
}
