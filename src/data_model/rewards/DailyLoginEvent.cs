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
    /// <summary>Made on the first reading and kept, whatever the texts do afterwards.</summary>
    public Colors EventColors => eventColors ??= new(PanelHex, PrimaryHex, SecondaryHex);

    Colors? eventColors;

    /// <summary>
    /// The event's three colours as HTML texts. The theme reads them as <c>Panel</c>, <c>Primary</c> and <c>Secondary</c>,
    /// with the daily-login palette in place of a text that is no colour.
    /// </summary>
    public readonly struct Colors(string? panelHex, string? primaryHex, string? secondaryHex)
    {
        public string? PanelHex { get; } = panelHex;
        public string? PrimaryHex { get; } = primaryHex;
        public string? SecondaryHex { get; } = secondaryHex;
    }
}

public sealed class DailyLoginEventDay : APIResponse
{
    public enum EventDayState { Unredeemed, AvailableToRedeem, Redeemed }

    [Wire("id")] public int Id { get; init; }
    [Wire("item_reward")] public Item ItemReward { get; init; } = new();
    [Wire("amount")] public int Amount { get; init; }
    [Wire("state")] public EventDayState State { get; set; }
}
