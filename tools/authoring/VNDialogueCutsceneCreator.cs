namespace Nuva.Tools;

/// <summary>Writes the script files under assets/Events when it starts, each group whose switch is on.</summary>
public sealed class VNDialogueCutsceneCreator : Component
{
    public bool initFTUXFiles, initDefaultShopFiles, initDDAFiles, initRegionalShopFiles, initEggHatchFiles, initShopkeeperIntroFiles;

    /// <summary>Every script that the game ships.</summary>
    public static IEnumerable<NamedScript> All =>
    [
        .. OnboardingScripts.Tour(), .. ShopScripts.Greetings(), .. OnboardingScripts.Kiosk(),
        .. RegionalShopScripts.GreenBlush(), .. RegionalShopScripts.BrineBeach(), .. RegionalShopScripts.DewpointWetlands(),
        .. EggHatchScripts.All(), .. ShopScripts.Intros(),
    ];

    public static void InitFTUXCutsceneData() => Save(OnboardingScripts.Tour());

    public static void InitShopsCutsceneData() => Save(ShopScripts.Greetings());

    public static void InitDDACutsceneData() => Save(OnboardingScripts.Kiosk());

    public static void InitGreenBlushRegionShopCutsceneData() => Save(RegionalShopScripts.GreenBlush());

    public static void InitBrineBeachRegionShopCutsceneData() => Save(RegionalShopScripts.BrineBeach());

    public static void InitDewPointWetlandsRegionShopCutsceneData() => Save(RegionalShopScripts.DewpointWetlands());

    public static void InitEggHatchCutsceneData() => Save(EggHatchScripts.All());

    public static void InitShopkeeperIntros() => Save(ShopScripts.Intros());

    public static void InitRegionShopsCutsceneData()
    {
        InitGreenBlushRegionShopCutsceneData();
        InitBrineBeachRegionShopCutsceneData();
        InitDewPointWetlandsRegionShopCutsceneData();
    }

    public static void CreateDialogueFileManually()
    {
        InitEggHatchCutsceneData();
        InitShopsCutsceneData();
    }

    protected override void OnStarted()
    {
        if (initFTUXFiles)
            InitFTUXCutsceneData();
        if (initDefaultShopFiles)
            InitShopsCutsceneData();
        if (initDDAFiles)
            InitDDACutsceneData();
        if (initRegionalShopFiles)
            InitRegionShopsCutsceneData();
        if (initEggHatchFiles)
            InitEggHatchCutsceneData();
        if (initShopkeeperIntroFiles)
            InitShopkeeperIntros();
    }

    static void Save(IEnumerable<NamedScript> scripts)
    {
        foreach (var (name, screenplay) in scripts)
            VNDialogueEventCreator.SaveFile(name, screenplay.Script);
    }
}

public sealed record NamedScript(string Name, Screenplay Screenplay);
