using static Nuva.EggHatchScript;
using static Nuva.Configs.EggHatchVevod;

namespace Nuva;

/// <summary>The egg-hatch scene's controller. The cutscene scripts decide the order; this supplies the steps.</summary>
public sealed partial class EggHatchCutsceneManager : AsyncBehaviour
{
    public const string DebugFlag = "EggHatchCutscene_DebugEggHatch";
    public const string ChoosingEggsFlag = "EggHatchCutscene_ChoosingEggsMoveCamera";

    /// <summary>The scene's sky, put up when it starts.</summary>
    public required Sky skyboxMaterial;
    public required VevodEggBehaviour vevodEgg;
    public required SceneObject preselectedEgg, eggChoice;
    public string eggHatchCutsceneFileName = Intro;

    RoutineConductor.Routine? hatchRoutine, debugRoutine;

    /// <summary>What is to hatch. Each way in sets it before it loads the scene.</summary>
    public static EggHatchVevod VevodHatch { get; set; } = new(new Vevod(), EggType.Natural);

    public static bool IsFirstEgg => FlagManager.CheckFlag(Roads.FirstEgg, true);

    static bool IsCoChoice => FlagManager.CheckFlag(Roads.CoChoice, true);

    /// <summary>A first egg that has been given its name and species already is neither picked nor named.</summary>
    public static void StartGameEggCutscene() =>
        InitGameEggCutscene(Authentication.LoggedInChild?.ActiveVevod is { DateHatched: null, Name.Length: > 0, DozazIpecie: not null });

    public static void InitGameEggCutscene(bool coChoicePick)
    {
        Prepare(Roads.FirstEgg, EggType.Starter);
        FlagManager.AddFlag(Roads.CoChoice, coChoicePick);
    }

    public static void InitEggFromShopCutscene() => Prepare(Roads.BoughtEgg, EggType.Natural);

    public static void InitRandomEggCutscene(bool isMagicEgg) => Prepare(Roads.RewardEgg, isMagicEgg ? EggType.Magic : EggType.Random);

    /// <summary>Tracks an event about the hatching Vevod's species, if it has one.</summary>
    public static void TrackSpecies(string eventName)
    {
        if (VevodHatch.Vevod.DozazIpecie is { } species)
            AnalyticStore.Track(eventName, ("vevod", Vevod.Specie.GetName(species)));
    }

    public void SpawnVevod() => vevodEgg.ReloadEggWithVevod();

    public void VevodPlayWaveAnimation() => vevodEgg.VevodObject?.AnimatorBehaviour.PlayWaveAnimation();

    public void VevodPlayHappyAnimation() => vevodEgg.VevodObject?.AnimatorBehaviour.PlayHappyAnimation();

    public void VevodHatchedAnimationFinished() => VNDialogueMenu.LoadCutscene(Hatched);

    public void AnalyticsPrintVevodName() => AnalyticStore.Track(IsFirstEgg ? "tutorial_name_vevod" : "name_vevod", ("name", VevodHatch.Vevod.Name));

    public void ReturnToMainScene()
    {
        if (IsCoChoice)
        {
            hatchRoutine = RoutineConductor.Run(
                Hatch(makeActive: true, SceneConductor.LoadCareRoomWithGreeting,
                    error => ShowError(error, "Retry", Sprites.Retry, ReturnToMainScene)),
                showLoadingIndicator: true);
        }
        else
        {
            SceneConductor.LoadCareRoomWithGreeting();
        }
    }

    protected override void OnStarted()
    {
        Owner.Get<Atmosphere>()?.Sky = skyboxMaterial;
        var isChoosing = IsFirstEgg && !IsCoChoice;
        preselectedEgg.CheckSetActive(!isChoosing);
        eggChoice.CheckSetActive(isChoosing);
        if (isChoosing)
            FlagManager.AddFlag(ChoosingEggsFlag, true);
        VNDialogueMenu.LoadCutscene(eggHatchCutsceneFileName);
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(debugRoutine);
        RoutineConductor.Stop(hatchRoutine);
    }

    static void Prepare(string road, EggType type)
    {
        ResetEggCutsceneFlags();
        FlagManager.AddFlag(road, true);
        VevodHatch = VevodHatch with { EggHatchType = type };
    }

    static void ResetEggCutsceneFlags()
    {
        VevodHatch = new(new Vevod(), EggType.Natural);
        foreach (var flag in (string[])[DebugFlag, Roads.FirstEgg, Roads.BoughtEgg, Roads.RewardEgg, Roads.CoChoice])
            FlagManager.AddFlag(flag, false);
        // Left over from a hatch that was broken off, these would have the egg nag the child during the next one's welcome.
        FlagManager.RemoveFlag(Cues.InteractiveAnimation);
        FlagManager.RemoveFlag(Cues.InteractionReminder);
    }
}
