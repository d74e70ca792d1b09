namespace Nuva.Engine.Devices;

public enum ArState { None, Unsupported, CheckingAvailability, NeedsInstall, Installing, Ready, Initialising, Tracking }

/// <summary>A surface found in the room: the part of the x-z plane that it covers, at a height.</summary>
public sealed record ArPlane(Rect Extent, float Height = 0, bool FacesUp = true, bool IsTracked = true);

public readonly record struct ArHit(ArPlane Plane, Vector3 Position);

public interface IAugmentedReality
{
    event Action<ArState>? StateChanged;

    ArState State { get; }

    IReadOnlyList<ArPlane> Planes { get; }

    /// <summary>A routine that takes the state on from <see cref="ArState.None"/>.</summary>
    IEnumerator<Wait> CheckAvailability();

    /// <summary>Gives a scene's camera the place and the lens of the real one.</summary>
    void Pose(Camera camera);

    /// <summary>The nearest point at which the ray passes through a plane.</summary>
    ArHit? Cast(Ray ray) => Planes
        .Select(plane => (Plane: plane, Distance: (plane.Height - ray.Origin.Y) / ray.Direction.Y))
        .Where(crossing => crossing.Distance > 0 && crossing.Plane.Extent.Contains(ray.At(crossing.Distance).XZ))
        .OrderBy(crossing => crossing.Distance)
        .Select(crossing => (ArHit?)new ArHit(crossing.Plane, ray.At(crossing.Distance)))
        .FirstOrDefault();
}
