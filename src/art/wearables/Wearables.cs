using static Nuva.Engine.Modelling.Kit;
using Key = Nuva.Configs.Clothing.VevodClothingItem.Case;

namespace Nuva.Art;

/// <summary>The model of everything a pet can wear, about its pivot on the <see cref="Mannequin"/>.</summary>
public static class Wearables
{
    /// <summary>An inert object to hang on a pet's pivot; an empty one for a key that has no model.</summary>
    public static SceneObject Build(Key key, Detail? detail = null) => key switch
    {
        Key.TopHatBlack => TopHat(0x453A5E, 0xF2577A).ToObject(key.ToString(), detail ?? PetDetail.Near).Add(new Headwear { Covers = HeadCover.Crown }),
        _ => new(key.ToString()),
    };

    static Model TopHat(Paint felt, Paint ribbon) => (Ball(.27, .025, .27) + Cone(.17, .27, top: .19).Band(.02, .09, ribbon)).Paint(felt).Up(-.04);
}
