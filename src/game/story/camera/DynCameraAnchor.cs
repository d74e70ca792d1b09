namespace Nuva;

/// <summary>A shot: its object's pose, and the effects that take the camera there.</summary>
public sealed class DynCameraAnchor(params IReadOnlyList<DynCameraEffect> dynCameraEffects) : Component
{
    /// <summary>Without this a shot plays once and is gone.</summary>
    public bool doNotDestroyAfterAnchorInvoke;

    public bool whenFinishedAdvanceVisualNovel;

    public bool AdvanceVisualNovel => whenFinishedAdvanceVisualNovel;
    public IReadOnlyList<DynCameraEffect> DynCameraEffects => dynCameraEffects;

    public void InvokeAnchor()
    {
        if (!IsAlive)
            return;
        DynCamera.Instance?.Anchor = this;
        if (!doNotDestroyAfterAnchorInvoke)
            Destroy();
    }
}
