/*
 * Sets up one card of the travel hub and carries out the journey when it is clicked. Home, plaza
 * and the child's own backyard go through ConfigurePlace, while a sibling's backyard has its own
 * overload that takes the child. Both record cellCase, which ClickBehaviour later reads to choose
 * the scene to load. A cell must therefore be configured before it can be clicked to any purpose.
 */
using static Nuva.BreadcrumbsConductor;
using static Nuva.Configs.MissionStep;

namespace Nuva;

/// <summary>One destination of the travel hub. It wears the dots of whatever waits there.</summary>
public sealed class TravelHubCell : PointerGuide
{
    public enum Case { Backyard, Plaza, Sibling, Home }

    public required SceneObject familyFrame, iconFrame;
    public required DisplayUI vevodDisplayUI;
    public required UiImage travelIcon;
    public required Sprite homeSprite, plazaSprite, backyardSprite;
    public required UiLabel nameText;

    /// <summary>
    /// Only a sibling's cell has its child read on a click; the own backyard asks Authentication at
    /// that moment instead.
    /// </summary>
    Case cellCase;
    Child? child;

    public void ConfigureHome() => ConfigurePlace(Case.Home, "Home", homeSprite, GuidedTutorialKey.ClickHomeTree,
        [BreadcrumbKey.QuestBoard, BreadcrumbKey.Mailman, BreadcrumbKey.CustomRewards]);

    public void ConfigurePlaza() => ConfigurePlace(Case.Plaza, "Plaza", plazaSprite, GuidedTutorialKey.ClickPlazaButton,
    [
        BreadcrumbKey.DdaMenu, BreadcrumbKey.DovidevuzShop, BreadcrumbKey.AlchemistShop, BreadcrumbKey.SmugglerShop,
        BreadcrumbKey.CommunityEventMenu,
    ]);

    /// <summary>
    /// Passes the cell's present missionStep back in, so the step is left unchanged.
    /// </summary>
    public void ConfigureBackyard() =>
        ConfigurePlace(Case.Backyard, "My Backyard", backyardSprite, missionStep, [BreadcrumbKey.Backyard]);

    /// <summary>
    /// Sibling is refused here because it needs a Child; use the other overload for it.
    /// </summary>
    public void Configure(Case caseType)
    {
        Action configure = caseType switch
        {
            Case.Home => ConfigureHome,
            Case.Plaza => ConfigurePlaza,
            Case.Backyard => ConfigureBackyard,
            _ => throw new ArgumentOutOfRangeException(nameof(caseType)),
        };
        configure();
    }

    /// <summary>For a brother's or sister's backyard.</summary>
    public void Configure(Child newChild)
    {
        (child, cellCase, nameText.Text) = (newChild, Case.Sibling, $"{newChild.FirstName}'s Backyard");
        // Before it hatches the Vevod has no look of its own, and a portrait would show a stranger.
        if (newChild.ActiveVevod is { DateHatched: not null } vevod)
        {
            // The portrait is drawn by a display camera, which TravelHubMenu.OnClose clears along
            // with the others.
            DisplayCameraConductor.PlaceCamera(
                new VevodCameraParams(vevodDisplayUI, vevod, VevodAnimatorTemplate.AnimationKey.Empty));
            SetActiveFrame(isFamilyTravel: true);
        }
        else
        {
            // No active Vevod, or one without a hatching date, shows the egg in the plain icon
            // frame.
            travelIcon.Sprite = Sprites.Egg;
            SetActiveFrame(isFamilyTravel: false);
        }
    }

    /// <summary>
    /// The two frames share one spot on the card, so exactly one is asked to show.
    /// </summary>
    public void SetActiveFrame(bool isFamilyTravel)
    {
        familyFrame.CheckSetActive(isFamilyTravel);
        iconFrame.CheckSetActive(!isFamilyTravel);
    }

    public void ClickBehaviour()
    {
        switch (cellCase)
        {
            case Case.Backyard:
                SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
                break;
            case Case.Sibling:
                // Without a child nothing loads, but the menu still closes below.
                if (child is not null)
                    SceneConductor.LoadBackyardSceneAsync(child);
                break;
            case Case.Plaza:
                TryCompleteMissionStep();
                SceneConductor.LoadPlaza(SceneConductor.ActiveSceneName);
                break;
            case Case.Home:
                // Tracked before loading starts, so that last_scene names the scene being left.
                AnalyticStore.Track("return_home",
                    ("source", "travel_hub"), ("last_scene", SceneConductor.ActiveSceneName), ("selected_action", "None"));
                TryCompleteMissionStep();
                SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
                break;
            default:
                throw new InvalidOperationException($"A travel cell leads nowhere: {cellCase}.");
        }
        // Reached from each case but the default, which throws and leaves the menu open.
        UIManager.Instance?.CloseMenu<TravelHubMenu>();
    }

    protected override void OnCreated() => Owner.OnClick(ClickBehaviour);

    void ConfigurePlace(Case place, string name, Sprite sprite, GuidedTutorialKey step, BreadcrumbKey[] badges)
    {
        (cellCase, child) = (place, place == Case.Backyard ? Authentication.LoggedInChild : null);
        (nameText.Text, travelIcon.Sprite, missionStep) = (name, sprite, step);
        SetActiveFrame(isFamilyTravel: false);
        // Unsubscribes while breadcrumbs still holds the old keys; after the swap, the old ones
        // could no longer be found to let go.
        HandleSubscription(false);
        breadcrumbs = badges;
        // In a menu that has yet to open, being enabled subscribes it.
        HandleSubscription(IsActive);
        // The gesture belongs to the tutorial step set above, and the backyard brings no step of
        // its own.
        if (place != Case.Backyard)
            CheckActivateGesture();
    }
}
