/*
 * Watches whether the first renderer found under the object is in view and runs one turning
 * routine while it is. OnFrame acts on changes only, and the routine ends itself when
 * rotateObjects drops.
 */
namespace Nuva;

/// <summary>Turns its object about the vertical to face the main camera, for as long as a camera has it in view.</summary>
public sealed class FaceCameraRotator : Component
{
    Renderer? seen;
    bool rotateObjects, inView;
    RoutineConductor.Routine? rotateCoroutine;

    protected override void OnStarted() => seen = Owner.GetInChildren<Renderer>();

    protected override void OnFrame()
    {
        var nowInView = seen is { IsInView: true };
        if (nowInView == inView || GameManager.MainCamera is null)
            return;
        (inView, rotateObjects) = (nowInView, nowInView);
        if (!nowInView)
            return;
        // A routine told to stop may not have run since, so it is ended here lest two turn the
        // object.
        RoutineConductor.Stop(rotateCoroutine);
        rotateCoroutine = RoutineConductor.Run(Rotate());
    }

    /// <summary>
    /// Clearing inView too makes the next enabled frame in view count as a change, which restarts
    /// the turning.
    /// </summary>
    protected override void OnDisabled() => (rotateObjects, inView) = (false, false);

    protected override void OnDestroyed() => RoutineConductor.Stop(rotateCoroutine);

    IEnumerator<Wait> Rotate()
    {
        while (GameManager.MainCamera is null && rotateObjects)
            yield return Wait.NextFrame;
        while (rotateObjects && IsAlive && GameManager.MainCamera is { } camera)
        {
            // Taking the object's own height keeps it upright: a camera at height 9 is looked at
            // as if level with it.
            Owner.LookAt(camera.Owner.Position with { Y = Owner.Position.Y });
            yield return Wait.NextFrame;
        }
    }
}
