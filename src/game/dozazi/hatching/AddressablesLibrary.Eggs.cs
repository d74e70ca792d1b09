/*
 * Holds the egg models and picks the one that suits an egg's type and species. The egg-choice
 * scene asks EggLookOf for the look of each starter egg.
 */
namespace Nuva.Utils.Addressables;

public sealed partial class AddressablesLibrary
{
    readonly Asset<Model> ambornEgg = new("Amborn Egg", () => Eggs.Amborn), feroxEgg = new("Ferox Egg", () => Eggs.Ferox);
    readonly Asset<Model> polairEgg = new("Polair Egg", () => Eggs.Polair), magicEgg = new("Magic Egg", () => Eggs.Magic);
    readonly Asset<Model> mysteryEgg = new("Mystery Egg", () => Eggs.Mystery), naturalEgg = new("Natural Egg", () => Eggs.Natural);

    public Asset<Model> AmbornEgg => ambornEgg;
    public Asset<Model> FeroxEgg => feroxEgg;
    public Asset<Model> PolairEgg => polairEgg;
    public Asset<Model> MagicEgg => magicEgg;
    public Asset<Model> MysteryEgg => mysteryEgg;
    public Asset<Model> NaturalEgg => naturalEgg;

    /// <summary>
    /// Species counts only for Starter eggs: Starter with Fox gives FeroxEgg, while Magic with Fox
    /// gives MagicEgg. A Starter egg with no species, or with one not listed, falls through to
    /// NaturalEgg, as does each type without an arm of its own.
    /// </summary>
    public Asset<Model> EggLookOf(EggHatchVevod.EggType type, Vevod.Specie.Case? species) => (type, species) switch
    {
        (EggHatchVevod.EggType.Starter, Vevod.Specie.Case.Dragon) => AmbornEgg,
        (EggHatchVevod.EggType.Starter, Vevod.Specie.Case.Fox) => FeroxEgg,
        (EggHatchVevod.EggType.Starter, Vevod.Specie.Case.Bear) => PolairEgg,
        (EggHatchVevod.EggType.Magic, _) => MagicEgg,
        (EggHatchVevod.EggType.Random, _) => MysteryEgg,
        _ => NaturalEgg,
    };
}
