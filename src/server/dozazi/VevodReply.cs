/*
 * Presents a Vevod to the game as a view over its row. Of copies nothing: each property reads the
 * row when it is asked for, so a change made after Of still shows in the reply.
 */
using Pivot = Nuva.Configs.Clothing.VevodClothingItem.PivotType;

namespace Nuva.Server;

sealed class VevodReply(Call call, VevodRow vevod)
{
    public int Id => vevod.Id;

    public string? Name => vevod.Name;

    public string? Type => Vevod.Specie.ToString(vevod.Species);

    public string Color => Vevod.Color.ToString(vevod.Color);

    public string EggSource => Vevod.EggSource.ToString(vevod.EggSource);

    /// <summary>This is how the game learns that the child's account is paused.</summary>
    public bool IsPaused => vevod.Owner(call).IsPaused;

    public string? DateHatched => vevod.HatchedAt?.UnixSeconds().AsText();

    public double Experience => vevod.Experience;

    public int AdultLevel => VevodRow.AdultLevel;

    public Stat Hunger => Stat.Of(vevod.Hunger);

    public Stat Dirtiness => Stat.Of(vevod.Dirtiness);

    public Stat Trust => Stat.Of(vevod.Trust);

    public InventoryReply? HeadItem => Worn(Pivot.Head);

    public InventoryReply? FaceItem => Worn(Pivot.Face);

    public InventoryReply? NeckItem => Worn(Pivot.Neck);

    public InventoryReply? BackItem => Worn(Pivot.Back);

    /// <summary>
    /// Null when there has been no adventure, and also when the run's row is not found.
    /// </summary>
    public RunReply? LastAdventureStatus =>
        vevod.LastAdventureId is { } id && call.Find<AdventureRow>(id) is { } run ? RunReply.DatesOf(run) : null;

    public static VevodReply Of(Call call, VevodRow vevod) => new(call, vevod);

    InventoryReply? Worn(Pivot pivot) => vevod.WornOn(pivot) is { } item ? InventoryReply.Of(call, item) : null;

    /// <summary>
    /// Carries the stamped value, its time and the rate instead of the present value, which is
    /// enough to work out the decay at any later moment. At 864 seconds per hundredth, a need
    /// stamped at 1 is down to 0.9 after 8,640 seconds and to 0 after 86,400.
    /// </summary>
    public sealed record Stat(double FirstPercentage, double LastUpdated, double RateOfDecay)
    {
        public static Stat Of(CareStat stat) => new(stat.Value, stat.StampedAt.UnixSeconds(), CareStat.SecondsPerHundredth);
    }
}
