using AnimationKey = Nuva.VevodAnimatorTemplate.AnimationKey;

namespace Nuva;

/// <summary>A request for a live portrait.</summary>
/// <param name="Callback">Told once the subject is in place, or with null when there is nothing to show.</param>
/// <param name="UseExisting">May share a camera that shows the same subject, and then is not called back.</param>
public abstract record DisplayCameraParams(
    DisplayUI? DisplayUI, Action<DisplayCamera?>? Callback, bool UseExisting, Vector3? Offset)
{
    /// <summary>The pool, and the row that its cameras stand in.</summary>
    public enum Type { Vevod, Persistant, Parent, Backyard }

    public abstract Type CameraType { get; }
}

/// <param name="Animation">
/// Null for a still; <c>Empty</c> to idle in the species' own pose; any other in the expedition pose.
/// </param>
/// <param name="IsPersistant">Outlives the menus' clearings, until the next scene load.</param>
public sealed record VevodCameraParams(
    DisplayUI? DisplayUI, Vevod? Vevod, AnimationKey? Animation = null, Action<DisplayCamera?>? Callback = null,
    bool IsPersistant = false, bool UseExisting = false, Vector3? Offset = null)
    : DisplayCameraParams(DisplayUI, Callback, UseExisting, Offset)
{
    public override Type CameraType => IsPersistant ? Type.Persistant : Type.Vevod;
}

public sealed record ParentCameraParams(
    DisplayUI? DisplayUI, Parent Parent, Action<DisplayCamera?>? Callback = null, bool UseExisting = false,
        Vector3? Offset = null)
    : DisplayCameraParams(DisplayUI, Callback, UseExisting, Offset)
{
    public override Type CameraType => Type.Parent;
}

public sealed record BackyardCameraParams(
    DisplayUI? DisplayUI, Item.Key.Case BackyardItemCase, Action<DisplayCamera?>? Callback = null, Vector3? Offset = null)
    : DisplayCameraParams(DisplayUI, Callback, false, Offset)
{
    public override Type CameraType => Type.Backyard;
}
