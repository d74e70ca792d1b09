/*
 * Checks what the plaza's spawners put in place from the shops in town and from the parent's
 * chosen avatar. Each test builds a small scene of empty places, lets it settle so that the
 * spawners can act, and then inspects the children made under each place.
 */
using static Nuva.Configs.Shop.Identifier;

namespace Nuva.Game.Tests;

public sealed class SpawnerTests
{
    /// <summary>The stall starts as it is built: the alchemist's showing, the smuggler's hidden.</summary>
    [Theory]
    [InlineData(new[] { DovidevuzWeeklyShop, AlchemistShop, SmugglerShop }, "Alchemist", true, false)]
    [InlineData(new[] { SmugglerShop, AlchemistShop }, "Smuggler", false, true)]
    [InlineData(new[] { DovidevuzWeeklyShop }, null, true, false)]
    [InlineData(new Shop.Identifier[0], null, true, false)]
    public void The_rotating_stall_and_its_keeper_follow_the_first_rotating_shop_in_town(
        Shop.Identifier[] shops, string? keeper, bool alchemistShows, bool smugglerShows) => FreshGame.AtHome(player =>
    {
        // Set before the scene is shown, because the spawners and the stall read it as they start.
        GameManager.PlazaShops = [.. shops];
        player.Show(new SceneObject("Stalls").With(
            new SceneObject("Alchemist's").As(out var alchemist), new SceneObject("Smuggler's").Inactive().As(out var smuggler),
            new SceneObject("Daily").As(out var daily).Add(new SpawnShopNPC { spawnType = SpawnShopNPC.Case.DailyShop, npcSpawnPosition = daily }),
            new SceneObject("Weekly").As(out var weekly).Add(new SpawnShopNPC { spawnType = SpawnShopNPC.Case.WeeklyShop, npcSpawnPosition = weekly }),
            new SceneObject("Parents'").As(out var parents).Add(new SpawnShopNPC { spawnType = SpawnShopNPC.Case.ParentShop, npcSpawnPosition = parents }))
            .Add(new ToggleShopType { alchemistGroup = alchemist, smugglerGroup = smuggler }));
        player.Settle();

        Assert.Equal((alchemistShows, smugglerShows), (alchemist.ActiveSelf, smuggler.ActiveSelf));
        // With no rotating shop in the list the daily place stays without a keeper, though the
        // alchemist's group still shows.
        Assert.Equal(keeper is null ? [] : [keeper], Keepers(daily));
        Assert.Equal(["Dovidevuz"], Keepers(weekly));
        // A parents' shop gets no keeper here, whichever shops are in town.
        Assert.Empty(Keepers(parents));
        Assert.All(daily.Children.Concat(weekly.Children), made => Assert.Equal(Vector3.Zero, made.LocalPosition));
    });

    [Fact]
    public void The_parent_stands_as_the_avatar_they_chose() => FreshGame.AtHome(player =>
    {
        var chosen = Authentication.LoggedInParent!.AvatarCase;
        // The place stands away from the origin, so a local position of zero shows that the avatar
        // was put at the place and not at the world's centre.
        player.Show(new SceneObject("Parent's Place").Placed(3, 0, 1).As(out var place)
            .Add(new SpawnParentAvatar { spawnParentPosition = place }));
        player.Settle();

        // Single also fails on a second avatar, not only on a missing one.
        var avatar = Assert.Single(place.Children);
        Assert.Equal(($"{chosen}", Vector3.Zero), (avatar.Name.Replace("(Clone)", ""), avatar.LocalPosition));
        Assert.NotNull(avatar.Get<InteractableParentAvatarBehaviour>());
    });

    /// <summary>
    /// Counts only children that carry a NonPlayerCharacter, so other things spawned there do not
    /// matter, and strips the suffix that cloning adds to names.
    /// </summary>
    static List<string> Keepers(SceneObject place) =>
        [.. from made in place.Children where made.Get<NonPlayerCharacter>() is not null select made.Name.Replace("(Clone)", "")];
}
