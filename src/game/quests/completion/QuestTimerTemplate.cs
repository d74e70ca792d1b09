/*
 * Builds the clock face, the bar and the two sound sources of the quest timer, and hands them to a
 * QuestTimer on the same object.
 */
namespace Nuva;

static class QuestTimerTemplate
{
    /// <summary>
    /// The ticking source loops because its clip has to last as long as the countdown; the
    /// finishing one plays once. The pause badge is handed over as pauseDisplay, which QuestTimer
    /// hides until a pause.
    /// </summary>
    public static readonly ComponentReference<QuestTimer> Reference = new("Quest Timer", () =>
        Ui.Box().Width(880).Column(Theme.SmallGap)
            .With(
                Ui.Box("Clock").Row(Theme.Gap).With(
                    Ui.Icon(Sprites.Timer, 170).With(
                        Ui.Medallion(Theme.Red, 84).At(Anchor.BottomRight, 14, -4).PoppingIn().As(out var paused)
                            .With(Ui.Icon(Sprites.Pause, 52).At(Anchor.Centre))),
                    Ui.Label(Theme.Title with { Size = 130 }).Named("Time Left").Size(660, 170).As(out UiLabel time)),
                Ui.Meter(Theme.Orange, 1, height: 60).As(out UiSlider bar))
            .Add(new SoundSource { Loop = true }, out var ticking)
            .Add(new SoundSource(), out var finished)
            .Add(new QuestTimer
            {
                timerText = time, timeBar = bar, pauseDisplay = paused, timerTickingAudioSource = ticking,
                timerFinishedAudioSource = finished,
            }));
}
