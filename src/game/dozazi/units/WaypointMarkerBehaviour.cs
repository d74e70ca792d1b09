namespace Nuva;

/// <summary>The pin that bobs over the place where the player's Vevod is going.</summary>
public sealed class WaypointMarkerBehaviour : Singleton<WaypointMarkerBehaviour>
{
    /// <summary>On a screen canvas. Its first child bobs.</summary>
    public required SceneObject waypointUI;

    public float moveSpeed = 5, animationSpd = 3, uiVerticalOffset = 20;

    bool activated;
    float timerDuration;
    Vector2 targetPosition, position;

    public bool Active
    {
        get;
        set
        {
            timerDuration = 0;
            activated |= value && !field;
            field = value;
            waypointUI.SetActive(value);
            Owner.SetActive(value);
        }
    }

    /// <summary>A window pixel. The first after it appears is jumped to, and later ones are glided to.</summary>
    public Vector2 Position
    {
        set
        {
            if (GameManager.MainCamera is not { } camera || PathGridManager.GroundUnder(camera, value) is not { } point)
                return;

            targetPosition = point;
            if (activated)
                (position, activated) = (point, false);
            Place(camera);
        }
    }

    protected override void OnAwake() => Active = false;

    protected override void OnFrame()
    {
        if (GameManager.MainCamera is not { } camera)
            return;

        position = Maths.Lerp(position, targetPosition, moveSpeed * Clock.Delta);
        timerDuration = (timerDuration + Clock.Delta * animationSpd) % 1;
        Place(camera);
    }

    void Place(Camera camera)
    {
        Owner.Position = PathGridManager.ToWorld(position);
        var pin = WorldPin.Of(waypointUI);
        pin.Offset = new(0, uiVerticalOffset * UiCanvas.ScreenScale);
        pin.Stand(Owner.Position, camera);
        waypointUI.Children[0].LocalPosition = new(0, waypointUI.Rect.Size.Y / 2 * Rhythm.Sway(timerDuration), 0);
    }
}
