using Nuva.Server;

namespace Nuva.Tools;

/// <summary>One of the hatched Dozazi of a <see cref="ChildAtHome"/>. It is an adult from level 5.</summary>
public sealed record PetAtHome(string Name, Vevod.Specie.Case Species, int Level = 1)
{
    public Vevod.Color.Case Color { get; init; } = Vevod.Color.Case.Original;
    public Item.Key.Case[] Wearing { get; init; } = [];

    /// <summary>From 0 to 1. Higher is better, for all three.</summary>
    public double Hunger { get; init; } = 0.7;

    public double Dirtiness { get; init; } = 0.7;
    public double Trust { get; init; } = 0.7;

    /// <summary>When given, it is this little experience short of the next level.</summary>
    public double? ToNextLevel { get; init; }

    internal void Seed(Work work, ChildRow child, VevodRow egg)
    {
        Dozazi.Hatch(work, egg, Name, Species);
        egg.Color = Color;
        egg.Experience = LevelTable.Dozazi.Threshold(Level + 1) - ToNextLevel ?? LevelTable.Dozazi.Threshold(Level);
        (egg.Hunger, egg.Dirtiness, egg.Trust) = (new(Hunger, work.Now), new(Dirtiness, work.Now), new(Trust, work.Now));
        egg.Worn.AddRange(Wearing.SelectMany(key => Inventory.Grant(work, child, key)));
    }
}
