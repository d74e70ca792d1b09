namespace Nuva.Tools;

/// <summary>
/// A new child's first seven days. Nothing is arranged: every coin is earned, and the parent only uses their commands. So it
/// fails when prices, rewards or growth stop adding up to a good week.
/// </summary>
sealed partial class WeekPlaythrough : Playthrough
{
    static Child Me => Authentication.PlayingChild;
    static Vevod Friend => Me.ActiveVevod ?? throw new PlayException("The child has no Vevod.");

    public override void Play(Player player)
    {
        player.LaunchSignedIn();
        player.PickEgg("Ferox");
        player.CrackEgg();
        player.NameVevod("Pip");
        BringHome(player);
        LearnAtHome(player);
        DoChores(player);
        LearnInTheBackyard(player);
        GoHome(player);

        BeginDay(player);
        OpenTheWelcomeLetter(player);
        BuyAStory(player);
        ShopForTheBackyard(player);

        BeginDay(player);
        LearnInThePlaza(player);
        Sleep(player, Weekend);
    }

    static void Weekend(Player player)
    {
        player.Launch();
        DailyRound(player);
        player.Check(Friend.IsAdult, "three days of care made an adult");
        HatchSecondEgg(player);

        BeginDay(player);
        ShopInThePlaza(player, SelectableObject.Case.Rotating);

        BeginDay(player);
        ShopInThePlaza(player, SelectableObject.Case.Rotating);

        BeginDay(player);
        ShopInThePlaza(player, SelectableObject.Case.Dovidevuz);
        var (coins, owned) = (Me.Coins, Me.Inventory.Count);
        player.Restart(player =>
        {
            player.Launch();
            ComeIn(player);
            player.Check(Me.Coins == coins && Me.Inventory.Count == owned && Friend is { Name: "Moss", IsAdult: true },
                "the week was kept");
            GoOnAnAdventure(player);
            player.Check(player.Backend.Count("daily-login-event-days") == 7, "each day had its gift");
            LookBack(player);
        });
    }

    /// <summary>
    /// The tutorial was seen to its end, every shop the server keeps sold the child something, and no coin or item came by
    /// the developer's menu.
    /// </summary>
    static void LookBack(Player player)
    {
        player.Check(Authentication.LoggedInParent is { EnableDeveloperMode: false }, "the parent was never a developer");
        string[] shortcuts = ["coin-transactions", "deplete-stats", "maturity-experience", "reset-instances"];
        var used = player.Backend.Requests.Where(line => shortcuts.Any(line.Contains)).ToList();
        player.Check(used is [], $"nothing was arranged (but the game asked for {string.Join(", ", used)})");

        var (isTutorialDone, unvisited) = player.OnServer(work =>
        {
            var child = work.All<Server.ChildRow>().OrderBy(row => row.Id).First();
            var missions = work.Of<Server.MissionRow>(child).ToList();
            var spent = work.Of<Server.CoinRow>(child).Where(line => line.Change < 0).ToList();
            var zone = work.Household.Time.LocalTimeZone;
            return (
                missions.Count == Server.Tutorial.Missions.Length
                    && missions.TrueForAll(mission => mission.Status == MissionCompletionStatus.Case.Redeemed),
                Server.Store.All.Where(store => !spent.Exists(line => SoldThere(line, store))).Select(store => $"{store.Identifier}")
                    .ToArray());

            // A purchase is written in the ledger under the item's name, with the amount when it is more than one.
            bool SoldThere(Server.CoinRow line, Server.Store store) =>
                store.OffersOn(DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(line.At, zone).DateTime))
                    .Any(offer => line.Reason == offer.Item.Name || line.Reason.StartsWith($"{offer.Item.Name} x "));
        });
        player.Check(isTutorialDone, "every mission was done and claimed");
        player.Check(unvisited is [], $"every shop sold the child something (not {string.Join(", ", unvisited)})");
    }

    static void BringHome(Player player)
    {
        player.ReadOnUntil(() => SceneConductor.IsCurrentScene(SceneNames.CareRoom));
        ComeIn(player);
    }

    static void HatchSecondEgg(Player player)
    {
        player.Press("Dozazi");
        player.Press("Hatch!");
        player.WaitForScene(SceneNames.EggHatchCutscene);
        player.CrackEgg();
        player.NameVevod("Moss");
        player.ReadOnUntil("Make Active");
        player.Press("Make Active");
        BringHome(player);
        player.Check(Friend.Name == "Moss");
        Care(player);
    }
}
