/*
 * Describes a community event with its dates, its progress and its milestones. After
 * deserialization it copies the child's progress into each milestone's requirements, which then
 * judge for themselves whether they are met. The start and end are parsed from their texts on each
 * reading, and the time properties measure them against WallClock, so their answers change as time
 * passes.
 */
using System.Text.Json.Serialization;

namespace Nuva.Configs;

/// <summary>A goal for all children together. Its instants are in UTC.</summary>
public sealed class CommunityEvent : APIResponse, IJsonOnDeserialized
{
    public enum Type { QuestsRedeemed }

    [Wire("id")] public int Id { get; init; }
    [Wire("title")] public string Title { get; init; } = "";
    [Wire("description")] public string Description { get; init; } = "";
    [Wire("community_progress")] public int CommunityProgress { get; init; }
    [Wire("individual_progress")] public int IndividualProgress { get; init; }
    [Wire("start_date")] public string? StartDateText { get; init; }
    [Wire("end_date")] public string? EndDateText { get; init; }
    [Wire("background_image_url")] public string? BackgroundImageUrl { get; init; }
    [Wire("title_image_url")] public string? TitleImageUrl { get; init; }
    [Wire("preview_image_url")] public string? PreviewImageUrl { get; init; }
    [Wire("preview_text_hex")] public string? PreviewTextHex { get; init; }
    [Wire("milestones")] public List<CommunityEventMilestone> Milestones { get; init; } = [];

    public Type EventType => Type.QuestsRedeemed;
    public DateTime StartDate => WireText.Instant(StartDateText, "start_date");
    public DateTime EndDate => WireText.Instant(EndDateText, "end_date");
    public TimeSpan TimeUntilStart => WallClock.Until(StartDate);
    public TimeSpan TimeLeft => WallClock.Until(EndDate);
    /// <summary>
    /// Relies on WallClock.Until giving exactly zero once the start has passed; a negative span
    /// would make this false.
    /// </summary>
    public bool IsCurrentEvent => TimeUntilStart == TimeSpan.Zero && TimeLeft > TimeSpan.Zero;
    /// <summary>
    /// Takes the last milestone, not the largest goal, so the list must be in ascending order.
    /// Goals of 100, 500 and 1000 give 1000; no milestones give 0.
    /// </summary>
    public int FinalCommunityGoal => Milestones is [.., var last] ? last.CommunityGoal : 0;

    // The child's share arrives once, on the event, but each requirement ticks by it.
    void IJsonOnDeserialized.OnDeserialized()
    {
        // Runs once the whole event has been read, so the order of the JSON members does not
        // matter. An event built in code skips this and leaves each Contribution as it was.
        foreach (var requirement in Milestones.SelectMany(milestone => milestone.IndividualRequirements))
            requirement.Contribution = IndividualProgress;
    }
}
