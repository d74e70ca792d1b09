/*
 * Reads the texts of item types and currencies into cases, giving -1 for text that fits none.
 */
namespace Nuva.Configs;

public sealed partial class Item
{
    public enum BuildingFunctionType { Decoration, Resource }

    public static class ItemType
    {
        public enum Case { Food, Accessory, Consumable, NonConsumable, Decoration, ComingSoon }

        /// <summary>
        /// Types are hyphenated on the wire, so the underscores are replaced: NonConsumable is
        /// matched as "non-consumable".
        /// </summary>
        static readonly CaseTable<Case> table = new(type => Wire.Text(type).Replace('_', '-'));

        public static Case FromString(string? text) => table.FindOrUnknown(text);

        public static string ToString(Case type) => table[type];
    }

    public static class Currency
    {
        public enum Case { Coins }

        static readonly CaseTable<Case> table = new();

        public static Case FromString(string? text) => table.FindOrUnknown(text);
    }
}
