/*
 * Keeps the stage's enabled colliders, 2D apart from 3D, and drives each fixed step. The solvers
 * go first, as they move the bodies and set the Body that the search for contacts reads. Both
 * searches must end before Announce, which swaps the sets they share.
 */
namespace Nuva.Engine.Physics;

sealed class PhysicsSystem : StageSystem
{
    readonly FlatSolver flatSolver = new();
    readonly SolidSolver solidSolver = new();
    readonly Contacts contacts = new();
    long enabledSoFar;

    public static PhysicsSystem Current => Stage.Current.System<PhysicsSystem>();

    public List<Collider> Flat { get; } = [];
    public List<Collider> Solid { get; } = [];

    /// <summary>
    /// Appending keeps each list in order of Serial; enabling again gives a new, higher one.
    /// </summary>
    public void Add(Collider collider)
    {
        (collider.Serial, collider.IsDisturbed) = (++enabledSoFar, true);
        ListOf(collider).Add(collider);
    }

    public void Remove(Collider collider) => ListOf(collider).Remove(collider);

    public override void Dispose() => solidSolver.Dispose();

    protected internal override void FixedStep()
    {
        flatSolver.Step(Flat);
        solidSolver.Step(Solid);
        contacts.Find(Flat);
        contacts.Find(Solid);
        contacts.Announce();
    }

    List<Collider> ListOf(Collider collider) => collider is Collider2D ? Flat : Solid;
}
