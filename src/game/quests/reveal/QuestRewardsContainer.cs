/*
 * Ties the Egg level-up reward to its sprite, which a delegate fetches.
 */
using LevelUpReward = Nuva.Configs.VevodExperienceResponse.LevelUpReward.Case;

namespace Nuva;

public sealed class QuestRewardsContainer() : EnumReferenceContainer<LevelUpReward, Asset<Sprite>>(
    [(LevelUpReward.Egg, new("Rewards/Egg", () => Sprites.Egg))]);
