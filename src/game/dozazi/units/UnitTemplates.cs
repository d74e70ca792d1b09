namespace Nuva;

/// <summary>
/// The Dozazi that walk about a scene, each to be configured once alive, and the pin over their goal.
/// </summary>
public static class UnitTemplates
{
    /// <summary>How high over a Vevod's feet the middle of its name floats, before it is kept off anything.</summary>
    internal const float TagHeight = 1.12f;

    const float TagUnits = 170;

    public static readonly ComponentReference<PartnerVevodBehaviour> Partner = new("Partner Vevod", () =>
        Tappable(new InteractableSwapPartnerVevodBehaviour(), Sprites.Star, out var interactable, out var name, out var icon)
            .Add(new PartnerVevodBehaviour { vevodNameText = name, interactable = interactable, playerIconSprite = icon }));

    public static readonly ComponentReference<OtherPlayerBehaviour> Family = new("Family Vevod", () =>
        Tappable(new InteractableChildProfileBehaviour(), Sprites.Home, out var interactable, out var name, out var icon)
            .Add(new OtherPlayerBehaviour { vevodNameText = name, interactable = interactable, familyIcon = icon }));

    public static readonly ComponentReference<OtherVevodBehaviour> Other = new("Other Vevod", () =>
        Tappable(new InteractableChildProfileBehaviour(), null, out var interactable, out var name, out _)
            .Add(new OtherVevodBehaviour { vevodNameText = name, interactable = interactable }));

    public static SceneObject WaypointMarker() => new SceneObject("Waypoint").With(
        Ui.Box("Canvas").Canvas(CanvasOrder.BehindHud).With(
            Ui.Box("Pin").Size(72, 16).As(out var pin)
                .With(Ui.Box().Size(72).With(Ui.Icon(Sprites.Pin).At(Anchor.Centre, y: 20)))),
        new SceneObject("Marker").Add(new WaypointMarkerBehaviour { waypointUI = pin, animationSpd = 1.5f }));

    /// <summary>A name to float over a Vevod's head, with an icon beside it that is switched off.</summary>
    public static SceneObject NameTag(Sprite? badge, out UiLabel name, out SceneObject icon) =>
        Ui.Box("Name Tag").Size(420, 52).WorldLabel(TagUnits).Placed(0, TagHeight).Unhittable().Row(6)
            .Add(new ReadableFromAfar { cameraSize = BackyardScene.CameraSize }).With(
            Ui.Icon(badge, 48).Inactive().As(out icon),
            Ui.Label(Theme.Tag).As(out name));

    // The body brings the collider that taps land on.
    static SceneObject Tappable<T>(T interactable, Sprite? badge, out T added, out UiLabel name, out SceneObject icon)
        where T : InteractableVevodBehaviour =>
        new SceneObject().With(NameTag(badge, out name, out icon)).Add(interactable, out added);
}
