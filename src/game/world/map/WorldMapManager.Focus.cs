/*
 * Moves the map between its full view and a close-up beside the card. TryStartZoom stores the
 * target position and scale, and FocusMap runs a routine that draws the map, its window, the card
 * and the pins toward their targets until the scale is about right, then puts them exactly in
 * place. Scrolling is off during the move and comes back only when the card is not shown.
 */
namespace Nuva;

public sealed partial class WorldMapManager
{
    const float SCREEN_SPLIT = 0.5625f;

    public static readonly Vector2 mapDefault = new(336, 0);

    static readonly Vector3 selectedScale = new(0.3f);

    /// <summary>The card's holder, the picture that moves, and the window on it.</summary>
    public required UiRect menuContent, worldMap, mapContent;

    public required UiScrollView scrollRect;
    public required MapPicture picture;

    Vector2 zoomLocation;
    Vector3 zoomSize;
    RoutineConductor.Routine? focusRoutine;

    bool IsMoving => focusRoutine is { IsRunning: true };

    /// <param name="lerpTime">The share of the way to go. Left out, all of it.</param>
    public static void AdjustMarkers(Vector3 scale, float? lerpTime)
    {
        foreach (var marker in markers)
            marker.Owner.LocalScale = Vector3.Lerp(marker.Owner.LocalScale, scale, Maths.Clamp01(lerpTime ?? 1));
    }

    /// <summary>
    /// During a move no second routine starts, but the running one reads these fields at each step
    /// and so turns to the new target, keeping the showMenu it began with.
    /// </summary>
    public void TryStartZoom(Vector2 location, float zoomValue, bool showMenu)
    {
        (zoomLocation, zoomSize) = (location, new(zoomValue));
        if (!IsMoving)
            FocusMap(showMenu);
    }

    public void ZoomOutMap() => TryStartZoom(mapDefault, 1, showMenu: false);

    public void FocusMap(bool showMenu)
    {
        var (split, pinScale) = showMenu ? (SCREEN_SPLIT, selectedScale) : (1, Vector3.One);

        scrollRect.StopMovement();
        scrollRect.Enabled = false;
        // Dividing by the scale gives the point in the map's own units: location (-300, 90) at
        // scale 3 gives (100, -30).
        picture.ShowCloseUp(showMenu ? -zoomLocation / zoomSize.X : null, zoomSize.X);
        focusRoutine = RoutineConductor.Run(NuvaUtils.Lerp(Step, () => worldMap.Owner.LocalScale.X.Approximately(zoomSize.X), () =>
        {
            Step(1);
            scrollRect.Enabled = !showMenu;
        }), showLoadingIndicator: true);

        void Step(float t)
        {
            worldMap.AnchoredPosition = Vector2.Lerp(worldMap.AnchoredPosition, zoomLocation, t);
            worldMap.Owner.LocalScale = Vector3.Lerp(worldMap.Owner.LocalScale, zoomSize, t);

            // The card slides at its full width, so that its words are not laid out anew at every step.
            var edge = Maths.Lerp(menuContent.AnchorMin.X, split, t);
            // At edge 0.5625 the card spans 0.5625 to 1; at edge 1 it spans 1 to 1.4375, just
            // outside the screen.
            menuContent.SetAnchors(new(edge, 0), new(edge + 1 - SCREEN_SPLIT, 1));
            mapContent.AnchorMax = new(edge, 1);
            menuContent.SetHorizontalSpacing();
            mapContent.SetHorizontalSpacing();
            AdjustMarkers(pinScale, t);
            UndoPanning(t);
        }
    }

    void UndoPanning(float share) => scrollRect.Offset = Vector2.Lerp(scrollRect.Offset, scrollRect.Range / 2, share);
}
