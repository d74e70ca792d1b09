/*
 * Models a pet as the backend's record stores it, with computed views on top. The wired members
 * keep raw texts and numbers, and the typed properties convert them on each read, so an unknown
 * species, colour or item stays in the record until it is overwritten. Level and adulthood follow
 * from Experience through LevelTable.Dozazi. The care answers follow from three Stat values that
 * decay with the clock, so they can change between two reads without any call in between.
 */
namespace Nuva.Configs;

/// <summary>A pet.</summary>
public sealed partial class Vevod
{
    const int DefaultAdultLevel = 5;
    /// <summary>
    /// Inclusive: a lowest stat of exactly 0.8 is ready. Between 0.59 and 0.8 a pet is neither
    /// ready nor in need of care.
    /// </summary>
    const double ReadyFrom = 0.8;
    const float NeedsCareBelow = 0.59f;

    /// <summary>
    /// The four slots keep whatever item was stored, even one this build does not know. Go through
    /// the properties to have such an item read as null.
    /// </summary>
    [Wire("head_item")] InventoryItem? headItem;
    [Wire("face_item")] InventoryItem? faceItem;
    [Wire("neck_item")] InventoryItem? neckItem;
    [Wire("back_item")] InventoryItem? backItem;
    /// <summary>
    /// Zero, which is also what an absent value leaves, stands for DefaultAdultLevel.
    /// </summary>
    [Wire("adult_level")] int adultLevel;

    [Wire("id")] public int Id { get; init; }
    [Wire("name")] public string? Name { get; set; }
    [Wire("type")] public string? SpecieText { get; set; }
    [Wire("egg_source")] public string? EggSourceText { get; init; }
    [Wire("favorite_food")] public string? FavoriteFood { get; init; }
    [Wire("is_paused")] public bool IsPaused { get; set; }
    [Wire("last_adventure_status")] public VevodAdventureStatus? LastAdventureStatus { get; set; }
    [Wire("color")] public string? ColorText { get; set; }

    // For all three, higher is better.
    [Wire("hunger")] public Stat Hunger { get; set; } = new();
    [Wire("dirtiness")] public Stat Dirtiness { get; set; } = new();
    [Wire("trust")] public Stat Trust { get; set; } = new();

    [Wire("date_hatched")] public string? DateHatchedText { get; set; }
    [Wire("experience")] public double Experience { get; set; }

    /// <summary>
    /// Null when no species is stored and -1 when it is unknown, so a null check alone does not
    /// prove a usable species. Setting null clears the text.
    /// </summary>
    public Specie.Case? DozazIpecie { get => Specie.FromString(SpecieText); set => SpecieText = Specie.ToString(value); }
    /// <summary>
    /// Reading leaves ColorText alone: an unknown colour reads as Original while its text survives.
    /// Writing that Original back would replace it.
    /// </summary>
    public Color.Case VevodColor { get => Color.FromString(ColorText); set => ColorText = Color.ToString(value); }
    public EggSource.Case VevodEggSource => EggSource.FromString(EggSourceText);

    public InventoryItem? HeadItem { get => ValidateItem(headItem); set => headItem = value; }
    public InventoryItem? FaceItem { get => ValidateItem(faceItem); set => faceItem = value; }
    public InventoryItem? NeckItem { get => ValidateItem(neckItem); set => neckItem = value; }
    public InventoryItem? BackItem { get => ValidateItem(backItem); set => backItem = value; }

    /// <summary>
    /// True only while there is a status whose reward has no redeem date; a pet without any status
    /// is not on an adventure.
    /// </summary>
    public bool IsOnAdventure => LastAdventureStatus is { RedeemRewardDate: null };

    public int AdultLevel { get => adultLevel == 0 ? DefaultAdultLevel : adultLevel; init => adultLevel = value; }
    public int Level => LevelTable.Dozazi.LevelAt(Experience);
    public bool IsAdult => Level >= AdultLevel;
    public bool MaxLevel => Level == LevelTable.Dozazi.TopLevel;
    /// <summary>
    /// At level 3 this and the next two properties ask the table for levels 2, 3 and 4.
    /// </summary>
    public double LastLevelRequiredExperience => LevelTable.Dozazi.Threshold(Level - 1);
    public double RequiredExperienceInCurrentLevel => LevelTable.Dozazi.Threshold(Level);
    public double NextLevelRequiredExperience => LevelTable.Dozazi.Threshold(Level + 1);

    /// <summary>The lowest stat decides; on a tie hunger goes before trust, and trust before dirtiness.</summary>
    public Status.Case CurrentCareStatus
    {
        get
        {
            // Each stat is read once because Percentage moves with the clock. The exact
            // comparisons below work because lowest is a copy of one of these values. With hunger
            // 0.9, trust 0.85 and dirtiness 0.79 the answer is TooDirty.
            var (hunger, trust, dirtiness) = (Hunger.Percentage, Trust.Percentage, Dirtiness.Percentage);
            var lowest = Math.Min(hunger, Math.Min(trust, dirtiness));
            return lowest >= ReadyFrom ? Status.Case.Ready
                : lowest == hunger ? Status.Case.TooHungry
                : lowest == trust ? Status.Case.TooSad
                : Status.Case.TooDirty;
        }
    }

    /// <summary>
    /// Age comes first, so a hungry pet below its adult level reports TooYoung, not TooHungry.
    /// </summary>
    public Status.Case CurrentStatus => IsAdult ? CurrentCareStatus : Status.Case.TooYoung;

    public bool NeedsCare =>
        Hunger.Percentage < NeedsCareBelow || Dirtiness.Percentage < NeedsCareBelow || Trust.Percentage < NeedsCareBelow;

    /// <summary>In local time; null while it is still an egg.</summary>
    public DateTime? DateHatched
    {
        get => WireText.Number(DateHatchedText) is { } timestamp ? NuvaDateUtils.DateTimeFromTimeStamp(timestamp) : null;
        set => DateHatchedText = value is { } date ? WireText.Of(NuvaDateUtils.TimestampFromDateTime(date)) : null;
    }

    /// <summary>In whole days.</summary>
    public int VevodAge => DateHatched is { } hatched ? (WallClock.Source.GetLocalNow().DateTime - hatched).Days : 0;

    /// <summary>An item that this build does not know counts as an empty slot.</summary>
    public static InventoryItem? ValidateItem(InventoryItem? item) => item is { ShopItem.IsValid: true } ? item : null;

    /// <summary>
    /// Compares item keys, not instances, and reads the slots through the properties, so a worn
    /// item that this build does not know never matches.
    /// </summary>
    public bool IsWearingSimilarItem(Item? item) =>
        item is not null &&
        Array.Exists([HeadItem, FaceItem, NeckItem, BackItem], worn => worn?.ShopItem.ItemKey == item.ItemKey);

    /// <summary>
    /// The copy shares its Stat objects and items with this pet: raising Hunger on one raises it on
    /// both, while setting Name or replacing a slot affects only one.
    /// </summary>
    public Vevod ShallowCopy() => (Vevod)MemberwiseClone();
}
