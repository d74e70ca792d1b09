namespace Nuva;

/// <summary>Keeps the card at the top of the HUD, but under the coins in the care view, whose status bar takes the top.</summary>
sealed class MissionCardPlace : Component
{
    bool? isAside;

    protected override void OnFrame()
    {
        if (NuvaUtils.CheckSetStruct(ref isAside, NavigationCanvas.Instance is { IsCareView: true }))
            (isAside == true ? Owner.At(Anchor.TopRight, y: -128) : Owner.At(Anchor.Top, 48, 14)).Pivot(Anchor.Centre);
    }
}
