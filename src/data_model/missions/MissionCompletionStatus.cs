namespace Nuva.Configs;

public sealed class MissionCompletionStatus : APIResponse
{
    public enum Case { Incomplete, Complete, Redeemed }

    /// <summary>The id of this child's instance of the mission, which is the one that requests name.</summary>
    [Wire("id")] public int Id { get; init; }
    [Wire("status")] public Case Status { get; set; }
}
