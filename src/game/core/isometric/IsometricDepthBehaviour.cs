namespace Nuva.Utils;

/// <summary>Sets an object's depth from its height, so that what stands lower on the screen is drawn in front.</summary>
public class IsometricDepthBehaviour : Component
{
    public const float DepthPerHeight = 30;

    /// <summary>Shifts the height at which the object sorts.</summary>
    public float yOffset;

    public void AdjustOffset(float newOffset)
    {
        yOffset = newOffset;
        AdjustIsometricPosition();
    }

    public void AdjustIsometricPosition()
    {
        var position = Owner.Position;
        var depth = (position.Y + yOffset) * DepthPerHeight;
        if (!position.Z.Approximately(depth))
            Owner.Position = position with { Z = depth };
    }

    protected override void OnStarted() => AdjustIsometricPosition();
}

/// <summary>For objects that move.</summary>
public sealed class IsometricDepthUpdateBehaviour : IsometricDepthBehaviour
{
    protected override void OnAfterFrame() => AdjustIsometricPosition();
}
