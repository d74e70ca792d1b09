/*
 * Checks what reaches a child's web socket and that coins can't be overspent. Tests open a socket
 * with ListenAsync, which sends the given frames, then change data through SeedAsync, the API or
 * parent commands and read the pushes in order. A retrieve frame is answered with the balance,
 * whereas a subscription gets no answer, so tests use the balance or repeated pushes to know when
 * the socket is listening. Frames the server won't accept end in a closed socket, read as null.
 */
using System.Net.WebSockets;

namespace Nuva.Server.Tests;

public sealed class CoinsTests
{
    [Fact]
    public async Task OnlyCommittedChangesArePushedAndNoneOverdraws()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        using var socket = await game.ListenAsync(
            new { action = "retrieve", pk = game.ChildId, request_id = 3 },
            new { action = "subscribe_instance", pk = game.ChildId, request_id = 3 });
        Assert.Equal(50, await socket.NextBalanceAsync());

        // Earning 7 succeeds, but the negative spend throws and undoes the whole unit of work. A
        // push of 57 would then be the next balance read below, and the test would fail.
        await Assert.ThrowsAsync<Refusal>(() => server.SeedAsync(game, (work, child) =>
        {
            Coins.Earn(work, child, 7, "Undone");
            Coins.Spend(work, child, -1, "Backwards");
        }));
        // Another child's coins change too, and this socket must not hear of it.
        await server.SeedAsync(await server.NewFamilyAsync(), (work, child) => Coins.Earn(work, child, 1, "Somebody else"));
        // Task.Run lets the 32 purchases compete for the same 50 coins. ExceptionAsync gives null
        // for a purchase that went through, which OfType skips when the refusals are counted.
        var purchases = await Task.WhenAll(Enumerable.Range(0, 32).Select(_ => Task.Run(async () =>
            await Record.ExceptionAsync(() => server.SeedAsync(game, (work, child) => Coins.Spend(work, child, 20, "Spa"))))));

        // 50 coins pay for two purchases of 20, so 30 of the 32 are refused and the pushed
        // balances are 30 and then 10.
        Assert.Equal(30, purchases.OfType<Refusal>().Count());
        Assert.Equal((30, 10), (await socket.NextBalanceAsync(), await socket.NextBalanceAsync()));
        // The stored balance must equal the sum of the child's coin rows, so the opening 50 needs
        // a row as well.
        Assert.Equal((10, 10), await server.SeedAsync(game,
            (work, child) => (child.Coins, work.Of<CoinRow>(child).Sum(line => line.Change))));
    }

    [Fact]
    public async Task TheQuestsSocketHearsOfQuestsAlone()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        using var socket = await game.ListenAsync(new { action = "subscribe_to_quest_instances", user_pk = game.ChildId });

        // Subscribing is not answered, so keep pushing until the socket has joined.
        var heard = socket.NextAsync();
        while (!heard.IsCompleted)
        {
            await server.SeedAsync(game, (work, child) =>
            {
                // The coin change comes before the quest push, so a balance leaking into this
                // subscription could be the first thing heard.
                Coins.Earn(work, child, 1, "Quest");
                Pushes.Quests(work, child);
            });
            await Task.WhenAny(heard, Task.Delay(20));
        }
        Assert.Equal(game.ChildId, (int?)(await heard)?["user_pk"]);
    }

    /// <summary>
    /// Each parent command is followed at once by reading its push, so a command that pushed
    /// nothing would leave the test waiting here rather than pass. The chore is completed by the
    /// child before the parent approves it.
    /// </summary>
    [Fact]
    public async Task AReviewALetterAndNewNamesReachTheQuestsSocket()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        await server.ParentAsync("quest", "add", "Chore");
        var chore = (await game.ListAsync<QuestInstance>("api/quest-instances/assigned/?date=2026-05-13&user_id={me}"))
            .Single(quest => quest.Series.Title == "Chore").RemoteId;

        // Frames are taken in order, so once the balance comes the quests are listened to as well.
        using var socket = await game.ListenAsync(
            new { action = "subscribe_to_quest_instances", user_pk = game.ChildId, request_id = 0 },
            new { action = "retrieve", pk = game.ChildId, request_id = 3 });
        Assert.Equal(50, await socket.NextBalanceAsync());

        (await game.PostAsync($"api/quest-instances/{chore}/complete/", new { role = "child" })).Success();
        await server.ParentAsync("approve", $"{chore}");
        Assert.Equal(game.ChildId, (int?)(await socket.NextAsync())?["user_pk"]);
        await server.ParentAsync("mail", "send", "Well done!");
        Assert.Equal(game.ChildId, (int?)(await socket.NextAsync())?["user_pk"]);

        // The game reads the family again on this push, and so learns of a new name or nickname while it runs.
        await server.ParentAsync("child", "set", "--name", "Mia");
        Assert.Equal(game.ChildId, (int?)(await socket.NextAsync())?["user_pk"]);
        await server.ParentAsync("set", "--nickname", "Mum");
        Assert.Equal(game.ChildId, (int?)(await socket.NextAsync())?["user_pk"]);
    }

    [Fact]
    public async Task SocketsAreClosedOnStrangersAndNonsense()
    {
        await using var server = await TestServer.StartAsync();
        var (game, other) = (await server.SignInAsync(), await server.NewFamilyAsync());

        await Assert.ThrowsAsync<WebSocketException>(() => server.Stranger().ListenAsync());
        // The frames are another family's child, a bare string and a pk that isn't a number. Each
        // gets a fresh socket, since the server closes the one before.
        foreach (var frame in new object[] { new { action = "retrieve", pk = game.ChildId }, "hello", new { pk = "two" } })
        {
            using var socket = await other.ListenAsync(frame);
            Assert.Null(await socket.NextAsync());
        }
    }
}
