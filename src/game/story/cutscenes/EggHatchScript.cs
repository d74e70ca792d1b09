/*
 * Holds the strings shared by the egg-hatch scene and its scripts, in three groups: script names,
 * flags for how the scene was entered, and cues that the scripts send back. A cue travels from a
 * script's CutsceneFlag record through FlagCutscene to FlagManager, under the same name that the
 * scene listens for. The script files are data with their own copies of these strings, so a value
 * changed here must be changed there as well; the compiler cannot catch a mismatch.
 */
namespace Nuva;

/// <summary>The names by which the egg-hatch scene and its scripts talk to each other.</summary>
public static class EggHatchScript
{
    /// <summary>The scripts that the scene starts. The others are reached by jumps.</summary>
    public const string
        Intro = "EggHatchIntro",
        AmbornLore = "EggHatchCutscene/EggHatch_SelectingAmbornLoreCutscene",
        FeroxLore = "EggHatchCutscene/EggHatch_SelectingFeroxLoreCutscene",
        PolairLore = "EggHatchCutscene/EggHatch_SelectingPolairLoreCutscene",
        EggPicked = "EggHatchCutscene/EggHatch_PlayerPickedTheirFirstEggTransitionCutscene",
        Reminder = "EggHatchCutscene/EggHatch_EggHatchPlayerInteractionReminderCutscene",
        Hatched = "EggHatchCutscene/EggHatch_EggHatchInteractiveAnimationFinishedCutscene";

    /// <summary>How the scene was entered: set before the first script plays.</summary>
    public static class Roads
    {
        /// <summary>
        /// A script can branch on one of these with a CutsceneFlagCheck, which loads one file on a
        /// match and another otherwise.
        /// </summary>
        public const string
            FirstEgg = "EggHatchCutscene_Intro_PlayerFirstEggGame",
            BoughtEgg = "EggHatchCutscene_Intro_PlayerBoughtEggFromShop",
            RewardEgg = "EggHatchCutscene_Intro_PlayerAcquiredRandomEggFromRewards",
            CoChoice = "EggHatchCutscene_CoChoiceVevodPick";
    }

    /// <summary>The flags that the scripts set, and the scene listens to.</summary>
    public static class Cues
    {
        /// <summary>
        /// EggHatchIntro here is a flag and not the script that Intro names: the two strings
        /// differ. FlagCutscene passes on whatever ID a script gives without comparing it to these,
        /// so a misspelled cue goes unnoticed there.
        /// </summary>
        public const string
            EggHatchIntro = "EggHatchCutscene_EggHatchIntro",
            EggHatchIntroStart = "EggHatchCutscene_EggHatchIntroStart",
            FirstEggIntro = "EggHatchCutscene_PlayerFirstEggGameIntro",
            BoughtEggIntro = "EggHatchCutscene_PlayerBoughtEggFromShopIntro",
            RewardEggIntro = "EggHatchCutscene_PlayerAcquiredRandomEggFromRewardsIntro",
            PickFirstEgg = "EggHatchCutscene_PickPlayerFirstVevodEgg",
            SelectAmborn = "EggHatchCutscene_SelectAmborn",
            SelectFerox = "EggHatchCutscene_SelectFerox",
            SelectPolair = "EggHatchCutscene_SelectPolair",
            SelectingFirstVevod = "EggHatchCutscene_SelectingFirstVevod",
            MoveSelectedEggToCenter = "EggHatchCutscene_MoveSelectedEggToCenter",
            ScreenShake = "EggHatchCutscene_ScreenShake",
            InteractionReminder = "EggHatchCutscene_EggHatchPlayerInteractionReminder",
            InteractiveAnimation = "EggHatchCutscene_EggHatchInteractiveAnimation",
            NameVevod = "EggHatchCutscene_NameVevodEvent",
            Wave = "EggHatchCutscene_PlayVevodWaveAnimation",
            Stars = "EggHatchCutscene_CreateStarParticleEffectAtVevod",
            FirstEggExplain = "EggHatchCutscene_FirstEggExplain",
            EndCutscene = "EggHatchCutscene_EndCutscene",
            ReturnToMainScene = "EggHatchCutscene_ReturnToMainScene";
    }
}
