namespace Nuva.Engine.UI;

/// <summary>
/// Stands a thing of a screen canvas where its camera sees a point of the world, by the rule that labels in the world keep:
/// wholly on screen and off the fixed interface, moved no further than its own size, or left out; and left out while
/// <see cref="UiCanvas.LabelsCovered"/> says that the interface lies over the world.
/// </summary>
public sealed class WorldPin : UiElement
{
    /// <summary>Left out, the thing stays where it was last put.</summary>
    public Vector3? Point { get; set; }

    /// <summary>Added to where the point is seen, in the screen's pixels.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Left out, or not active, the thing stays where it was last put.</summary>
    public Camera? Camera { get; set; }

    /// <summary>False for a thing that is left out this frame.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Follows a point from now on, as that camera sees it, and moves there at once.</summary>
    public void Stand(Vector3 point, Camera? camera)
    {
        (Point, Camera) = (point, camera);
        if (camera is { IsActive: true })
            Owner.Position = (camera.WorldToScreen(point).XY + Offset).WithZ();
    }

    /// <summary>The pin of a thing, which is given one if it has none yet.</summary>
    public static WorldPin Of(SceneObject thing)
    {
        if (thing.Get<WorldPin>() is not { } pin)
            thing.Add(pin = new WorldPin());
        return pin;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UiSystem.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        UiSystem.Current.Remove(this);
        base.OnDisabled();
    }

    internal void Place(bool covered, IReadOnlyList<Rect> inTheWay)
    {
        if (covered)
        {
            IsShown = false;
            return;
        }
        if (Point is not { } point || Camera is not { IsActive: true } camera)
        {
            IsShown = true;
            return;
        }

        var seen = camera.WorldToScreen(point);
        Owner.Position = (seen.XY + Offset).WithZ();
        if (seen.Z < camera.Near)
        {
            IsShown = false;
            return;
        }
        var bounds = DrawnBounds();
        var shift = bounds.IsEmpty ? default : Clearance.Shift(bounds, camera.PixelArea, inTheWay, bounds.Size);
        IsShown = shift is not null;
        if (shift is { } move)
            Owner.Position += move.WithZ();
    }

    // The thing's own rectangle may be a mere point, with its pictures hanging from it.
    Rect DrawnBounds()
    {
        Rect? all = null;
        foreach (var graphic in Owner.GetAllInChildren<UiGraphic>())
        {
            if (!graphic.IsActive || graphic.Rect.ScreenBounds is not { IsEmpty: false } bounds)
                continue;
            var (min, max) = all is { } sofar
                ? (Vector2.Min(sofar.Min, bounds.Min), Vector2.Max(sofar.Max, bounds.Max))
                : (bounds.Min, bounds.Max);
            all = new Rect(min, max - min);
        }
        return all ?? default;
    }
}
