/*
 * Chooses a tab's icon by its exact word, capitals included; a word not listed gets the backyard
 * picture.
 */
namespace Nuva;

/// <summary>The picture beside a tab's word.</summary>
sealed class WardrobeTabIcon : Component
{
    public required UiImage image;

    public void Show(string tabText) => image.Sprite = tabText switch
    {
        "Head" => Sprites.Hat,
        "Face" => Sprites.Glasses,
        "Neck" => Sprites.Scarf,
        "Back" => Sprites.Wings,
        "Color" => Sprites.Potion,
        _ => Sprites.Backyard,
    };
}
