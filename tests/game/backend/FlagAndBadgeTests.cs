using static Nuva.BreadcrumbsConductor;

namespace Nuva.Game.Tests;

public sealed class FlagAndBadgeTests
{
    const string Returned = """{"results": [{"id": 7, "type": "dda_end", "destination": "dda_menu"}]}""";

    [Fact]
    public void OnlySessionFlagsReachListenersHighestPriorityFirst() => FreshGame.Booted(player =>
    {
        var heard = "";
        Stage.Current.Spawn(new SceneObject()
            .Add(new FlagListenerBehaviour { flagID = "f", eventPriority = 1, flagListenerEvents = () => heard += "low ", doNotDestroyAfterEvent = true })
            .Add(new FlagListenerBehaviour { flagID = "f", eventPriority = 5, flagListenerEvents = () => heard += "high " })
            .Add(new FlagListenerBehaviour { flagID = "f", flagValueType = FlagManager.FlagType.IntegerValue, flagListenerEvents = () => heard += "?" }));
        Assert.False(FlagManager.CheckFlag("f", false));

        FlagManager.AddFlag("f", true, persistent: true);
        FlagManager.AddFlag("f", false);
        Assert.True(heard == "" && FlagManager.CheckFlag("f", false));

        FlagManager.AddFlag("f", true);
        player.Frames();
        FlagManager.AddFlag("f", true);
        Assert.Equal("high low low ", heard);
    });

    [Fact]
    public void CohortsDoNotOutliveALogout() => FreshGame.AtHome(player =>
    {
        const ExperimentManager.Experiment.Name.Case Disclaimer = ExperimentManager.Experiment.Name.Case.AIChatDisclaimer;
        using (player.Backend.Answer("experiment-cohorts", """{"results": [{"experiment": "vizarud-ai-chat-disclaimer", "variant": "variant-a"}]}"""))
            player.Run(ExperimentManager.UpdateExperiments());
        Assert.True(ExperimentManager.IsOn(Disclaimer));

        GameManager.Logout();
        Assert.Equal("control", ExperimentManager.GetCohort(Disclaimer));
    });

    [Fact]
    public void BadgesKeepTheirValuesWithoutAList() => FreshGame.AtHome(player =>
    {
        TryUpdateValueAndInvokeAction(BreadcrumbKey.SmugglerShop, true);
        foreach (var fault in (Func<IDisposable>[])[() => player.Backend.Unreachable(), () => player.Backend.Answer("breadcrumbs", "{}"), () => player.Backend.Hold("never")])
        {
            Assert.True(BreadcrumbValue(BreadcrumbKey.SmugglerShop));
            using (fault())
            {
                ReloadAllBreadcrumbs();
                player.Settle();
            }
        }
        Assert.False(BreadcrumbValue(BreadcrumbKey.SmugglerShop));
    });

    [Fact]
    public void ANotificationDialogNeitherTrapsTheChildNorMutesItsDestinationWhenDestroyed() => FreshGame.AtHome(player =>
    {
        Notify();
        SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
        player.WaitUntilGone("Okay");
        player.Settle();

        Notify();
        using (player.Backend.Unreachable())
        {
            player.Press("Okay");
            player.WaitFor(Backend.NoAnswerText);
            player.Press("Close");
            player.Press("Close");
        }
        Assert.False(player.Find<UIManager>().HasOpenMenu);

        void Notify()
        {
            InGameNotificationNetworkWorker.CreateNotificationModals(Wire.Read<PaginationAPIResponse<InGameNotification>>(Returned).Results);
            player.WaitFor("Your Dozazi Have Returned!");
        }
    });
}
