namespace Nuva.Utils.Extensions;

public static class GameObjectExtensions
{
    /// <summary>Does nothing to an absent or destroyed object.</summary>
    public static void CheckSetActive(this SceneObject? sceneObject, bool setActive)
    {
        if (sceneObject.Exists() && sceneObject.ActiveSelf != setActive)
            sceneObject.SetActive(setActive);
    }
}
