namespace Nuva.Engine.Devices;

/// <summary>
/// A desktop senses no room. It is always ready, and has one floor, which fills the lower three fifths of the view.
/// </summary>
public sealed class VirtualFloor : IAugmentedReality
{
    public event Action<ArState>? StateChanged;

    public ArState State => ArState.Ready;

    public IReadOnlyList<ArPlane> Planes { get; } = [new(new Rect(-12, 0, 24, 6))];

    public IEnumerator<Wait> CheckAvailability()
    {
        yield return Wait.NextFrame;
        StateChanged?.Invoke(State);
    }

    public void Pose(Camera camera)
    {
        camera.Owner.Placed(0, 0.75f, 0).Turned(x: 11);
        (camera.FieldOfView, camera.Near, camera.Far) = (42, 0.2f, 60);
    }
}
