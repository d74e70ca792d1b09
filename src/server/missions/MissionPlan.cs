using static Nuva.Configs.MissionStep;

namespace Nuva.Server;

/// <summary>A mission as every child is given it.</summary>
/// <param name="Id">Stored with each child's progress, so it is never changed or used again.</param>
/// <param name="Scene">Where it is active; null for everywhere.</param>
/// <param name="Steps">
/// Devices remember steps by their places in this list, so new ones go at its end. The game completes a mission that has no step
/// left, so one that only its <see cref="Requirement"/> should complete ends in a step that no control completes.
/// </param>
sealed record MissionPlan(int Id, string Title, string? Scene, Item.Key.Case[] Rewards, params MissionPlan.Step[] Steps)
{
    const int MostSteps = 100;

    /// <summary>Completes it when the game reports this, whatever the step.</summary>
    public Mission.MissionRequirement? Requirement { get; init; }

    /// <summary>In the backyard: for visits to other children's, not for one's own.</summary>
    public bool IsForVisitors { get; init; }

    /// <summary>It is not listed until the child has raised this many adults.</summary>
    public int AdultsNeeded { get; init; }

    public int IdOfStep(int place) => Id * MostSteps + place;

    public sealed record Step(string Title, GuidedTutorialKey? Key = null, string? Script = null);
}
