using Nuva.Server;
using ItemKey = Nuva.Configs.Item.Key.Case;

namespace Nuva.Game.Tests;

/// <summary>The real workers and sockets against the real server.</summary>
public sealed class HouseholdClientTests
{
    [Fact]
    public void SigningInLoadsTheFamilyAndHearsOfNewCoins() => FreshGame.Booted(player =>
    {
        var child = SignIn(player);
        Assert.Equal(("Explorer", 50, "Grown-up"), (child.FirstName, child.Coins, Authentication.LoggedInParentNickname));
        Assert.True(child.ActiveVevod is { DateHatched: null });

        player.OnServer(work => Coins.Earn(work, work.All<ChildRow>().OrderBy(child => child.Id).First(), 25, "Test"));
        player.WaitUntil(() => child.Coins == 75);
        // Pushed, not fetched: the family, which holds the balance too, was loaded once only.
        Assert.Equal(1, player.Backend.Count("GET /api/families/"));

        var stats = Answer<PlayerStats>(player, done => ChildNetworkWorker.GetPlayerStats(child, done, Assert.Fail));
        Assert.Equal(Skill.Key.Kindness, stats.Kindness.SkillKey);
        var regions = Answer<List<Region>>(player, done => RegionNetworkWorker.GetRegions(child.RemoteId, done, Assert.Fail));
        Assert.Equal(Enum.GetValues<Region.RegionKey.Case>(), regions.Select(region => region.RegionKeyCase));
        Assert.Null(Answer<string?>(player, done => ChildNetworkWorker.GetExplorationLimits(child, done)));

        player.Parent("message", "Well done!");
        var parent = Authentication.GetAllParents[0];
        Assert.Equal("Well done!", Answer<string?>(player, done => ChildNetworkWorker.GetParentMessage(child, parent, done)));
        Assert.Null(Answer<string?>(player, done => ChildNetworkWorker.GetParentMessage(child, new() { RemoteId = 99 }, done)));
    });

    [Fact]
    public void RefusalsAndHollowAnswersChangeNothing() => FreshGame.Booted(player =>
    {
        player.ExpectError("URL: api/");
        string SignInError() =>
            Answer<string>(player, done => AuthenticationNetworkWorker.LoginWithCode("nope", _ => Assert.Fail(), done));
        Assert.Contains("code", SignInError());
        using (player.Backend.Answer("code-signin", "{}"))
            Assert.Equal(Backend.UnreadableText, SignInError());

        var child = SignIn(player);
        player.Run(ChildNetworkWorker.SetUsername(child, "Sunny", null, Assert.Fail));
        player.Run(ChildNetworkWorker.SetUsername(child, " ", () => Assert.Fail(), null));
        Assert.Equal("Sunny", child.Username);

        using (player.Backend.Answer("inventory-items", "{}"))
            Answer<string>(player, done => ChildNetworkWorker.LoadInventory(child, _ => Assert.Fail(), done));

        var impostor = new LoggedInParent { RemoteId = child.RemoteId };
        Assert.Equal("Unable to find family group for parent.",
            Answer<string>(player, done => UserNetworkWorker.LoadFamilyGroup(impostor, _ => Assert.Fail(), done)));
    });

