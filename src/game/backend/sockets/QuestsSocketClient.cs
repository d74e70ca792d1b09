using System.Text.Json;
using static Nuva.BreadcrumbsConductor;

namespace Nuva;

/// <summary>
/// Reloads the quest and mail badges, and the family's names, at the first message of a burst, and once more after it if
/// others followed.
/// </summary>
public sealed class QuestsSocketClient : SocketClient
{
    const float SecondsPerMessage = 1;

    static readonly BreadcrumbKey[] breadcrumbs = [BreadcrumbKey.QuestBoard, BreadcrumbKey.Mailman];

    RoutineConductor.Routine? questCheck;
    int messageCount;
    bool canCheckQuests = true;
    float waitForFinalCheck = SecondsPerMessage;

    protected override void SubscribeToInstances() => SendMessage(
        new() { ["action"] = "subscribe_to_quest_instances", ["user_pk"] = Authentication.LoggedInChildId, ["request_id"] = 0 });

    protected override void HandleData(IReadOnlyDictionary<string, JsonElement>? data)
    {
        messageCount++;
        waitForFinalCheck += SecondsPerMessage;
        if (!canCheckQuests || questCheck is { IsRunning: true })
            return;
        questCheck = RoutineConductor.Run(WaitCheckQuests());
        Reload();
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(questCheck);
        base.OnDestroyed();
    }

    IEnumerator<Wait> WaitCheckQuests()
    {
        canCheckQuests = false;
        while (waitForFinalCheck > 0)
        {
            waitForFinalCheck -= Clock.Delta;
            yield return Wait.NextFrame;
        }
        var counted = messageCount;
        canCheckQuests = true;
        messageCount = 0;
        var moreCame = counted != 1;
        // The child may have left during the wait, and the backend would refuse to speak of nobody.
        if (moreCame && Authentication.LoggedInChild is not null)
            Reload();
    }

    // A parent's renaming comes on this socket too, as it has no message of its own.
    static void Reload()
    {
        ReloadBreadcrumbs(breadcrumbs);
        RoutineConductor.Run(UserNetworkWorker.ReloadFamilyNames());
    }
}
