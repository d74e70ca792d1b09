namespace Nuva;

static class ParentAvatarTemplate
{
    public static ComponentReference<InteractableParentAvatarBehaviour> For(ParentAvatar.Case avatar) =>
        new(avatar.ToString(), () => ParentFigure.Build(avatar).Owner.Add(new InteractableParentAvatarBehaviour()));
}
