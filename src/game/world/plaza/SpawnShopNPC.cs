/*
 * Chooses a keeper from the stall's type and the shop in rotation, and instantiates it at the
 * stall's position once a wait begun at the start is over.
 */
namespace Nuva;

/// <summary>Stands a keeper in a stall, once the plaza has loaded and its shops are known.</summary>
public sealed class SpawnShopNPC : AsyncBehaviour
{
    public enum Case { WeeklyShop, DailyShop, ParentShop }

    static readonly NPCSpawnContainer Keepers = new();

    public NPCSpawnContainer npcSpawnContainer = Keepers;
    public required Case spawnType;
    public required SceneObject npcSpawnPosition;

    /// <summary>
    /// Null means that nobody is made: so for ParentShop, and for DailyShop while the rotating shop
    /// is neither the smuggler's nor the alchemist's.
    /// </summary>
    NonPlayerCharacter.Case? Keeper => (spawnType, GameManager.RotatingShop) switch
    {
        (Case.WeeklyShop, _) => NonPlayerCharacter.Case.Dovidevuz,
        (Case.DailyShop, Shop.Identifier.SmugglerShop) => NonPlayerCharacter.Case.Smuggler,
        (Case.DailyShop, Shop.Identifier.AlchemistShop) => NonPlayerCharacter.Case.Alchemist,
        _ => null,
    };

    protected override void OnStarted() => RoutineConductor.RunAfterWait(SpawnShopNpc);

    void SpawnShopNpc()
    {
        // The wait can outlast this component, so destruction is checked first.
        if (!IsDestroyed && Keeper is { } keeper)
            npcSpawnContainer.GetAssetReference(keeper)?.InstantiateAsync(npcSpawnPosition, made =>
                made.IfExists()?.Owner.Placed(Vector3.Zero).Turned());
    }
}
