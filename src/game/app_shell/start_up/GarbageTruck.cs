namespace Nuva;

/// <summary>Objects made without a parent land in the persistent scene. This clears them out at each main-scene load.</summary>
public sealed class GarbageTruck : Component
{
    protected override void OnEnabled() => Scenes.Loaded += Collect;

    protected override void OnDisabled() => Scenes.Loaded -= Collect;

    void Collect(Scene scene)
    {
        if (scene.Name == SceneNames.PersistentManagers || SceneConductor.IsStackedScene(scene.Name))
            return;
        foreach (var root in Scenes.Active.Roots)
            if (root != Owner.Root)
                root.Destroy();
    }
}
