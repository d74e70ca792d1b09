using Kind = Nuva.DisplayCameraParams.Type;

namespace Nuva;

/// <summary>The pool of offscreen cameras that draw the menus' live portraits.</summary>
public static class DisplayCameraConductor
{
    const float SLOT_SPACING = 5, ROW_SPACING = -8;

    static readonly DisplayCameraContainer[] displays =
        [.. Enum.GetValues<Kind>().Select(_ => new DisplayCameraContainer([], []))];

    /// <summary>The subjects whose camera is still being made.</summary>
    static readonly List<(Kind Kind, int? Id)> loadingCameras = [];

    public static void PlaceCamera(DisplayCameraParams camParams)
    {
        if (DisplayCamera.Settings is not { } settings)
        {
            camParams.Callback?.Invoke(null);
            return;
        }
        if (camParams.UseExisting && CameraExistsOrIsBeingCreated(camParams, out var existing))
        {
            if (existing is null)
                RoutineConductor.Run(AssignCamera(camParams));
            else
                camParams.DisplayUI?.Configure(existing);
            return;
        }

        loadingCameras.Add(camParams.Subject);
        settings.displayCameraRef.InstantiateAsync(settings.displayCameraParent, camera =>
        {
            loadingCameras.Remove(camParams.Subject);
            SetUpCamera(camera, camParams);
        });
    }

    /// <summary>
    /// A new camera for each display, showing the Vevod at its index. Lists of unequal length are answered with null.
    /// </summary>
    public static void PlaceVevodCameras<T>(
        IReadOnlyList<T> uiDisplays, IReadOnlyList<Vevod> dozazi, VevodAnimatorTemplate.AnimationKey? anim,
            Action<List<DisplayCamera>?>? callback)
        where T : DisplayUI
    {
        if (DisplayCamera.Settings is not { } settings || uiDisplays.Count != dozazi.Count)
        {
            callback?.Invoke(null);
            return;
        }
        List<VevodCameraParams> requests =
            [.. uiDisplays.Zip(dozazi, (display, vevod) => new VevodCameraParams(display, vevod, anim))];
        AddressablesManager.InstantiateAssetsAsync<DisplayCamera>(requests.Count, settings.displayCameraRef, cameras =>
        {
            foreach (var (camera, request) in (cameras ?? []).Zip(requests))
                SetUpCamera(camera, request);
            callback?.Invoke(cameras?.OfType<DisplayCamera>().ToList());
        }, settings.displayCameraParent);
    }

    public static void ClearVevodDisplayCameras(bool includePersistant)
    {
        foreach (var (kind, (cameras, emptySlots)) in displays.Index())
        {
            if (!includePersistant && (Kind)kind == Kind.Persistant)
                continue;
            cameras.ForEach(camera => camera?.Free());
            cameras.Clear();
            emptySlots.Clear();
        }
    }

    public static void ClearVevodDisplayCamera(DisplayCamera? camera)
    {
        if (camera is null)
            return;
        foreach (var (cameras, emptySlots) in displays)
        {
            if (cameras.IndexOf(camera) is >= 0 and var slot)
            {
                emptySlots.Enqueue(slot);
                cameras[slot] = null;
            }
        }
        camera.Free();
    }

    static void SetUpCamera(DisplayCamera? camera, DisplayCameraParams camParams)
    {
        if (!camera.Exists())
        {
            camParams.Callback?.Invoke(null);
            return;
        }
        var (cameras, emptySlots) = displays[(int)camParams.CameraType];
        if (emptySlots.TryDequeue(out var slot))
        {
            cameras[slot] = camera;
        }
        else
        {
            slot = cameras.Count;
            cameras.Add(camera);
        }
        camera.Owner.LocalPosition = new(slot * SLOT_SPACING, (int)camParams.CameraType * ROW_SPACING, 0);
        camera.ConfigurePlacement(camParams);
    }

    /// <param name="camera">Null while the subject is still on its way.</param>
    static bool CameraExistsOrIsBeingCreated(DisplayCameraParams camParams, out DisplayCamera? camera)
    {
        var subject = camParams.Subject;
        var placed = displays[(int)camParams.CameraType].Cameras.FindAll(candidate => candidate?.Subject == subject);
        camera = loadingCameras.Contains(subject) ? null : placed.Find(candidate => candidate is { HasSubject: true });
        return loadingCameras.Contains(subject)
            || placed.Exists(candidate => candidate is { HasSubject: true } or { IsLoading: true });
    }

    static IEnumerator<Wait> AssignCamera(DisplayCameraParams camParams)
    {
        DisplayCamera? camera;
        while (CameraExistsOrIsBeingCreated(camParams, out camera) && camera is null)
            yield return Wait.NextFrame;
        camParams.DisplayUI?.Configure(camera);
    }

    /// <summary>A camera's slot is its index in <paramref name="Cameras"/>. Freed slots are used again, oldest first.</summary>
    readonly record struct DisplayCameraContainer(List<DisplayCamera?> Cameras, Queue<int> EmptySlots);
}
