/*
 * Builds the flyer's columns, rocks, berries and star bursts from code. The first three go through
 * Moving, which gives them a mesh, a trigger collider and a kinematic body, and hands back the
 * parts that their behaviours need. Triggers report a touch without pushing, and kinematic bodies
 * go only where the behaviours move them. StarPop is an interface element that animates and
 * removes itself.
 */
namespace Nuva;

static class FlyHighTemplates
{
    public static SceneObject Block(IEnumerable<FlyHighBlocks.Column> columns) =>
        new SceneObject().Add(new FlyHighObstacleBlockBehaviour()).With(columns.Select(column =>
        {
            // The column is placed by its middle: from Bottom -2 to Top 4 it is 6 tall and stands
            // at y 1.
            var height = column.Top - column.Bottom;
            // The shape is a little smaller than the look: a graze is forgiven.
            return Moving(FlightProps.Column(height), Shape3D.Capsule(FlightProps.ColumnRadius - 0.15f, height - 0.2f),
                out var body, out var look)
                .Named("Column").Placed(column.X, column.Bottom + height / 2)
                .Add(new FlyHighObstacleColumnBehaviour { rb = body, rend = look });
        }));

    public static SceneObject Rock(Model model) => Moving(model, Shape3D.Sphere(0.38f), out var body, out var look)
        .Add(new OutOfBoundsBehaviour { checkRight = false, checkTop = false }, out var bounds)
        .Add(new FlyHighObstacleRockBehaviour
        {
            rb = body,
            rend = look,
            outOfBounds = bounds,
            gravityMultiplier = 0.7f,
            minRandomGravity = 0.035f,
            maxRandomGravity = 0.065f,
            minRandomSpeed = -2.5f,
            maxRandomSpeed = -0.5f,
            minRandomAngleSpeed = 40,
            maxRandomAngleSpeed = 200,
            minScale = 0.85f,
            maxScale = 1.3f,
        });

    /// <summary>
    /// With the right and top checks off, being beyond those edges does not remove it. The tumbler
    /// falls and is carried left, so it leaves by the others.
    /// </summary>
    public static SceneObject Berry() => Moving(FlightProps.Berry, Shape3D.Sphere(0.75f), out var body, out _)
        .With(MinigameEffects.Halo(Theme.Butter))
        .Add(new OutOfBoundsBehaviour { checkRight = false, checkTop = false }, out var bounds)
        .Add(new FlyHighPowerBerryBehaviour
        {
            rb = body,
            outOfBounds = bounds,
            startGravity = 0.04f,
            gravityMultiplier = 0.35f,
            startSpeed = -2.8f,
            minRandomAngleSpeed = 30,
            maxRandomAngleSpeed = 110,
            sizeAnimationIntensity = 0.1f,
            sizeAnimationSpeed = 1.6f,
        });

    public static SceneObject StarPop(float reach)
    {
        const float Seconds = 0.7f;
        // A random direction with half to all of the reach: for a reach of 200 the star travels
        // 100 to 200.
        var flight = Rng.InUnitCircle().Normalized * reach * Rng.Range(0.5f, 1);
        var star = Ui.Icon(Rng.Value < 0.6f ? Sprites.Star : Sprites.StarBlue, 72).At(Anchor.Centre);
        // Stars bound left and right turn opposite ways. The motion and Fleeting share Seconds, so
        // the star goes just as it has shrunk away.
        var motion = Motion.Once(Seconds, t =>
            star.Scaled(1 - Ease.In(t)).Turned(z: t * flight.X).Rect.AnchoredPosition = flight * Ease.Out(t));
        return Ui.Box().Size(0).With(star).Add(new Animator { Graph = AnimationGraph.Of(motion) }).Add(new Fleeting(Seconds));
    }

    // It is made at the field's middle, where the avatar may be, but is put in its place before physics next looks.
    static SceneObject Moving(Model model, Shape3D shape, out Body body, out MeshRenderer look) => new SceneObject()
        .Add(new MeshRenderer { Mesh = model.MeshAt(FlightProps.Detail) }, out look)
        .Add(new Collider3D { Shape = shape, IsTrigger = true })
        .Add(new Body { IsKinematic = true }, out body);
}
