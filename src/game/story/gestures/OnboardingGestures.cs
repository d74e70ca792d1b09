/*
 * Supplies what differs between the lessons built on the tap and drag gestures: the flag ID each
 * reports through GestureFlagID, and whether CheckDisableGesture does anything. Four of the five
 * override that check with an empty body, so the base version does not run for them; only the
 * Vevod tap still uses it.
 */
namespace Nuva;

// Each names the flag that the action it teaches sets, as a persistent flag: FlagManager.AddFlag(X.FlagID, true, true).

public sealed class TapVevodOnboardingCareGesture : TapGesture
{
    public const string FlagID = "nav_gesture_tap_vevod";

    public override string GestureFlagID => FlagID;

    /// <summary>
    /// The base check runs only in the care view; elsewhere, or without a canvas, nothing happens.
    /// </summary>
    protected override void CheckDisableGesture()
    {
        if (NavigationCanvas.Instance is { IsCareView: true })
            base.CheckDisableGesture();
    }
}

public sealed class HugVevodOnboardingCareGesture : TapGesture
{
    public const string FlagID = "nav_gesture_hug";

    public override string GestureFlagID => FlagID;

    protected override void CheckDisableGesture() { }
}

public sealed class AdventureDozazIelectTapOnBoardingGesture : TapGesture
{
    public const string FlagID = "nav_gesture_adventure_select_vevod";

    public override string GestureFlagID => FlagID;

    protected override void CheckDisableGesture() { }
}

public sealed class FeedAndCleanVevodOnboardingCareGesture : DragAndDropGesture
{
    public const string FeedFlagID = "nav_gesture_feed";
    public const string CleanFlagID = "nav_gesture_clean";

    /// <summary>
    /// Picks the flag, so it must be set before GestureFlagID is read; feeding and cleaning are
    /// thus told apart.
    /// </summary>
    public bool isFeed;

    public override string GestureFlagID => isFeed ? FeedFlagID : CleanFlagID;

    protected override void CheckDisableGesture() { }
}

public sealed class BackyardDragToPlaceGesture : DragAndDropGesture
{
    public const string FlagID = "nav_gesture_backyard_placement";

    public override string GestureFlagID => FlagID;

    public bool CheckSetActive { set => Owner.CheckSetActive(value); }

    public void Configure() => EnableGesture();

    protected override void CheckDisableGesture() { }

    /// <summary>
    /// Adds the loss of the main camera to the base class's reasons to stop.
    /// </summary>
    protected override bool ShouldStop() => base.ShouldStop() || !GameManager.MainCamera.Exists();
}
