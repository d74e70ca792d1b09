/*
 * Follows the expedition's player and adjusts its walking and running speed to the vehicle
 * clothing on its head and back.
 */
using static Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva;

/// <summary>The explorer's companion, which is quicker for each vehicle that it wears.</summary>
public sealed class ExpeditionVevodUnitBehaviour : VevodFollowUnitBehaviour
{
    public float vehicleClothingSpeedBuff = 0.6f;

    float appliedBuff;

    public override void Init()
    {
        base.Init();
        FollowObj = ExpeditionRoomGenerator.Instance?.PlayerBehaviour.Owner;
    }

    public override void Configure(VevodData data)
    {
        base.Configure(data);
        var vehicles = (Worn(PivotType.Head) is Case.DrillHat or Case.TrainHat or Case.PlaneHat).ToInt()
            + (Worn(PivotType.Back) is Case.DrillPack or Case.TrainPack or Case.PlanePack).ToInt();
        // Only the difference from the buff already applied is added, so configuring again does
        // not stack it. At 0.6, two vehicles add 1.2, and taking one off gives a change of -0.6.
        var change = vehicles * vehicleClothingSpeedBuff - appliedBuff;
        (walkSpeed, runSpeed, appliedBuff) = (walkSpeed + change, runSpeed + change, appliedBuff + change);

        Case Worn(PivotType pivot) => FromString(data.vevodClothing?.ElementAtOrDefault((int)pivot));
    }
}
