/*
 * Carries the reply on a Vevod's experience and level, turning the reward texts into cases.
 */
namespace Nuva.Configs;

public sealed class VevodExperienceResponse
{
    [Wire("new_experience")] public double NewExperience { get; init; }
    [Wire("leveled_up")] public bool LeveledUp { get; init; }
    [Wire("reward_data")] public RewardData? NewRewardData { get; init; }

    public sealed class RewardData
    {
        [Wire("rewards")] public string[] RewardTexts { get; init; } = [];

        /// <summary>
        /// A text without a case becomes -1 and is dropped, so this array can be shorter than
        /// RewardTexts; it is rebuilt on each read.
        /// </summary>
        public LevelUpReward.Case[] LevelUpRewards =>
            [.. RewardTexts.Select(LevelUpReward.FromString).Where(reward => reward >= 0)];
    }

    public static class LevelUpReward
    {
        public enum Case { Egg }

        static readonly CaseTable<Case> table = new();

        public static Case FromString(string? text) => table.FindOrUnknown(text);
    }
}
