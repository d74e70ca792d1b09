namespace Nuva;

/// <summary>Stands the signed-in parent's avatar in the scene, and another in its place when the parent picks another.</summary>
public sealed class SpawnParentAvatar : AsyncBehaviour
{
    public required SceneObject spawnParentPosition;

    InteractableParentAvatarBehaviour? standing;
    int asked;

    protected override void OnCreated()
    {
        Stand();
        Authentication.AvatarChangedAction += Stand;
    }

    protected override void OnDestroyed() => Authentication.AvatarChangedAction -= Stand;

    void Stand()
    {
        if (Authentication.LoggedInParent is not { } parent || GameManager.Instance is not { Library: var library })
            return;
        var (turn, wanted) = (++asked, parent.AvatarCase);
        library.GetParentAvatarReference(wanted).InstantiateAsync(spawnParentPosition, avatar =>
        {
            // Only the last asked for stands, once it has come.
            if (avatar is null || IsDestroyed || turn != asked)
            {
                avatar.IfExists()?.Owner.Destroy();
                return;
            }
            standing.IfExists()?.Owner.Destroy();
            standing = avatar;
            avatar.Owner.Placed(Vector3.Zero).Turned();
        });
    }
}
