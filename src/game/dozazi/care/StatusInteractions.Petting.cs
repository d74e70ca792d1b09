/*
 * Handles petting the Vevod and the heart shown in answer. A press on the Vevod calls
 * HandlePetVevod, which previews the gain, sends the request and shows the heart. WobbleHeart then
 * moves the heart frame by frame until loveEffectTimer runs out.
 */
using static Nuva.Configs.MissionStep;

namespace Nuva;

public sealed partial class StatusInteractions
{
    public Sprite loveHeartSprite = Sprites.HeartFull;
    public float loveIncreaseAmount = 0.25f, loveEffectSpeed = 2, loveTiltEffectAngle = 30, loveSizeEffectGrow = 0.2f;

    bool vevodTrustFull, showLoveShake;
    float loveEffectTimer;
    RoutineConductor.Routine? petVevodRoutine;

    void PerformLoveBehaviour()
    {
        if (ActiveVevod is not { } vevod)
            return;

        vevodTrustFull = vevod.NeedMetBy(UserAction.Care) >= FullFrom;
        // Over the UI this returns before touching inputState, so the press is left as it is.
        if (UIManager.IsPointerOverUIObject())
            return;

        if (inputState == InputState.Ended)
            inputState = InputState.None;
        else if (inputState == InputState.Start && IsPointingAtVevod)
            HandlePetVevod(vevod);
    }

    void HandlePetVevod(Vevod vevod)
    {
        Device.Haptics.Play(Haptic.Success);
        Hud.CareStatus.ShowStatIncrease(UserAction.Care, loveIncreaseAmount);
        // A Vevod with full trust sends no request, but still gets the heart, the sound and the
        // guided step.
        if (!vevodTrustFull)
            petVevodRoutine =
                RoutineConductor.Run(VevodNetworkWorker.PetVevod(vevod, loveIncreaseAmount, LevelCheck(vevod), ShowTrueNeeds));

        if (MissionsManager.TryCompleteGuidedStep(GuidedTutorialKey.PetVevod))
        {
            FlagManager.AddFlag("pet_mission_complete", true, persistent: true);
            Hud.CareStatus.CheckRotateStatuses(unlock: true);
            FlagManager.AddFlag("nav_gesture_hug", true, persistent: true);
        }

        var trust = (float)vevod.Trust.Percentage;
        // Tests where this pet would bring trust, not only where it stands, so the burst comes
        // with the pet that fills the meter.
        if (trust + loveIncreaseAmount >= FullFrom)
            SpawnBurst(AddressablesLibrary.Instance?.HugHeart);

        // The little tune climbs as the heart fills.
        AudioManager.PlayEffect(CareSounds.Hearts, pitch: 0.75f + trust / 4);
        Animations?.PlayHappyAnimation();
        cursorImage.CheckSetSprite(loveHeartSprite);
        CursorObject.SetActive(true);
        (showLoveShake, loveEffectTimer) = (true, 1);
        numberOfCareInteractions++;
    }

    /// <summary>
    /// The timer falls from 1 to 0 at 2 a second, one full turn in half a second. The size goes
    /// from 1.2 to 0.8 and back, while the tilt swings 30 degrees each way. The heart is hidden on
    /// the call after the timer runs out.
    /// </summary>
    void WobbleHeart()
    {
        if (loveEffectTimer <= 0)
        {
            showLoveShake = false;
            CursorObject.SetActive(false);
            return;
        }

        loveEffectTimer -= Clock.Delta * loveEffectSpeed;
        var (sin, cos) = MathF.SinCos(loveEffectTimer * MathF.Tau);
        var size = 1 + loveSizeEffectGrow * cos;
        CursorObject.Scaled(size, size, 1).Tilt(loveTiltEffectAngle * sin).Position = (Screen.Size / 2).WithZ();
    }

    /// <summary>Care that was not taken has been undone; the bar must not stay on its preview.</summary>
    void ShowTrueNeeds(string error)
    {
        Hud.CareStatus.CheckRotateStatuses(unlock: true);
        if (SceneConductor.IsCareCapableScene())
            NuvaDebug.DisplayLogAction?.Invoke(error);
    }
}
