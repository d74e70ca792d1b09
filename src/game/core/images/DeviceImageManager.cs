/*
 * Asks for camera access and saves textures to the gallery, reporting through a success or an
 * error callback, either of which may be null. The permission check is a routine that its caller
 * has to run, while saving starts its own.
 */
namespace Nuva.Utils;

/// <summary>The camera's permission and the photo gallery.</summary>
public static class DeviceImageManager
{
    public const string Album = "Nuva Album";

    public static IEnumerator<Wait> GetAndRequestCameraPermissionStatus(Action? successCallback, Action<string>? errorCallback)
    {
        if (!Device.Cameras.IsAllowed)
            yield return Wait.For(Device.Cameras.AskPermission());
        // Read again after the wait, because the user's answer may have changed it.
        if (Device.Cameras.IsAllowed)
            successCallback?.Invoke();
        else
            errorCallback?.Invoke(
                "Please allow camera access in settings! If you do not have a camera, ask your parent to turn off this setting.");
    }

    /// <summary>The texture is encoded in the background, so it must not change until a callback has run.</summary>
    public static void SaveImageToGallery(Texture texture, Action? successCallback, Action<string>? errorCallback)
    {
        RoutineConductor.Run(Save());

        IEnumerator<Wait> Save()
        {
            // An exception while encoding or saving stays in the task, which then does not count
            // as completed successfully.
            var saving = Task.Run(() => Device.Gallery.SavePng(Album, "image", texture.EncodePng()));
            yield return Wait.For(saving);
            if (saving.IsCompletedSuccessfully)
                successCallback?.Invoke();
            else
                errorCallback?.Invoke(
                    "Image was not able to be saved. Please go to the Settings app and allow full access to your gallery.");
        }
    }
}
