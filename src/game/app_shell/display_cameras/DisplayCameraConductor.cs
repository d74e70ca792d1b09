/*
 * Creates, shares and frees the cameras behind the menus' portraits, with a separate pool for each
 * kind of request. PlaceCamera and PlaceVevodCameras both end in SetUpCamera, which gives a new
 * camera a slot and a place offstage and then starts its subject loading. A request that may share
 * first looks for a camera with the same subject, loading or arrived, and AssignCamera waits for
 * one still on its way. The loading lists cover the time before a camera exists; after that the
 * camera answers for itself.
 */
using Kind = Nuva.DisplayCameraParams.Type;

namespace Nuva;

/// <summary>The pool of offscreen cameras that draw the menus' live portraits.</summary>
public static class DisplayCameraConductor
{
    const float SLOT_SPACING = 5, ROW_SPACING = -8;

    /// <summary>
    /// Pools are found by casting the kind to an index, so the enum's values must run from 0
    /// without gaps.
    /// </summary>
    static readonly DisplayCameraContainer[] displays =
        [.. Enum.GetValues<Kind>().Select(_ => new DisplayCameraContainer([], []))];

    // The subjects whose camera template is still being made, and only those: a body, an avatar or a building on its way
    // to a camera that has arrived is that camera's own business.
    static readonly List<Vevod> loadingVevodCameras = [];
    static readonly List<Parent> loadingParentCameras = [];
    static readonly List<Item.Key.Case> loadingBackyardCameras = [];

    public static void PlaceCamera(DisplayCameraParams camParams)
    {
        // Without a GameManager there is nowhere to make a camera, so the request is answered with
        // null.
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

        // Noted before the load begins, so that a second request for the same subject can find it
        // and wait.
        UpdateLoading(camParams, isLoading: true);
        settings.displayCameraRef.InstantiateAsync(settings.displayCameraParent, camera =>
        {
            // The camera takes over the subject before the list lets go of it, so a waiting
            // request sees no gap between the two. The entry is removed even when no camera came,
            // or AssignCamera would wait for ever.
            SetUpCamera(camera, camParams);
            UpdateLoading(camParams, isLoading: false);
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
            // The requests carry no callback of their own; the caller hears once, when the cameras
            // are set up, though their subjects may still be loading.
            foreach (var (camera, request) in (cameras ?? []).Zip(requests))
                SetUpCamera(camera, request);
            // Missing cameras are left out, so if the second of three failed, the list holds two
            // and its indexes no longer match the displays.
            callback?.Invoke(cameras?.OfType<DisplayCamera>().ToList());
        }, settings.displayCameraParent);
    }

    public static void ClearVevodDisplayCameras(bool includePersistant)
    {
        foreach (var (kind, (cameras, emptySlots)) in displays.Index())
        {
            if (!includePersistant && (Kind)kind == Kind.Persistant)
                continue;
            // Free leaves this list alone, whereas CloseCamera would write to it during the walk.
            cameras.ForEach(camera => camera?.Free());
            cameras.Clear();
            // An old slot number would point past the end of the emptied camera list.
            emptySlots.Clear();
        }
    }

    public static void ClearVevodDisplayCamera(DisplayCamera? camera)
    {
        if (camera is null)
            return;
        foreach (var (cameras, emptySlots) in displays)
        {
            // The slot is set to null, not removed, so the other cameras keep their indexes and
            // with them their places. Closing the same camera again then finds nothing to queue.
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
        // With three cameras and slot 1 closed, the next camera takes slot 1 and the list stays at
        // three; with no free slot it grows.
        if (emptySlots.TryDequeue(out var slot))
        {
            cameras[slot] = camera;
        }
        else
        {
            slot = cameras.Count;
            cameras.Add(camera);
        }
        // Each kind has its own row: slot 2 of the Parent pool, kind 2, stands at (10, -16, 0),
        // clear of its neighbours' pictures.
        camera.Owner.LocalPosition = new(slot * SLOT_SPACING, (int)camParams.CameraType * ROW_SPACING, 0);
        // This comes last because it may close the camera at once, which needs the slot to be
        // filled already.
        camera.ConfigurePlacement(camParams);
    }

    static void UpdateLoading(DisplayCameraParams camParams, bool isLoading)
    {
        switch (camParams)
        {
            case VevodCameraParams { Vevod: { } vevod }:
                Update(loadingVevodCameras, vevod);
                break;
            case ParentCameraParams { Parent: var parent }:
                Update(loadingParentCameras, parent);
                break;
            case BackyardCameraParams { BackyardItemCase: var item }:
                Update(loadingBackyardCameras, item);
                break;
        }

        void Update<T>(List<T> loading, T subject)
        {
            // Remove takes out one entry, so when the same subject is loading twice, the other
            // load stays noted.
            if (isLoading)
                loading.Add(subject);
            else
                loading.Remove(subject);
        }
    }

    static bool IsBeingInstantiated(DisplayCameraParams camParams) => camParams switch
    {
        VevodCameraParams { Vevod: var vevod } => loadingVevodCameras.Exists(loading => loading.Id == vevod?.Id),
        ParentCameraParams { Parent: var parent } => loadingParentCameras.Exists(loading => loading.RemoteId == parent.RemoteId),
        BackyardCameraParams { BackyardItemCase: var item } => loadingBackyardCameras.Contains(item),
        _ => throw new ArgumentOutOfRangeException(nameof(camParams), camParams, null),
    };

    /// <summary>
    /// Broader than IsBeingInstantiated: a load of any subject of the same sort counts, and
    /// persistent Vevods count with the others.
    /// </summary>
    static bool AnyBeingInstantiated(DisplayCameraParams camParams) => camParams switch
    {
        VevodCameraParams => loadingVevodCameras.Count > 0,
        ParentCameraParams => loadingParentCameras.Count > 0,
        BackyardCameraParams => loadingBackyardCameras.Count > 0,
        _ => throw new ArgumentOutOfRangeException(nameof(camParams), camParams, null),
    };

    /// <param name="camera">The first camera, in slot order, whose subject has arrived; null while it is on its way.</param>
    static bool CameraExistsOrIsBeingCreated(DisplayCameraParams camParams, out DisplayCamera? camera)
    {
        // Three answers are possible: true with a camera to use now, true with null while the
        // subject is on its way, and false with null when a new camera is needed.
        camera = null;
        if (IsBeingInstantiated(camParams))
            return true;
        var cameras = displays[(int)camParams.CameraType].Cameras;
        camera = cameras.Find(candidate => candidate.Exists() && candidate.Shows(camParams));
        return camera is not null || cameras.Exists(candidate => candidate.Exists() && candidate.IsPlacing(camParams));
    }

    // A camera that has arrived may still be waiting for its subject, which would leave this display blank for good: it
    // waits for that subject too.
    static IEnumerator<Wait> AssignCamera(DisplayCameraParams camParams)
    {
        DisplayCamera? camera;
        while (AnyBeingInstantiated(camParams) || CameraExistsOrIsBeingCreated(camParams, out camera) && camera is null)
            yield return Wait.NextFrame;
        CameraExistsOrIsBeingCreated(camParams, out camera);
        // The wait also ends when the subject failed to arrive. The camera is then null, and
        // DisplayUI.Configure leaves the picture as it is.
        camParams.DisplayUI?.Configure(camera);
    }

    /// <summary>A camera's slot is its index in <paramref name="Cameras"/>. Freed slots are used again, oldest first.</summary>
    readonly record struct DisplayCameraContainer(List<DisplayCamera?> Cameras, Queue<int> EmptySlots);
}
