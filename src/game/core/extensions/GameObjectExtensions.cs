namespace Nuva.Utils.Extensions;

public static class GameObjectExtensions
{
    /// <summary>Does nothing to an absent or destroyed object.</summary>
    public static void CheckSetActive(this SceneObject? sceneObject, bool setActive)
    {
        if (sceneObject.Exists() && sceneObject.ActiveSelf != setActive)
            sceneObject.SetActive(setActive);
    }

    /// <summary>Null only for an absent or destroyed object.</summary>
    public static T? GetOrAddComponent<T>(this SceneObject? sceneObject) where T : Component, new() =>
        sceneObject.Exists() ? sceneObject.Get<T>() ?? sceneObject.Add(new T()).Get<T>() : null;
}
