/*
 * Holds the steps on a child's Dozazi that several features share: adding an egg, hatching,
 * renaming and choosing the active one. ActiveOf relies on one active row per child. A new egg is
 * not active by itself; the caller of AddEgg sets the flag for a first egg, and MakeActive moves
 * it afterwards.
 */
namespace Nuva.Server;

static class Dozazi
{
    const int LongestName = 30;
    const double NewbornStats = 0.3;

    public static VevodRow ActiveOf(Work work, ChildRow child) => work.Of<VevodRow>(child).Single(vevod => vevod.IsActive);

    /// <summary>
    /// IsAdult is computed in C# from HatchedAt and Experience, so the rows are loaded before they
    /// are counted.
    /// </summary>
    public static int AdultsOf(Work work, ChildRow child) => work.Of<VevodRow>(child).ToList().Count(vevod => vevod.IsAdult);

    public static VevodRow AddEgg(Work work, ChildRow child, Vevod.EggSource.Case source, Vevod.Specie.Case? species)
    {
        var full = new CareStat(1, work.Now);
        return work.Add(new VevodRow
        {
            ChildId = child.Id, EggSource = source, Species = species, Hunger = full, Dirtiness = full, Trust = full,
        });
    }

    /// <summary>A newborn wants everything, so that there is something to do for it at once.</summary>
    public static void Hatch(Work work, VevodRow egg, string? name, Vevod.Specie.Case? species)
    {
        if (egg.IsHatched)
            throw new Refusal("That egg has already hatched!");
        Rename(egg, name);
        // The species asked for wins over the one the egg came with; with neither, hatching is
        // refused.
        egg.Species = species ?? egg.Species ?? throw new Refusal("Pick an egg first!");
        egg.HatchedAt = work.Now;
        egg.Hunger = egg.Dirtiness = egg.Trust = new CareStat(NewbornStats, work.Now);
    }

    public static void Rename(VevodRow vevod, string? name) => vevod.Name = Check.Line(name, "name", LongestName);

    public static void MakeActive(Work work, VevodRow vevod)
    {
        // This comes before the hatching check, so a child's first egg, active from the start,
        // passes without a refusal.
        if (vevod.IsActive)
            return;
        if (!vevod.IsHatched)
            throw new Refusal("That egg has to hatch first!");
        if (vevod.IsAway)
            throw new Refusal($"{vevod.Name} is away on an adventure.");
        // The old flag is cleared before the new one is set, because ActiveOf throws unless it
        // finds exactly one active row.
        ActiveOf(work, vevod.Owner(work)).IsActive = false;
        vevod.IsActive = true;
    }
}
