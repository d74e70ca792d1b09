namespace Nuva.Configs;

/// <summary>Something a Vevod wishes the child would do; accepting it makes it a quest.</summary>
public sealed class VevodWish : APIResponse
{
    [Wire("id")] public int Id { get; init; }
    [Wire("vevod")] public Vevod WishingVevod { get; init; } = new();
    [Wire("template")] public QuestTemplate Template { get; init; } = new();
    [Wire("expiration_datetime")] public string? ExpirationText { get; init; }
    [Wire("quest_series_id")] public string? QuestSeriesIdText { get; set; }

    public int? QuestSeriesId
    {
        get => WireText.StrictWhole(QuestSeriesIdText, "quest_series_id");
        set => QuestSeriesIdText = value is { } id ? WireText.Of(id) : null;
    }

    public bool IsAccepted => QuestSeriesId is not null;
}
