/*
 * Pairs an item with the requirement that guards its slot; either may be null.
 */
namespace Nuva.Configs;

public sealed class ShopSlot : APIResponse
{
    [Wire("slot_requirement")] public ShopSlotRequirement? SlotRequirement { get; init; }
    [Wire("shop_item")] public Item? ShopItem { get; init; }
}
