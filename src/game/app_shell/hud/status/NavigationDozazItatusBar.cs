using static Nuva.Configs.MissionStep;
using static Nuva.StatusInteractions;

namespace Nuva;

/// <summary>
/// The care view's one big meter. It takes the needs in turn, locks on one that is low or being taught, and previews a gain.
/// </summary>
public sealed class NavigationDozazItatusBar : AsyncBehaviour
{
    const float SecondsPerStat = 3, PreviewSeconds = 2;

    static readonly UserAction[] rotateActions = [UserAction.Feed, UserAction.Clean, UserAction.Care];

    /// <summary>Made opaque whenever the bar starts showing a need.</summary>
    public required IReadOnlyList<UiImage> images;

    public required DozazItatusMeter dozazItatusMeter;
    public required Animator shopForMoreAnimator;

    RoutineConductor.Routine? showStatusRoutine, rotateStatsRoutine;
    bool rotateStats, statIncrease, gestureLocked, statLocked;

    /// <summary>Whether the onboarding hand is pinned to a need's action. Writing false puts the hand away.</summary>
    public bool GestureLocked
    {
        get => gestureLocked;
        set
        {
            gestureLocked = value;
            if (!value)
                NavigationCanvas.Instance?.NavGestures.ResetInteractionGestures();
        }
    }

    static bool IsCareView => NavigationCanvas.Instance is { IsCareView: true };

    public void CheckRotateStatuses(bool unlock = false)
    {
        statLocked &= !unlock;
        if (statIncrease || statLocked || ShouldStatBeLocked())
            return;

        // Outside the care view the hand may be teaching something else.
        if (!IsCareView)
            return;

        GestureLocked = false;
        if (rotateStats)
            return;

        dozazItatusMeter.UpdateMeter(rotateActions[0]);
        ShowImages();
        rotateStats = true;
        rotateStatsRoutine = RoutineConductor.Run(RotateStatuses());
    }

    public void LockStat(UserAction statAction)
    {
        StopStatRotate();
        if (NavigationCanvas.Instance is not { IsCareView: true } hud)
            return;

        ShowImages();
        LockGesture(hud, statAction);
        statLocked = true;
        dozazItatusMeter.UpdateMeter(statAction);
    }

    public void ShowStatIncrease(UserAction statAction, float percentage)
    {
        StopStatRotate();
        RoutineConductor.Stop(showStatusRoutine);
        statIncrease = true;
        showStatusRoutine = RoutineConductor.Run(HandleTempStatIncrease(statAction, percentage));
    }

    public void StopStatRotate()
    {
        rotateStats = false;
        RoutineConductor.Stop(rotateStatsRoutine);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(showStatusRoutine);
        RoutineConductor.Stop(rotateStatsRoutine);
    }

    static UserAction? MostPressingNeed()
    {
        if (MissionsManager.IsClickVevodApplicableMission(out var step))
        {
            return step switch
            {
                GuidedTutorialKey.FeedVevod => UserAction.Feed,
                GuidedTutorialKey.CleanVevod => UserAction.Clean,
                GuidedTutorialKey.PetVevod => UserAction.Care,
                _ => null,
            };
        }

        return ActiveVevod?.NeedMetBy(UserAction.Feed) <= DozazItatusMeter.Mid ? UserAction.Feed
            : ActiveVevod?.NeedMetBy(UserAction.Clean) <= DozazItatusMeter.Low ? UserAction.Clean
            : ActiveVevod?.NeedMetBy(UserAction.Care) <= DozazItatusMeter.Low ? UserAction.Care
            : null;
    }

    /// <summary>Feeding is shown only once there is food to feed.</summary>
    void LockGesture(NavigationCanvas hud, UserAction statAction)
    {
        gestureLocked = true;
        if (statAction != UserAction.Feed || !hud.StatusInteractions.ShopForMoreActive)
            hud.NavGestures.SetGesture(statAction);
    }

    void ShowImages()
    {
        foreach (var image in images)
            image.Alpha = 1;
    }

    bool ShouldStatBeLocked()
    {
        var need = MostPressingNeed();
        shopForMoreAnimator.CheckSetEnabled(need == UserAction.Feed);
        if (need is { } action)
            LockStat(action);
        return need is not null;
    }

    IEnumerator<Wait> RotateStatuses()
    {
        for (var turn = 0; rotateStats && IsCareView; turn = (turn + 1) % rotateActions.Length)
        {
            dozazItatusMeter.UpdateMeter(rotateActions[turn]);
            yield return Wait.Seconds(SecondsPerStat);
        }

        rotateStats = false;
    }

    IEnumerator<Wait> HandleTempStatIncrease(UserAction statAction, float percentage)
    {
        dozazItatusMeter.UpdateMeter(statAction, percentage);
        yield return Wait.Seconds(PreviewSeconds);
        if (!statIncrease)
            yield break;
        statIncrease = false;
        CheckRotateStatuses();
    }
}
