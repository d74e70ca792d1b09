namespace Nuva;

public sealed partial class UIManager
{
    public required Newsletter newsletter;

    RoutineConductor.Routine? loadNewsRoutine;

    /// <summary>A child who asked for the news is told when it cannot be had; an unasked look for unread news fails in silence.</summary>
    public void DisplayNewsletter(bool onlyShowIfHaveUnread)
    {
        RoutineConductor.Stop(loadNewsRoutine);
        loadNewsRoutine = RoutineConductor.Run(NewsletterNetworkWorker.GetNews(items =>
        {
            if (Authentication.LoggedInChild is not null && (!onlyShowIfHaveUnread || items.Exists(item => !item.HasRead)))
                newsletter.Configure(items);
        }, onlyShowIfHaveUnread ? null : NuvaDebug.DisplayLogAction));
    }
}
