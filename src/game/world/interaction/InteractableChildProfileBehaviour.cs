namespace Nuva;

/// <summary>Another child's Vevod, which opens that child's profile.</summary>
public sealed class InteractableChildProfileBehaviour : InteractableVevodBehaviour
{
    public Child? Child { get; set; }

    /// <summary>Whether this is the one, of all in the plaza, that the guiding hand points at.</summary>
    public bool GestureCapable { get; set; }

    public override void CheckShouldPlayAnimation()
    {
        if (GestureCapable && SceneConductor.IsCurrentScene(SceneNames.Plaza))
            base.CheckShouldPlayAnimation();
    }

    public override void Action()
    {
        if (Child is not { } child)
            return;

        if (PartnerVevodManager.Instance is not null)
        {
            base.Action();
            PartnerVevodManager.OpenPlayerProfile(child);
        }
        else if (FamilyVevodManager.Instance is not null)
        {
            FamilyVevodManager.OpenPlayerProfile(child);
        }
        else
        {
            return;
        }

        AnalyticStore.Track("click_other_player");
    }
}
