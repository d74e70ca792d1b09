/*
 * Checks what the child is told: in-game notifications with their badges, and news items.
 * Homecoming raises one notification, which the first test takes through its life: unviewed,
 * viewed, then dismissed, with the badge read at each stage. The news test compares two families'
 * children reading the same item.
 */
using Nuva.Configs.API;

namespace Nuva.Server.Tests;

public sealed class NoticesTests
{
    [Fact]
    public async Task ANotificationShowsOnceAndKeepsItsBadgeUntilDismissed()
    {
        await using var server = await TestServer.StartAsync(extra: new Homecoming());
        var game = await server.SignInAsync();
        // Other types are filtered out, so the counts concern Homecoming's notification alone.
        async Task<IEnumerable<InGameNotification>> Unviewed() =>
            (await game.ListAsync<InGameNotification>("api/in-game-notifications/?user_id={me}&viewed_modal=False"))
            .Where(notification => notification.NotificationType == InGameNotification.Type.DdaEnd);
        // The doubled braces leave a literal {me} in the interpolated string, as in the plain
        // strings elsewhere.
        async Task<string[]> Badges(string asked) =>
            (await game.GetAsync($"api/in-game-notifications/breadcrumbs/?user_id={{me}}&{asked}=True"))
            .As<string[]>("active_notifications");

        Assert.Equal(["dda_menu"], await Badges("dda_menu"));
        Assert.Empty(await Badges("backyard"));
        var path = $"api/in-game-notifications/{Assert.Single(await Unviewed()).RemoteId}";

        await server.ParentAsync("child", "add", "Theo");
        // The child just added is the last profile. Belonging to the same family is not enough to
        // dismiss a sibling's notification.
        var sibling = (await game.FamilyAsync()).Profiles[^1].User.RemoteId;
        (await game.PostAsync($"{path}/dismiss/", new { user_id = sibling })).Refused(status: 404);

        (await game.PostAsync($"{path}/view-modal/", game.AsChild)).Success();
        Assert.Empty(await Unviewed());
        // Viewing takes the notification off the unviewed list but leaves its badge; dismissing is
        // what clears that.
        Assert.Equal(["dda_menu"], await Badges("dda_menu"));
        Assert.True((await game.PostAsync($"{path}/dismiss/", game.AsChild)).As<InGameNotification>().HasDismissed);
        Assert.Empty(await Badges("dda_menu"));
    }

    [Fact]
    public async Task NewsIsReadByEachChildAndTwiceIsHarmless()
    {
        await using var server = await TestServer.StartAsync();
        var (game, other) = (await server.SignInAsync(), await server.NewFamilyAsync());
        async Task<NewsItem> Welcome(Caller reader) => (await reader.ListAsync<NewsItem>("api/news-items/?user_id={me}"))[^1];

        for (var time = 0; time < 2; time++)
            (await game.PostAsync($"api/news-items/{(await Welcome(game)).Id}/read/", game.AsChild)).Success();
        // Both read the same item, but the mark is kept per child.
        Assert.Equal((true, false), ((await Welcome(game)).HasRead, (await Welcome(other)).HasRead));
    }

    sealed class Homecoming : Feature
    {
        /// <summary>
        /// The key "trip" is the same whenever this runs, and the test relies on that raising one
        /// notification, which stays dismissed.
        /// </summary>
        public override void RaiseNotifications(Work work, ChildRow child) =>
            Notifications.Raise(work, child, "trip", InGameNotification.Type.DdaEnd, InGameNotification.Destination.DdaMenu);
    }
}
