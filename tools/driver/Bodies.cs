/*
 * Builds a record in memory and has the loader turn it into a body on the current stage, stepping
 * the player's frames until it is ready.
 */
using static Nuva.Configs.Clothing;

namespace Nuva.Tools;

/// <summary>Builds Dozazi through the game's loader, apart from any child.</summary>
public static class Bodies
{
    public static VevodData Record(
        Vevod.Specie.Case species, Vevod.Color.Case color = default, params VevodClothingItem.Case[] wearing) =>
        new() { vevodExists = true, species = species, color = color,
            vevodClothing = [.. wearing.Select(VevodClothingItem.ToString)] };

    /// <summary>Lets frames pass until the body stands dressed.</summary>
    public static VevodGameObject Load(Player player, VevodData record)
    {
        VevodGameObject? built = null;
        var place = Stage.Current.Spawn(new SceneObject("Place"));
        VevodLoader.GetVevod(
            record, place, isParent: true, (body, skin) => (built = body).Configure(skin, record, showShadow: true));
        // The callback sets built before Configure has run, so a body alone is not enough: the
        // count of running tasks must also fall to zero.
        player.WaitUntil(() => built is not null && RoutineConductor.TotalTasks == 0);
        return built ?? throw new PlayException("The loader delivered no body.");
    }
}
