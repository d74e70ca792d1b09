using static Nuva.Configs.MissionStep;

namespace Nuva;

public sealed partial class StatusInteractions
{
    const float PointsPerScrub = 100, CleanPerScrub = 0.05f, MostSpongeLean = 25;

    /// <summary>
    /// Needs run down all the time, so a Vevod is seldom a whole number of scrubs from clean. Within half a scrub of it counts
    /// as washed, or a wash could stop a hair short with the bar looking full, and never be done.
    /// </summary>
    const float WashedFrom = 1 - CleanPerScrub / 2;

    public Sprite cleanSpongeSprite = Sprites.Sponge;
    public required ComponentReference<CareViewCleanBubbleBehaviour> cleanBubbleObj;
    public required SceneObject bubblesParentObj;
    public float cleanDragMultiplier = 0.25f, cleanBubbleSpawnDelay = 0.05f;
    public int cleanBubbleSpawnMin = 2, cleanBubbleSpawnMax = 5;

    /// <summary>Cleanliness that has been earned and not yet sent.</summary>
    float vevodCleanPercentCache;

    float vevodCleanTimerCountdown, vevodCleanBubbleSpawnTimer, spongeLean;
    bool vevodCleanAlready;
    readonly List<CareViewCleanBubbleBehaviour> vevodCleanBubblesList = [];
    RoutineConductor.Routine? cleanVevodRoutine;

    float Cleanliness => ActiveVevod?.NeedMetBy(UserAction.Clean) + vevodCleanPercentCache ?? 0;

    bool IsWashed => Cleanliness >= WashedFrom;

    /// <summary>Sends the washing done so far, if any.</summary>
    public void HandleCleaningMovementEnded()
    {
        (var earned, vevodCleanPercentCache) = (vevodCleanPercentCache, 0);
        if (earned == 0 || ActiveVevod is not { } vevod)
            return;

        numberOfCleanInteractions++;
        cleanVevodRoutine = RoutineConductor.Run(
            VevodNetworkWorker.CleanVevod(vevod, Math.Round(earned, 2), LevelCheck(vevod), ShowTrueNeeds));
    }

    void PerformCleanBehaviour()
    {
        vevodCleanAlready = IsWashed;
        // A release ends the drag wherever it happens, over a button too, or the sponge would stay in the hand.
        if (inputState == InputState.Ended)
        {
            ResetDraggableInputValues();
            if (vevodCleanAlready)
                vevodCleanPercentCache = 0;
            else
                HandleCleaningMovementEnded();
            return;
        }

        if (UIManager.IsPointerOverUIObject() || GameManager.MainCamera is null || draggableUI is null)
            return;
        if (inputState == InputState.Moved)
            HandleSpongeMoved();
    }

    void HandleSpongeMoved()
    {
        if (UIManager.Instance is { HasOpenMenu: true } || draggableUI is not CareViewSponge)
            return;

        // In the reference layout's pixels, so that a stroke earns as much in any window. The room's camera keeps its width in
        // narrow windows and its height in wide ones, as the layout does, so the Vevod is drawn at the layout's scale.
        var unitsMoved = Vector2.Distance(inputPosition, lastFrameInputPosition) / UiCanvas.ScreenScale;
        if (!IsPointingAtVevod)
            return;

        Lather();
        vevodCleanTimerCountdown += Maths.RoundToInt(unitsMoved * cleanDragMultiplier);
        if (vevodCleanTimerCountdown <= PointsPerScrub)
            return;

        Device.Haptics.Play(Haptic.Selection);
        vevodCleanTimerCountdown = 0;
        vevodCleanPercentCache += CleanPerScrub;
        Hud.CareStatus.ShowStatIncrease(UserAction.Clean, vevodCleanPercentCache);
        AudioManager.PlayEffect(CareSounds.Bubble, pitch: 0.8f + Cleanliness / 2);
        if (IsWashed)
            HandleCleanComplete();
        else if (Animations is { } body && body.GetAnimation() != VevodAnimatorTemplate.AnimationKey.Wash)
            body.PlayWashAnimation();
    }

    void Lather()
    {
        vevodCleanBubbleSpawnTimer -= Clock.Delta;
        if (vevodCleanBubbleSpawnTimer > 0)
            return;

        vevodCleanBubbleSpawnTimer = cleanBubbleSpawnDelay;
        vevodCleanBubblesList.RemoveAll(bubble => !bubble.Exists());
        for (var left = Rng.Range(cleanBubbleSpawnMin, cleanBubbleSpawnMax); left > 0; left--)
            vevodCleanBubblesList.Add(
                cleanBubbleObj.Instantiate(bubblesParentObj, inputPosition.WithZ()).Require<CareViewCleanBubbleBehaviour>());
    }

    void LeanSponge()
    {
        var push = (lastFrameInputPosition.X - inputPosition.X) / UiCanvas.ScreenScale;
        spongeLean = Maths.Lerp(spongeLean, Math.Clamp(push, -MostSpongeLean, MostSpongeLean), 0.25f);
        CursorObject.Tilt(spongeLean);
    }

    void HandleCleanComplete()
    {
        ResetDraggableInputValues();
        Device.Haptics.Play(Haptic.Success);
        foreach (var bubble in vevodCleanBubblesList)
            bubble.Owner.IfExists()?.Destroy();
        vevodCleanBubblesList.Clear();
        SpawnBurst(AddressablesLibrary.Instance?.CleanSparkle);
        AudioManager.PlayEffect(CareSounds.Sparkle);
        Animations?.PlayHappyAnimation();
        if (MissionsManager.TryCompleteGuidedStep(GuidedTutorialKey.CleanVevod))
            Hud.CareStatus.LockStat(UserAction.Care);
        // The last scrub makes up what was short of spotless.
        vevodCleanPercentCache += Math.Max(0, 1 - Cleanliness);
        HandleCleaningMovementEnded();
        FlagManager.AddFlag("nav_gesture_clean", true, persistent: true);
    }
}
