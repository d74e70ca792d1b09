using System.Text.Json.Nodes;
using static Nuva.SelectableObject;

namespace Nuva;

public static partial class SelectableObjectMethods
{
    /// <summary>
    /// Whatever one of these opens calls <see cref="ResetAnchor"/> when it closes; if nothing opens, the action does.
    /// </summary>
    static readonly Dictionary<Case, Action> actions = new()
    {
        [Case.FamilyTree] = GreetFromFamilyTree,
        [Case.QuestBoard] = OpenQuestBoard,
        [Case.CustomRewards] = () => NavAppMethods.OpenShopMenu(Shop.Identifier.ParentShop),
        [Case.Mailman] = OpenMailDelivery,
        [Case.FlyHigh] = () => MinigameAction(Minigame.MinigameKey.FlyHigh),
        [Case.FruitFall] = () => MinigameAction(Minigame.MinigameKey.FruitParty),
        [Case.Asteroid] = () => MinigameAction(Minigame.MinigameKey.AsteroidAdventure),
        [Case.CommunityEvents] = OpenCommunityEvent,
        [Case.Pilot] = PilotAction,
        [Case.AdventureKiosk] = () => RegionManager.Instance?.InitializeWorldMap(withAdventures: true),
        [Case.Dovidevuz] = () => OpenPlazaShop(GameManager.PlazaShops is [] ? null : Shop.Identifier.DovidevuzWeeklyShop),
        [Case.Rotating] = () => OpenPlazaShop(GameManager.RotatingShop),
    };

    /// <summary>The error callback for a request that an object's action waits on.</summary>
    public static void GiveUp(string error)
    {
        ResetAnchor();
        NuvaDebug.DisplayLogAction?.Invoke(error);
    }

    /// <summary>Opens a shop, once its keeper has said their piece.</summary>
    public static void OpenShopWithCutscene(Shop.Identifier identifier)
    {
        RoutineConductor.Run(ShopNetworkWorker.GetShop(identifier, shop =>
        {
            if (shop.VisualNovelIntro is { Count: > 0 } intro && UIManager.Instance?.VnDialogue is { } dialogue)
                OpenAfterIntro(dialogue, intro, OpenShop);
            else
                OpenShop();
        }, GiveUp), showLoadingIndicator: true);

        void OpenShop() => SceneConductor.LoadInventoryShop(identifier);
    }

    /// <summary>
    /// Lets a keeper say their piece, then opens. While another cutscene is showing (one paused with its stage hidden lets the
    /// room be tapped) the press does nothing: the player would ignore the intro, and its end action is that cutscene's own.
    /// </summary>
    internal static void OpenAfterIntro(VNDialogueMenu dialogue, JsonObject intro, Action open)
    {
        if (dialogue.IsOpen)
        {
            ResetAnchor();
            return;
        }
        dialogue.SetCutsceneEndAction(open);
        dialogue.LoadCutsceneFromJsonDictionary(intro, showClose: true, ResetAnchor);
    }

    static void OpenPlazaShop(Shop.Identifier? shop)
    {
        if (shop is { } open)
            OpenShopWithCutscene(open);
        else
            ResetAnchor();
    }

    static void OpenMailDelivery()
    {
        if (UIManager.Instance is { } ui)
            ui.OpenMenu(ui.mailDeliveryRef, menu => menu.Configure());
        AnalyticStore.Track("open_mail_delivery", ("source", SceneConductor.ActiveSceneName));
    }

    static void OpenQuestBoard()
    {
        UIManager.Instance?.QuestBoardMenu.OnOpen();
        AnalyticStore.Track("open_questboard", ("source", SceneConductor.ActiveSceneName));
    }

    static void MinigameAction(Minigame.MinigameKey gameKey) => UIManager.Instance?.CheckUsernameIsSet(() =>
        MinigameMenuManager.Instance?.TryGetMinigame(gameKey, game =>
        {
            if (game is null)
                GiveUp("We can't reach that game right now. Please try again in a moment.");
            else
                MinigameMenuManager.Instance?.PlayMenu.Configure(game);
        }));

    static void OpenCommunityEvent() => RoutineConductor.Run(
        CommunityEventNetworkWorker.GetLatestCommunityEvent(Authentication.LoggedInChild, latest =>
        {
            if (latest is null)
                ResetAnchor();
            else
                CommunityEventMenu.Open(latest, ignoreAnalytic: false);
        }, GiveUp), showLoadingIndicator: true);

    static void PilotAction()
    {
        TravelHubMenu.Open();
        AnalyticStore.Track("open_travel", ("source", SceneConductor.ActiveSceneName));
    }

    static void GreetFromFamilyTree()
    {
        UIManager.Instance?.Modal.Configure(
            new(title: "Hi there friend, so excited to meet you! Check back soon to see what I can do!"));
        AnalyticStore.Track("interact_family_tree");
    }
}
