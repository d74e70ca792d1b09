/*
 * Assembles a parent's avatar from its figure, shadow, collider, context options and interaction
 * behaviour, wrapped as a reference that carries the building function.
 */
namespace Nuva;

static class ParentAvatarTemplate
{
    /// <summary>
    /// Both shape the standing point, which is 1.1 to one side and 0.45 along the other ground
    /// axis.
    /// </summary>
    const float Girth = 0.45f, TalkingDistance = 1.1f;

    /// <summary>
    /// The chain's order matters: figure, bulk and options are captured by earlier steps and used
    /// by later ones. The capsule is raised by half the figure's height to centre it on the body.
    /// </summary>
    public static ComponentReference<InteractableParentAvatarBehaviour> For(ParentAvatar.Case avatar) =>
        new(avatar.ToString(), () => ParentFigure.Build(avatar).Owner.As(out var figure).With(SoftShadow.Build(2.6f * Girth))
            .Add(new Collider3D { Shape = Shape3D.Capsule(Girth, ParentFigure.Height).At(Vector3.Up * ParentFigure.Height / 2) },
                out var bulk)
            .Add(new InteractableContextActionBehaviour
            {
                interactions = [InteractionContextWidget.InteractionContext.Type.DialogueParent],
                interactionCollider = bulk,
            }, out var options)
            .Add(new InteractableParentAvatarBehaviour
            {
                materials = OutlineMaterials.Of(figure),
                interactPosition = new(-TalkingDistance, -Girth),
                parentAvatarMessageUIObj = ParentMessageTemplates.Bubble,
                interactableContextActionBehaviour = options,
            }));
}
