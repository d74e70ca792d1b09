using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva;

public sealed partial class GameAddressablesLibrary
{
    readonly Dictionary<Specie, AssetReferenceVevod> bodies = Vevod.Specie.All.ToDictionary(specie => specie, VevodTemplate.For);

    public ComponentReference<InteractableParentAvatarBehaviour> Dozededore { get; } =
        ParentAvatarTemplate.For(ParentAvatar.Case.Dozededore);
    public ComponentReference<InteractableParentAvatarBehaviour> VeziRovu { get; } =
        ParentAvatarTemplate.For(ParentAvatar.Case.VeziRovu);
    public ComponentReference<InteractableParentAvatarBehaviour> Zodovovu { get; } =
        ParentAvatarTemplate.For(ParentAvatar.Case.Zodovovu);

    public DozazIkinContainer DozazIkinContainer { get; } = new();
    public VevodBustContainer VevodBustContainer { get; } = new();
    public VevodClothingItemsContainer VevodClothingItemsContainer { get; } = new();

    /// <summary>Null for a species that this build does not know. Babies and adults have one body.</summary>
    public AssetReferenceVevod? GetVevodReference(VevodData vevodData) => bodies.GetValueOrDefault(vevodData.species);

    public ComponentReference<InteractableParentAvatarBehaviour> GetParentAvatarReference(ParentAvatar.Case avatar) =>
        avatar switch
    {
        ParentAvatar.Case.Dozededore => Dozededore,
        ParentAvatar.Case.VeziRovu => VeziRovu,
        ParentAvatar.Case.Zodovovu => Zodovovu,
        _ => throw new ArgumentOutOfRangeException(nameof(avatar), avatar, null),
    };
}