    [Fact]
    public void UsedItemsLeaveTheGameAndTheServerAgreeing() => FreshGame.Booted(player =>
    {
        player.OnServer(work =>
        {
            var row = work.All<ChildRow>().OrderBy(child => child.Id).First();
            Dozazi.Hatch(work, Dozazi.ActiveOf(work, row), "Pip", Vevod.Specie.Case.Fox);
            foreach (var key in new[] { ItemKey.SkullHat, ItemKey.Apple, ItemKey.GhostHat, ItemKey.KelpPotion })
                Inventory.Grant(work, row, key);
        });
        var child = SignIn(player);
        List<InventoryItem> Stored() =>
            Answer<List<InventoryItem>>(player, done => ChildNetworkWorker.LoadInventory(child, done, Assert.Fail));
        child.Inventory = Stored();

        var apple = child.Inventory[1];
        using (player.Backend.Unreachable($"/{apple.Id}/use/"))
            Assert.Equal(Backend.NoAnswerText,
                Answer<string>(player, done => ChildNetworkWorker.UseItems(child.Inventory, () => Assert.Fail(), done)));

        Assert.Equal([ItemKey.Apple, ItemKey.SkullHat], child.Inventory.Select(item => item.ShopItem.ItemKey));
        Assert.Equal(Stored().Select(item => item.Id), child.Inventory.Select(item => item.Id).Order());

        player.Run(ChildNetworkWorker.UpdateDozazIlots(child, null, Assert.Fail));
        var page = Answer<PaginationAPIResponse<Vevod>>(player,
            done => ChildNetworkWorker.GetDozazi(child, done, Assert.Fail, new(isHatched: true)));
        Assert.Equal(1, player.Backend.Count($"/api/dozazi/?user_id={child.RemoteId}&is_hatched=True"));
        Assert.All([child.ActiveVevod, Assert.Single(page.Results)], vevod =>
            Assert.True(vevod is { HeadItem.ShopItem.ItemKey: ItemKey.GhostHat, VevodColor: Vevod.Color.Case.Kelp }));
    });

    [Fact]
    public void ASessionsLateEndLeavesTheNextOneRunning() => FreshGame.Booted(player =>
    {
        SignIn(player);
        // One login, one session on the backend.
        Assert.Equal(1, player.OnServer(work => work.All<SessionRow>().Count()));
        player.Run(SessionLengthNetworkWorker.StartSession());
        using (player.Backend.Hold("/end/"))
        {
            RoutineConductor.Run(SessionLengthNetworkWorker.EndSession());
            player.Run(SessionLengthNetworkWorker.StartSession());
        }
        player.Settle();

        player.Run(SessionLengthNetworkWorker.EndSession());
        player.Run(SessionLengthNetworkWorker.EndSession());
        Assert.Equal(2, player.Backend.Count("/end/"));
        Assert.Equal(2, player.OnServer(work => work.All<SessionRow>().Count(session => session.EndedAt != null)));

        // With none current a pause ends nothing; a resume starts one, which the next pause ends.
        var announced = 0;
        SessionLengthNetworkWorker.EndSessionAction += () => announced++;
        player.Minimise();
        player.Settle();
        Assert.Equal((0, 2), (announced, player.Backend.Count("/end/")));
        player.Restore();
        player.Settle();
        player.Minimise();
        player.Settle();
        Assert.Equal((1, 3), (announced, player.Backend.Count("/end/")));
        Assert.Equal(3, player.OnServer(work => work.All<SessionRow>().Count(session => session.EndedAt != null)));
    });

    [Fact]
    public void TheWholeLoginStartsOneSession() => FreshGame.SignedIn(player =>
    {
        player.Settle();
        Assert.Equal(1, player.Backend.Count("POST /api/session-lengths/"));
        Assert.Equal(1, player.OnServer(work => work.All<SessionRow>().Count()));
    });

    static Child SignIn(Player player)
    {
        var code = player.Home.Code.ToLowerInvariant();
        player.Run(AuthenticationNetworkWorker.LoginWithCode(
            code, reply => Authentication.SetAuthenticationToken(reply.RefreshToken), Assert.Fail));
        var parent = Answer<LoggedInParent>(player, done => UserNetworkWorker.LoadParent(done, Assert.Fail));
        Authentication.SetParentObject(parent);
        player.Run(UserNetworkWorker.LoadFamilyGroup(parent, Authentication.SetFamily, Assert.Fail));
        Authentication.SetLoggedInChild(Assert.Single(Authentication.GetAllChildren));
        player.Settle();
        return Authentication.PlayingChild;
    }

    /// <summary>Runs an operation, which must call back exactly once.</summary>
    static T Answer<T>(Player player, Func<Action<T>, IEnumerator<Wait>> operation)
    {
        List<T> answers = [];
        player.Run(operation(answers.Add));
        return Assert.Single(answers);
    }
}
