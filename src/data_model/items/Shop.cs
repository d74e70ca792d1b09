using System.Text.Json.Nodes;

namespace Nuva.Configs;

public sealed class Shop : APIResponse
{
    public enum Identifier { Fruits, BasicBackyard, DovidevuzWeeklyShop, SmugglerShop, AlchemistShop, ParentShop }

    [Wire("identifier")] public Identifier ShopIdentifier { get; init; }
    [Wire("end_date")] public string? EndDateText { get; init; }
    [Wire("slots")] public List<ShopSlot> Slots { get; set; } = [];

    /// <summary>A cutscene that plays before the shop opens, unless it is empty.</summary>
    [Wire("visual_novel_intro")] public JsonObject? VisualNovelIntro { get; init; }

    /// <summary>When a rotating shop changes its stock, in UTC.</summary>
    public DateTime? EndDate => WireText.OptionalInstant(EndDateText, "end_date");

    public static bool HasBackyardItems(Identifier? identifier) =>
        identifier is Identifier.BasicBackyard or Identifier.SmugglerShop;

    public static bool HasAccessories(Identifier? identifier) =>
        identifier is Identifier.DovidevuzWeeklyShop or Identifier.AlchemistShop;
}
