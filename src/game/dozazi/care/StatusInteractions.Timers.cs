/*
 * Runs two countdowns that OnFrame advances only while care is possible. One sends the gathered
 * counts of love and wash interactions as analytic events, then zeroes them, so many interactions
 * become one event. The other decides when the Vevod next shows a mood.
 */
namespace Nuva;

public sealed partial class StatusInteractions
{
    const float AnalyticsSeconds = 5;

    /// <summary>The least and the most seconds between two shows of mood.</summary>
    public Vector2 careStatusUpdateDelay = new(15, 60);

    float careStatusTimer, analyticsTimerCountdown;
    int numberOfCareInteractions, numberOfCleanInteractions;

    public void FireAllDelayedAnalyticEvents()
    {
        Report("love_vevod", ref numberOfCareInteractions);
        Report("wash_vevod", ref numberOfCleanInteractions);

        static void Report(string eventName, ref int count)
        {
            if (count > 0)
                AnalyticStore.Track(eventName, ("interactions", count));
            count = 0;
        }
    }

    void CountDownAnalytics()
    {
        analyticsTimerCountdown -= Clock.Delta;
        if (analyticsTimerCountdown > 0)
            return;

        analyticsTimerCountdown = AnalyticsSeconds;
        FireAllDelayedAnalyticEvents();
    }

    void RestartMoodTimer() => careStatusTimer = Rng.Range(careStatusUpdateDelay.X, careStatusUpdateDelay.Y);

    void UpdateVevodCareStatusAnimations()
    {
        careStatusTimer -= Clock.Delta;
        if (careStatusTimer > 0)
            return;

        // Restarting before the checks means that a show missed for want of a body, or while
        // vevodFeedAnim is set, waits a full new delay instead of being tried again each frame.
        RestartMoodTimer();
        if (ActiveVevod is { } vevod && Animations is { } body && !vevodFeedAnim)
            ShowMood(vevod, body);
    }

    /// <summary>One of the moods that its needs call for, each as likely; happy when none does.</summary>
    void ShowMood(Vevod vevod, VevodAnimatorTemplate body)
    {
        var (tired, sad, dirty) = (vevod.NeedMetBy(UserAction.Feed) <= DozazItatusMeter.Mid,
            vevod.NeedMetBy(UserAction.Care) <= DozazItatusMeter.Mid, Cleanliness <= DozazItatusMeter.Mid);
        // With tired and dirty set, a pick of 1 fails the tired test and drops to 0, sad is
        // skipped without a decrement, and dirty matches.
        var pick = Rng.Range(0, tired.ToInt() + sad.ToInt() + dirty.ToInt());
        if (tired && pick-- == 0)
            body.PlayTiredAnimation();
        else if (sad && pick-- == 0)
            body.PlaySadAnimation(loop: false);
        else if (dirty && pick == 0)
            body.PlayDirtyAnimation();
        else
            body.PlayHappyAnimation();
    }
}
