/*
 * Asks the server whether the logged-in child has a daily gift to take, and opens the daily login
 * menu only if an event comes back.
 */
namespace Nuva;

public sealed partial class UIManager
{
    public readonly AssetReferenceMenu<DailyLoginMenu> dailyLoginRef = new("Daily Login", DailyLoginTemplate.Build);

    RoutineConductor.Routine? loadDailyLoginRoutine;

    public void TryDisplayDailyLogin()
    {
        if (Authentication.LoggedInChild is not { } child)
            return;

        RoutineConductor.Stop(loadDailyLoginRoutine);
        loadDailyLoginRoutine = RoutineConductor.Run(DailyLoginNetworkWorker.GetDailyLoginEventToShow(child, loginEvent =>
        {
            // Another child may have logged in during the request, and the event belongs to the
            // one it was asked for.
            if (loginEvent is not null && Authentication.LoggedInChild == child)
                OpenMenu(dailyLoginRef, menu => menu.ConfigureEvent(loginEvent));
        }), showLoadingIndicator: true);
    }
}
