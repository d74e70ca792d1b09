namespace Nuva;

/// <summary>The members of records that depend on who is playing, or on this device.</summary>
public static class SessionRecordExtensions
{
    extension(FamilyMail mail)
    {
        public bool HasUnclaimedGift => mail.ItemGift is { } gift && gift.UserId != Authentication.LoggedInChildId;
    }

    public static bool IsScreenTimeConfiguredForDevice(this CustomRewardBalance balance, int childId) =>
        balance.IsScreenTimeConfiguredForDevice(childId, Device.Identifier);

    /// <summary>Adds what a collected quest is worth to the skill that it trains.</summary>
    public static void RewardSkillExperience(this QuestInstance quest)
    {
        if (quest.Series.AssociatedSkill is { } skill && Authentication.LoggedInChild?.PlayerStats is { } stats)
            stats[skill].Experience += QuestSeries.Difficulty.AssociatedSkillXpReward(quest.Series.QuestDifficulty);
    }
}
