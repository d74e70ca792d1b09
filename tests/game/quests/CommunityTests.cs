/*
 * Checks that the community content is complete and fits together. One test steps the clock
 * through the events and loads their pictures; the other reads only the residents' building tables
 * and needs no running game.
 */
using Nuva.Server;
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class CommunityTests
{
    [Fact]
    public void Every_event_has_its_pictures() => FreshGame.AtHome(player =>
    {
        HashSet<string> titles = [];
        // Moves on one event length per pass and stops when a title comes round again, because Add
        // then returns false.
        for (var isNew = true; isNew; player.Skip(TimeSpan.FromDays(CommunityEvents.Days)))
        {
            CommunityEvent shown = new();
            player.Run(CommunityEventNetworkWorker.GetLatestCommunityEvent(Authentication.PlayingChild, latest =>
                shown = latest ?? shown));
            List<string?> urls = [shown.BackgroundImageUrl, shown.TitleImageUrl, shown.PreviewImageUrl];
            urls.AddRange(shown.Milestones.SelectMany(milestone => milestone.RewardUrls));
            player.Run(ImageLibrary.TryGetOrDownloadSprites(urls, pictures => Assert.Equal(urls.Count, pictures?.Count)));
            isNew = titles.Add(shown.Title);
        }

        Assert.Equal(EventArt.All.Length, titles.Count);
    });

    [Fact]
    public void The_residents_buildings_fit_their_plot_side_by_side()
    {
        foreach (var resident in Residents.All)
        {
            // Holds the cells used by one resident. The query yields a line for a filled cell
            // beyond index 9 or already taken: a building at X 8 fails at w = 2, since 8 + 2 is
            // 10.
            HashSet<(int, int)> taken = [];
            Assert.Empty(
                from building in resident.Backyard
                let shape = BuildingDesigns.Of(building.Key).Shape
                from w in Enumerable.Range(0, shape.GetLength(0))
                from h in Enumerable.Range(0, shape.GetLength(1))
                where shape[w, h] && (building.X + w > 9 || building.Y + h > 9 || !taken.Add((building.X + w, building.Y + h)))
                select $"{building.Key} {shape.GetLength(0)}x{shape.GetLength(1)}");
        }
    }
}
