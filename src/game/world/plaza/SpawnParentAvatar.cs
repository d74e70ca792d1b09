namespace Nuva;

/// <summary>Stands the signed-in parent's avatar in the scene.</summary>
public sealed class SpawnParentAvatar : AsyncBehaviour
{
    public required SceneObject spawnParentPosition;

    protected override void OnCreated()
    {
        if (Authentication.LoggedInParent is { } parent)
            GameManager.Instance?.Library.GetParentAvatarReference(parent.AvatarCase).InstantiateAsync(spawnParentPosition, avatar =>
                avatar.IfExists()?.Owner.Placed(Vector3.Zero).Turned());
    }
}
