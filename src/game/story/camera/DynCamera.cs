namespace Nuva;

/// <summary>Takes a scene's camera through its authored shots. It goes on the object that is to move.</summary>
public sealed class DynCamera : Singleton<DynCamera>
{
    public required Camera cam;

    DynCameraAnimator? animator;

    /// <summary>The field of view at the moment a selectable object was last used, for a shot to return to.</summary>
    public static float FieldOfViewAnchorBase { get; set; }

    public bool IsAnimating => animator.Exists();

    /// <summary>The last shot. Setting one plays its effects on top of whatever is still running.</summary>
    public DynCameraAnchor? Anchor
    {
        get;
        set
        {
            if ((field = value) is null)
                return;
            if (!animator.Exists())
                Owner.Add(animator = new(cam));
            animator.SetAnchor(field);
        }
    }
}
