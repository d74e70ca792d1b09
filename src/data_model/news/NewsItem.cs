/*
 * Carries a news post and its pictures. HasRead has an ordinary setter and can change after
 * loading; the other properties are set only during initialization.
 */
namespace Nuva.Configs.API;

public sealed class NewsItem : APIResponse
{
    [Wire("id")] public int Id { get; init; }
    [Wire("title")] public string Title { get; init; } = "";
    [Wire("description")] public string Description { get; init; } = "";
    [Wire("has_read")] public bool HasRead { get; set; }
    [Wire("images")] public List<NewsItemImage> Images { get; init; } = [];
}

public sealed class NewsItemImage : APIResponse
{
    [Wire("image")] public string? ImageUrl { get; init; }
}
