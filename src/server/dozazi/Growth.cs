namespace Nuva.Server;

sealed record ExperienceReply(double NewExperience, bool LeveledUp, ExperienceReply.Earned RewardData)
{
    public sealed record Earned(string[] Rewards);
}

static class Growth
{
    // Three stats kept full for three days make an adult.
    const double ExperiencePerFullStat = 55;

    /// <summary>Raises and restamps each need that is given an amount. Only what was really missing earns experience.</summary>
    public static ExperienceReply Care(Work work, VevodRow vevod, double hunger = 0, double dirtiness = 0, double trust = 0)
    {
        if (!vevod.IsHatched)
            throw new Refusal("That egg has to hatch first!");

        var gained = 0.0;
        vevod.Hunger = Raise(vevod.Hunger, hunger);
        vevod.Dirtiness = Raise(vevod.Dirtiness, dirtiness);
        vevod.Trust = Raise(vevod.Trust, trust);
        return AddExperience(work, vevod, gained * ExperiencePerFullStat);

        CareStat Raise(CareStat stat, double amount)
        {
            if (amount <= 0)
                return stat;
            var raised = stat.ChangedBy(amount, work.Now);
            gained += raised.Value - stat.At(work.Now);
            return raised;
        }
    }

    /// <summary>
    /// When the last of a child's Dozazi grows up, a new egg arrives: of a species the child lacks, while there is one.
    /// </summary>
    public static ExperienceReply AddExperience(Work work, VevodRow vevod, double amount)
    {
        var (level, wasAdult) = (vevod.Level, vevod.IsAdult);
        vevod.Experience += amount;

        var earnsEgg = !wasAdult && vevod.IsAdult && TrySendEgg(work, vevod.Owner(work));
        return new(vevod.Experience, vevod.Level > level, new(earnsEgg ? ["egg"] : []));
    }

    static bool TrySendEgg(Work work, ChildRow child)
    {
        var dozazi = work.Of<VevodRow>(child).ToList();
        if (!dozazi.All(vevod => vevod.IsAdult))
            return false;

        var species = Vevod.Specie.All.Shuffle().MinBy(kind => dozazi.Count(vevod => vevod.Species == kind));
        Dozazi.AddEgg(work, child, Vevod.EggSource.Case.LevelUp, species);
        Pushes.Quests(work, child);
        return true;
    }
}
