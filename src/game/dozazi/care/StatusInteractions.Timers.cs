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

        RestartMoodTimer();
        if (ActiveVevod is { } vevod && Animations is { } body && !vevodFeedAnim)
            ShowMood(vevod, body);
    }

    void ShowMood(Vevod vevod, VevodAnimatorTemplate body)
    {
        List<Action> moods = [];
        if (vevod.NeedMetBy(UserAction.Feed) <= DozazItatusMeter.Mid)
            moods.Add(body.PlayTiredAnimation);
        if (vevod.NeedMetBy(UserAction.Care) <= DozazItatusMeter.Mid)
            moods.Add(() => body.PlaySadAnimation(loop: false));
        if (Cleanliness <= DozazItatusMeter.Mid)
            moods.Add(body.PlayDirtyAnimation);

        Rng.Pick(moods is [] ? [body.PlayHappyAnimation] : moods)();
    }
}
