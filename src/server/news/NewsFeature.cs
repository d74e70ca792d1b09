/*
 * Serves a fixed list of stories to the game and remembers which ones each child has read. The
 * stories live in code; only the reading is stored, as a row whose existence means "read". Listing
 * joins the two in memory, and marking adds the row.
 */
namespace Nuva.Server;

[Index(nameof(ChildId), nameof(StoryId), IsUnique = true)]
sealed class NewsReadRow : ChildOwnedRow
{
    public required int StoryId { get; set; }
}

sealed class NewsFeature : Feature
{
    /// <summary>Newest first. Ids are stored, so they are never used again.</summary>
    static readonly Story[] Stories =
    [
        new(1, "Welcome to Nuva!",
            "Your Vevod is so happy you're here! Finish your quests at home to earn coins, then spend them on snacks, hats and "
            + "treasures for your backyard. Feed, wash and cuddle your Vevod every day, and watch it grow!",
            "welcome-news.png"),
    ];

    public static IEnumerable<int> StoryIds => Stories.Select(story => story.Id);

    public override void Map(Routes routes)
    {
        routes.Get("api/news-items/", List);
        routes.Post("api/news-items/{id}/read/", MarkRead).WithContentIds("id");
    }

    static object List(Call call)
    {
        // Read once as plain ids, so that HasRead below is looked up in memory for each story
        // without another query.
        var read = call.Of<NewsReadRow>(call.Child).Select(row => row.StoryId).ToList();
        return Replies.List(Stories.Select(story => new
        {
            story.Id,
            story.Title,
            story.Description,
            HasRead = read.Contains(story.Id),
            Images = new[] { new { Image = Pictures.Url(call, story.Picture) } },
        }));
    }

    static object MarkRead(Call call)
    {
        var story = Stories.FirstOrDefault(each => each.Id == call.Id) ?? throw Refusal.NotFound();
        // Marking a story again finds the row and adds nothing, as the unique index on child and
        // story demands, and still answers as done.
        if (!call.Of<NewsReadRow>(call.Child).Any(row => row.StoryId == story.Id))
            call.Add(new NewsReadRow { ChildId = call.Child.Id, StoryId = story.Id });
        return Replies.Done;
    }

    sealed record Story(int Id, string Title, string Description, string Picture);
}
