/*
 * Describes a stage of a community event: the shared goal, the child's own requirements and the
 * rewards with their amounts. CommunityEvent fills in each requirement's Contribution after
 * loading, and IsSatisfied means little before that. State comes from the wire and is not worked
 * out from the goals here.
 */
namespace Nuva.Configs;

public sealed class CommunityEventMilestone : APIResponse
{
    public enum MilestoneState { Locked, Redeemable, Redeemed }

    [Wire("id")] public int Id { get; init; }
    [Wire("community_goal")] public int CommunityGoal { get; init; }
    [Wire("rewards")] public List<CommunityMilestoneReward> Rewards { get; init; } = [];

    [Wire("individual_requirements")]
    public List<CommunityEventMilestoneIndividualRequirement> IndividualRequirements { get; init; } = [];

    [Wire("unlocked_notification")] public InGameNotification? UnlockedNotification { get; init; }
    [Wire("state")] public MilestoneState State { get; set; }

    readonly List<string?> rewardUrls = [];

    /// <summary>The pictures of the rewards, gathered on the first reading that finds any.</summary>
    public List<string?> RewardUrls
    {
        get
        {
            // An empty list marks that nothing has been gathered yet. Once filled it is not
            // rebuilt, so later changes to Rewards do not show. Null addresses are kept, which
            // leaves each picture at the index of its reward.
            if (rewardUrls.Count == 0)
                rewardUrls.AddRange(Rewards.Select(reward => reward.ItemReward.ImageUrl));
            return rewardUrls;
        }
    }
}

public sealed class CommunityMilestoneReward : APIResponse
{
    [Wire("item")] public Item ItemReward { get; init; } = new();
    [Wire("amount")] public int Amount { get; init; }
}

public sealed class CommunityEventMilestoneIndividualRequirement : Requirement
{
    [Wire("description")] public string Text { get; init; } = "";
    [Wire("individual_goal")] public int individualGoal { get; init; }

    /// <summary>The child's progress in the event that this belongs to.</summary>
    public int Contribution { get; set; }

    public override string Description => Text;
    /// <summary>
    /// Reaching the goal exactly is enough: 5 of 5 satisfies it, 4 of 5 does not.
    /// </summary>
    public override bool IsSatisfied => Contribution >= individualGoal;
}
