/*
 * Binds a Vevod to a display with a portrait camera, and leaves hooks for derived cells to fill
 * in: selection, active status and a finished spa visit. ConfigureVevod can be called repeatedly
 * on one cell; each call gives up the former camera and requests another. Cameras and spa answers
 * arrive through callbacks, so both check first whether the cell still exists.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>One Vevod in a list, with its live portrait. If its object is a button, a press selects it.</summary>
public class VevodCell : AsyncBehaviour
{
    public required DisplayUI vevodDisplayUI;

    protected Vevod? cellVevod;
    protected Child? cellChild;
    protected AnimationKey? cellAnimation;

    int portraitRequests;

    public DisplayCamera? VevodDisplayCamera { get; private set; }

    public Vevod? Vevod => cellVevod;

    /// <param name="animation">Null for a still portrait.</param>
    public virtual void ConfigureVevod(Child? child, Vevod? vevod, AnimationKey? animation = null, bool isPersistant = false)
    {
        (cellChild, cellVevod, cellAnimation) = (child, vevod, animation);
        DisplayCameraConductor.ClearVevodDisplayCamera(VevodDisplayCamera);
        // The callback keeps its own copy of the number. If a second call comes before the first
        // camera arrives, that camera finds 1 against 2 and is cleared, and only the second is
        // kept.
        var request = ++portraitRequests;
        DisplayCameraConductor.PlaceCamera(new VevodCameraParams(vevodDisplayUI, vevod, animation, camera =>
        {
            if (IsDestroyed || request != portraitRequests)
                DisplayCameraConductor.ClearVevodDisplayCamera(camera);
            else
                VevodDisplayCamera = camera;
        }, isPersistant));
    }

    public virtual void OnSelect() { }

    public virtual void SetActiveDozazItatus(bool isActive) { }

    public virtual void HandleCompleteSpa() { }

    /// <summary>The work of a spa button.</summary>
    public IEnumerator<Wait> SendToSpa(string source)
    {
        // An empty cell has nobody to send, so no request is made.
        if (cellVevod is null)
            yield break;
        Action<VevodExperienceResponse> onDone = _ =>
        {
            if (!IsDestroyed)
                HandleCompleteSpa();
        };
        yield return Wait.For(VevodNetworkWorker.TakeFullCareOfVevod(cellVevod, source, onDone, NuvaDebug.DisplayLogAction));
    }

    /// <summary>
    /// OnSelect is virtual, so a press reaches the derived cell's version.
    /// </summary>
    protected override void OnCreated() => Owner.Get<UiButton>()?.Clicked += OnSelect;

    /// <summary>
    /// Closes the camera that has arrived; one still on its way is cleared by the callback in
    /// ConfigureVevod.
    /// </summary>
    protected override void OnDestroyed() => VevodDisplayCamera?.CloseCamera();
}

/// <summary>A portrait that outlives the clearings of the menus around it.</summary>
public sealed class SwapActiveVevodCell : VevodCell
{
    public override void ConfigureVevod(Child? child, Vevod? vevod, AnimationKey? animation = null, bool isPersistant = false) =>
        base.ConfigureVevod(child, vevod, animation, isPersistant: true);
}

public sealed class AssetReferenceVevodCell<T>(string name, Func<SceneObject> build) : ComponentReference<T>(name, build) where T : VevodCell;
