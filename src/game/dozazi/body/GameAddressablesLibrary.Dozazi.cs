/*
 * Turns a parent avatar's case into the reference for its behaviour, and throws
 * ArgumentOutOfRangeException for a case that has no arm here.
 */
namespace Nuva;

public sealed partial class GameAddressablesLibrary
{
    public ComponentReference<InteractableParentAvatarBehaviour> GetParentAvatarReference(ParentAvatar.Case avatar) =>
        avatar switch
    {
        ParentAvatar.Case.Dozededore => Dozededore,
        ParentAvatar.Case.VeziRovu => VeziRovu,
        ParentAvatar.Case.Zodovovu => Zodovovu,
        _ => throw new ArgumentOutOfRangeException(nameof(avatar), avatar, null),
    };
}
