namespace Nuva;

public sealed partial class UIManager
{
    public required Newsletter newsletter;

    RoutineConductor.Routine? loadNewsRoutine;

    /// <summary>
    /// A child who asked for the news is told when it cannot be had. An unasked look for unread news fails in silence, and the
    /// news it finds waits its turn behind the day's calendar and any other dialog, so that a child coming home meets one at a
    /// time.
    /// </summary>
    public void DisplayNewsletter(bool onlyShowIfHaveUnread)
    {
        RoutineConductor.Stop(loadNewsRoutine);
        var child = Authentication.LoggedInChild;
        loadNewsRoutine = RoutineConductor.Run(NewsletterNetworkWorker.GetNews(items =>
        {
            if (Authentication.LoggedInChild is null)
                return;
            if (!onlyShowIfHaveUnread)
            {
                newsletter.Configure(items);
                return;
            }
            if (items.Exists(item => !item.HasRead))
                WhenSettled(() => Authentication.LoggedInChild != child, () => IsFreeForNews, () =>
                {
                    if (Authentication.LoggedInChild == child && !newsletter.IsOpen)
                        newsletter.Configure(items);
                });
        }, onlyShowIfHaveUnread ? null : NuvaDebug.DisplayLogAction));
    }

    bool IsFreeForNews => loadDailyLoginRoutine is not { IsRunning: true } && SceneConductor.IsFreeForNotices
        && IsNothingOpen;
}
