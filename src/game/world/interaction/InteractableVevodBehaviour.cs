namespace Nuva;

/// <summary>An interactable carried by a walking Vevod, which is met face to face.</summary>
public abstract class InteractableVevodBehaviour : InteractableObjectBehaviour
{
    public float interactionDistance = 1;

    public NPCVevodUnitBehaviour? NpcVevodUnit { get => field.IfExists(); set; }

    /// <summary>In a scene where the child's Vevod only looks on, as in a backyard, a Vevod is met without walking to it.</summary>
    protected override bool ActsWithNobodyToSend => true;

    public override void Init()
    {
        base.Init();
        if (!interactFromAnywhere)
            interactPosition = default;
    }

    public void SetInteractableDirectionFacing(float direction)
    {
        var (sin, cos) = MathF.SinCos(direction * Maths.Radians);
        interactPosition = new Vector2(cos, sin) * interactionDistance;
    }
}
