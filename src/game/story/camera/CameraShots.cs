namespace Nuva;

/// <summary>The words that a scene's camera shots are written in.</summary>
public static class CameraShots
{
    /// <summary>Sets off briskly and settles softly.</summary>
    public static DynCameraMovementFX Glide(float seconds) =>
        new(DynCameraAnimator.AlgoType.InversePow3P2, 1 / seconds, DynCameraAnimator.AlgoType.InversePow3P2, 1 / seconds);

    extension(SceneObject self)
    {
        public SceneObject Looking(Vector3 from, Vector3 at)
        {
            (self.LocalPosition, self.LocalRotation) = (from, Quaternion.Facing(at - from));
            return self;
        }

        /// <summary>Makes it a shot that plays each time a session flag is raised.</summary>
        public SceneObject ShotOn(string flag, params IReadOnlyList<DynCameraEffect> effects) =>
            self.Add(new DynCameraAnchor(effects) { doNotDestroyAfterAnchorInvoke = true }, out var anchor)
                .Add(new FlagListenerBehaviour { flagID = flag, doNotDestroyAfterEvent = true,
                    flagListenerEvents = anchor.InvokeAnchor });
    }
}
