/*
 * Shapes an adventure for the game. AdventureReply reads its values from the row and the row's
 * plan, and adds a RunReply as its status once the adventure has started. RunReply.Of builds on
 * DatesOf and adds the party and the notice of return, while DatesOf alone gives the short form
 * without either.
 */
using System.Text.Json.Nodes;
using static Nuva.Configs.VevodAdventure;
using Trigger = Nuva.Configs.VevodAdventure.AdventureVisualNovel.TriggerType;

namespace Nuva.Server;

sealed class AdventureReply(Call call, AdventureRow adventure)
{
    /// <summary>
    /// Taken when the reply is made, so make the reply after any change of plan. One made before a
    /// shuffle would show the old title beside the new leader.
    /// </summary>
    readonly AdventurePlan plan = adventure.Plan;

    public string Id => adventure.Id.AsText();

    public string Title => plan.Title;

    public string Description => plan.Description;

    public string SubtitleLeft => plan.Story is null ? "" : AdventureBook.StoryTitle;

    public string SubtitleRight => plan.Story is { } chapter ? $"{chapter.Number} of {AdventureBook.Chapters}" : "";

    public AdventureType.Case Type => plan.Story is null ? AdventureType.Case.Loot : AdventureType.Case.Story;

    public AdventureDifficulty.Case Difficulty => plan.Difficulty;

    public AdventureRarity.Case Rarity => plan.Rarity;

    public LootBundleGroup.Case LootBundleType => plan.Loot;

    /// <summary>
    /// A missing script gives null, which OfType drops: an everyday hunt has no scenes, and a
    /// chapter may lack the middle one.
    /// </summary>
    public IEnumerable<Scene> VisualNovels => new[]
    {
        Scene.Of(Trigger.Served, plan.Story?.Served),
        Scene.Of(Trigger.Started, plan.Story?.Started),
        Scene.Of(Trigger.Redeemed, plan.Story?.Redeemed),
    }.OfType<Scene>();

    public string AssociatedRegionName => Region.RegionKey.ToString(plan.Region);

    public Marker.Location MarkerLocation => adventure.Marker;

    public int ExperienceReward => plan.Experience;

    public int Cost => plan.Cost;

    public string? RefreshCost => plan.RefreshCost?.AsText();

    public string QuickReturnCost => plan.QuickReturnCost.AsText();

    public string TimeRequired => plan.Duration.AsText();

    /// <summary>
    /// The game sends these ids back when it starts the run. Plan 12 with three places gives 120,
    /// 121 and 122, and the leader's species can stand at the first alone.
    /// </summary>
    public IEnumerable<Place> PartyRequirements => Enumerable.Range(0, plan.Places)
        .Select(place => new Place(plan.IdOfPlace(place), Vevod.Specie.ToString(adventure.SpeciesFor(place))));

    /// <summary>
    /// Null marks an offer that has not been taken up.
    /// </summary>
    public RunReply? Status => adventure.StartedAt is null ? null : RunReply.Of(call, adventure);

    public sealed record Scene(Trigger Trigger, JsonObject Body, bool CloseMenu = false)
    {
        public static Scene? Of(Trigger trigger, Screenplay? script) => script is null ? null : new(trigger, script.ToJson());
    }

    public sealed record Place(int Id, string? Specie)
    {
        public string Type => Specie is null ? "any" : "specie";
    }
}

sealed record RunReply(
    DateTimeOffset? StartDate, DateTimeOffset? EndDate, DateTimeOffset? RedeemDate, List<VevodReply> VevodParty,
    NotificationReply? FinishedNotification)
{
    /// <summary>
    /// Looking can write: NoticeOfReturn raises the notification if the run has ended and is not
    /// yet collected.
    /// </summary>
    public static RunReply Of(Call call, AdventureRow run) => DatesOf(run) with
    {
        VevodParty = run.Party(call).ConvertAll(vevod => VevodReply.Of(call, vevod)),
        FinishedNotification = Adventures.NoticeOfReturn(call, run) is { } notice ? NotificationReply.Of(notice) : null,
    };

    /// <summary>As a Vevod carries it: visitors read that too, and a party inside it would never end.</summary>
    public static RunReply DatesOf(AdventureRow run) => new(run.StartedAt, run.EndsAt, run.RedeemedAt, [], null);
}
