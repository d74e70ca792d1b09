/*
 * Carries three tallies of quests, each 0 until the wire sets it.
 */
namespace Nuva.Configs;

public sealed class QuestStats : APIResponse
{
    [Wire("num_to_complete")] public int NumToComplete { get; init; }
    [Wire("num_approved")] public int NumApproved { get; init; }
    [Wire("num_rejected")] public int NumRejected { get; init; }
}
