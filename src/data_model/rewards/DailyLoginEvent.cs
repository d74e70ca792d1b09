namespace Nuva.Configs;

/// <summary>A calendar with a gift for each day the child comes by.</summary>
public sealed class DailyLoginEvent : APIResponse
{
    [Wire("id")] public int Id { get; init; }
    [Wire("title")] public string EventInformation { get; init; } = "";
    [Wire("description")] public string EventDetailsInformation { get; init; } = "";
    [Wire("event_days")] public List<DailyLoginEventDay> EventDays { get; init; } = [];
    [Wire("start_date")] public string? StartDateText { get; init; }
    [Wire("end_date")] public string? EndDateText { get; init; }
    [Wire("background_image_url")] public string? BackgroundImageUrl { get; init; }
    [Wire("title_image_url")] public string? TitleImageUrl { get; init; }
    [Wire("decoration_top_left_image_url")] public string? TopLeftUrl { get; init; }
    [Wire("decoration_top_right_image_url")] public string? TopRightUrl { get; init; }
    [Wire("decoration_bottom_left_image_url")] public string? BottomLeftUrl { get; init; }
    [Wire("decoration_bottom_right_image_url")] public string? BottomRightUrl { get; init; }
    [Wire("panel_hex")] public string? PanelHex { get; init; }
    [Wire("gradient_hex_primary")] public string? PrimaryHex { get; init; }
    [Wire("gradient_hex_secondary")] public string? SecondaryHex { get; init; }

    public string?[] CornerUrls => [TopLeftUrl, TopRightUrl, BottomLeftUrl, BottomRightUrl];
    public Colors EventColors => new(PanelHex, PrimaryHex, SecondaryHex);

    /// <summary>HTML colour texts; the theme reads them as <c>Panel</c>, <c>Primary</c> and <c>Secondary</c>.</summary>
    public readonly record struct Colors(string? PanelHex, string? PrimaryHex, string? SecondaryHex);
}

public sealed class DailyLoginEventDay : APIResponse
{
    public enum EventDayState { Unredeemed, AvailableToRedeem, Redeemed }

    [Wire("id")] public int Id { get; init; }
    [Wire("item_reward")] public Item ItemReward { get; init; } = new();
    [Wire("amount")] public int Amount { get; init; }
    [Wire("state")] public EventDayState State { get; set; }
}
