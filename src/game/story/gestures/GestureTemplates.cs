namespace Nuva;

/// <summary>Each gesture is a point, switched off, in the middle of its parent. Its places are measured from that point.</summary>
public static class GestureTemplates
{
    /// <summary>The HUD's four hands, on a layer that fills the screen.</summary>
    public static SceneObject Navigation() => Ui.Box("Gestures").Stretch().Add(new CanvasMask(), out var mask)
        .With(
            Tap("Tap Gesture", (child, ring, hand) => new TapVevodOnboardingCareGesture
                { gestureChild = child, tapGesture = ring, handIcon = hand }).Add(new VevodGestureAim()).As(out Gesture tap),
            Tap("Hug Gesture", (child, ring, hand) => new HugVevodOnboardingCareGesture
                { gestureChild = child, tapGesture = ring, handIcon = hand }).Add(new VevodGestureAim()).As(out Gesture hug),
            Care(isFeed: true, Sprites.Food, Vector2.Zero)
                .Add(new VevodGestureAim { FindDragged = () => Scenes.Find<CareViewInventoryItem>() }).As(out Gesture feed),
            Care(isFeed: false, Sprites.Sponge, new(110, 0), new(-110, 40), new(110, -60), new(-110, -40))
                .Add(new VevodGestureAim { FindDragged = () => Scenes.Find<CareViewSponge>() }).As(out Gesture clean))
        .Add(new NavGestures { canvasMask = mask, tapGesture = tap, feedGesture = feed, hugGesture = hug, cleanGesture = clean });

    /// <summary>Taps a Vevod that is ready for an adventure.</summary>
    public static SceneObject AdventureTap() => Tap("Adventure Gesture", (child, ring, hand) =>
        new AdventureDozazIelectTapOnBoardingGesture { gestureChild = child, tapGesture = ring, handIcon = hand });

    /// <summary>Carries a flower from the item menu to the plot.</summary>
    public static SceneObject BackyardDrag(Vector2 from, Vector2 to) =>
        Drag("Placing Gesture", Sprites.Flower, (child, ring, icon, hand) => new BackyardDragToPlaceGesture
        {
            gestureChild = child,
            tapIcon = ring,
            draggableIcon = icon,
            cursor = hand,
            movementPath = [from + new Vector2(90, -40), from, to],
            dropIndex = 2,
        });

    /// <summary>The first two points of its path are at the tray, and are filled in as it plays.</summary>
    static SceneObject Care(bool isFeed, Sprite carried, params Vector2[] overVevod) =>
        Drag(isFeed ? "Feed Gesture" : "Clean Gesture", carried, (child, ring, icon, hand) => new FeedAndCleanVevodOnboardingCareGesture
        {
            isFeed = isFeed,
            gestureChild = child,
            tapIcon = ring,
            draggableIcon = icon,
            cursor = hand,
            movementPath = [default, default, .. overVevod],
            dropIndex = overVevod.Length + 1,
            gestureSpeed = isFeed ? 1.1f : 1.6f,
        });

    static SceneObject Tap(string name, Func<SceneObject, UiImage, UiRect, TapGesture> gesture) => Point(name).Inactive()
        .With(Point("Hand").With(GuideTemplates.Ripple().As(out UiImage ring), Hand().As(out UiRect hand)).As(out var child))
        .Add(gesture(child, ring, hand));

    static SceneObject Drag(string name, Sprite carried, Func<SceneObject, UiImage, UiImage, UiRect, DragAndDropGesture> gesture) =>
        Point(name).Inactive()
            .With(Point("Hand").As(out var child).With(
                GuideTemplates.Ripple(170).As(out UiImage ring),
                Ui.Icon(carried, 120).At(Anchor.Centre).As(out UiImage icon),
                Hand().As(out UiRect hand)))
            .Add(gesture(child, ring, icon, hand));

    static SceneObject Hand() => GuideTemplates.Hand(170).Tilt(25);

    static SceneObject Point(string name) => Ui.Box(name).Size(0).Floating().At(Anchor.Centre);
}
