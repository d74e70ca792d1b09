/*
 * Ties each shop keeper's Case to a named reference that builds the keeper's figure and adds the
 * NonPlayerCharacter marker to it.
 */
namespace Nuva;

/// <summary>Marks a shop keeper.</summary>
public sealed class NonPlayerCharacter : Component
{
    public enum Case { Dovidevuz, Alchemist, Smuggler }
}

public sealed class AssetReferenceNonPlayerCharacter(string name, Func<SceneObject> figure)
    : ComponentReference<NonPlayerCharacter>(name, () => figure().Add(new NonPlayerCharacter()));

/// <summary>
/// Each Case has its own row, so a new keeper needs both an enum value and a row here.
/// </summary>
public sealed class NPCSpawnContainer() : EnumReferenceContainer<NonPlayerCharacter.Case, AssetReferenceNonPlayerCharacter>(
[
    (NonPlayerCharacter.Case.Dovidevuz, new("Dovidevuz", KeeperFigures.Dovidevuz)),
    (NonPlayerCharacter.Case.Alchemist, new("Alchemist", KeeperFigures.Alchemist)),
    (NonPlayerCharacter.Case.Smuggler, new("Smuggler", KeeperFigures.Smuggler)),
]);
