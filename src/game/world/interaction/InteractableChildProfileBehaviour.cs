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
        if (Child is not { ActiveVevod: { } vevod } child)
            return;

        base.Action();
        AnalyticStore.Track("click_other_player");
        VevodProfile.Open(vevod, child, null);
    }
}
