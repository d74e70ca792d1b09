namespace Nuva;

/// <summary>Rids a dedicated server of what only a player needs.</summary>
public sealed class DedicatedNuvaServerManager : Component
{
    public List<SceneObject> nonEssentialClientObjects = [];

    protected override void OnCreated()
    {
        if (MultiplayerUtils.IsDedicatedServerBuild)
            nonEssentialClientObjects.ForEach(clientObject => clientObject.Destroy());
    }
}
