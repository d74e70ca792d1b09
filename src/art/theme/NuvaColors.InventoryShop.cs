/*
 * Holds the palettes of the wardrobe and shop screens. A Menu picks its colours once, in its
 * constructor, from a PreviewType, and can later tell whether it was made for a given type. The
 * two ready-made menus cover the accessory screens. Rgba comes from the other part of NuvaColors
 * and is open to the nested types here.
 */
namespace Nuva.Utils;

/// <summary>
/// Both shop values lead to the same palette. A new value needs an arm in both switches of Menu, or
/// it gets plain white and default tab colours.
/// </summary>
public enum PreviewType { AccessoryInventory, AccessoryShop, BackyardShop }

public static partial class NuvaColors
{
    public static class InventoryShop
    {
        /// <summary>
        /// Some of these values also stand in Adventures, such as 0x49AD93 in easyColor, but they
        /// are written out separately, so changing one leaves the other.
        /// </summary>
        public static readonly Color wearingColor = Color.Hex(0x49AD93);
        public static readonly Color removeColor = Color.Hex(0xCE4F66);
        public static readonly Color cloudSelectedColor = Color.Hex(0x146EBD);
        public static readonly Color cloudCancelColor = Color.Hex(0xEC5D5D);

        public static readonly Menu inventory = new(PreviewType.AccessoryInventory);
        public static readonly Menu shop = new(PreviewType.AccessoryShop);

        /// <summary>The palette of one wardrobe or shop screen.</summary>
        public readonly record struct Menu
        {
            /// <summary>
            /// Counts in the record's equality, so menus for the two shop types differ although
            /// their colours agree.
            /// </summary>
            readonly PreviewType menuType;

            /// <summary>
            /// A default Menu skips this constructor: its colours are unset, yet it matches
            /// AccessoryInventory, the enum's zero value.
            /// </summary>
            public Menu(PreviewType previewType)
            {
                menuType = previewType;
                (Background, Outline, Decoration, Text) = previewType switch
                {
                    PreviewType.AccessoryInventory =>
                        (Rgba(0x249BEE99), Color.Hex(0xA8DBFF), Rgba(0xA8DBFF66), Color.Hex(0x146EBD)),
                    PreviewType.AccessoryShop or PreviewType.BackyardShop =>
                        (Rgba(0x60C50099), Color.Hex(0xBDDD9D), Rgba(0x7BBC7F99), Color.Hex(0x4D6547)),
                    _ => (Color.White, Color.White, Color.White, Color.White),
                };
                // Must come after the assignment above, because it reads Outline and Text. All six
                // arguments are colours, so a swapped pair still compiles. In both palettes the
                // face of a tab that is off has the colour of the outline of one that is on.
                ToggleTab = previewType switch
                {
                    PreviewType.AccessoryInventory => new(Color.Hex(0x5ABBFF), Outline, Outline, Color.Hex(0x07559A), Text, Text),
                    PreviewType.AccessoryShop or PreviewType.BackyardShop =>
                        new(Color.Hex(0xADD686), Color.Hex(0xF8FFD0), Color.Hex(0xF8FFD0), Text, Text, Text),
                    _ => default,
                };
            }

            public Color Background { get; }
            public Color Outline { get; }
            public Color Decoration { get; }
            public Color Text { get; }
            public ColorSettings ToggleTab { get; }

            /// <summary>
            /// Compares the exact type, not the palette: shop does not match BackyardShop.
            /// </summary>
            public bool Matches(PreviewType previewType) => menuType == previewType;
        }
    }
}
