using static Nuva.Configs.Item.Key.Case;
using Worn = Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva.Tools;

/// <summary>What an item's icon shows, and from where.</summary>
readonly record struct IconPose(Model Model, float Yaw = 14, float Pitch = 14)
{
    static Model Sitter => PetModel.Standing(Vevod.Specie.Case.Whoofee, default);

    /// <summary>What would be a mere strip or cone of cloth by itself is shown on a pet.</summary>
    public static IconPose Of(Item.Key.Case key, Model model) => key switch
    {
        >= NuvaEyePatch and <= YellowNinjaHeadband or BrineStarfishEyepatch or HeadMirror or BaristaHeadset or WhiteMoustache =>
            new(OnPet(key, model).Above(.455), Yaw: 0, Pitch: 4),
        ClamWitchCloak or WhiteMageCloak or FoamCollar or BaristaApron or TieBlack or CaptainCruiseJacket =>
            new(OnPet(key, model), Pitch: 4),
        CapeOfTheCarolingCrusader or CapeOfTheChimneyClimber or AncientWyvernBoneCage => new(OnPet(key, model), 125, 4),
        AncientRaptorBoneSpine or FinFloatie => new(OnPet(key, model), 90, 4),
        ClamWitchStaff or FaeWitchStaff or WhiteMageStaff or CandyCane or FireworkRocket or CarrotOrange
            or CarrotGold or FishingNetBlue or FishingNetBrown => new(model.Turn(z: -16), 0, 0),
        ValentinesRoseRed or ValentinesRosePink => new(model.Turn(z: -50), 0, 0),
        CupidWingsRed or CupidWingsPink or AncientSaberToothBoneWings or Drone => new(model, 0, 8),
        >= BlackBeachtube and <= YellowBeachtube => new(model, 0, 42),
        >= FigsiePie and <= JumpkinPie => new(model, 0, 30),
        HermitHideout => new(model, 165, 12),
        DrillPack => new(model, 125, 10),
        CinnamonStick => new(model.Turn(z: -16), 20, 30),
        _ when Item.Key.IsBuilding(key) => new(model, 28, 24),
        _ when Item.Key.IsPotion(key) => new(model, 0, 8),
        _ when Worn.PivotFromItem(key) == Worn.PivotType.Back => new(model, 170, 10),
        _ => new(model),
    };

    static Model OnPet(Item.Key.Case key, Model model) =>
        Sitter + model.At(Mannequin.PlaceOf(Worn.PivotFromItem(key).GetValueOrDefault()));
}
