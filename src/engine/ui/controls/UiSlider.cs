/*
 * Holds a number between Min and Max and maps it to a place along a track. A press or drag becomes
 * a fraction of the track, then a value, and code that assigns a value joins the same route at
 * Set, which clamps, rounds, redraws and then notifies. Show goes the other way, from the value to
 * anchors or a fill amount.
 */
namespace Nuva.Engine.UI;

/// <summary>A value within a range, shown by a fill and a handle that each travel over their parent's rectangle.</summary>
public class UiSlider : UiControl, IDragTarget
{
    float current, grip;

    public event Action<float>? Changed;

    public UiRect? Fill { get; init; }
    public UiRect? Handle { get; init; }

    public Direction Direction { get; set => Configure(ref field, value); }
    public float Min { get; set => Configure(ref field, value); }
    public float Max { get; set => Configure(ref field, value); } = 1;
    public bool WholeNumbers { get; set => Configure(ref field, value); }

    public float Value { get => current; set => Set(value, notify: true); }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Fraction { get => Maths.InverseLerp(Min, Max, current); set => Value = Maths.Lerp(Min, Max, value); }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPress(UiPointer pointer)
    {
        base.OnPress(pointer);
        // A handle caught off its centre keeps that distance, so it does not jump: caught at 0.53
        // while at 0.5, the grip is 0.03, and dragging to 0.63 gives 0.6. Elsewhere the value goes
        // straight to the press.
        grip = Handle?.ContainsScreenPoint(pointer.Position) == true ? FractionAt(pointer.Position) - Fraction : 0;
        if (grip == 0)
            OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (IsUsable)
            Fraction = FractionAt(pointer.Position) - grip;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    void Configure<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return;
        // Clamps the value to the new limits. Set draws only if the value changed, yet new limits
        // or a new direction move the handle regardless, hence the second call.
        Set(current, notify: true);
        Show();
    }

    void Set(float value, bool notify)
    {
        // NaN becomes Min, and Min wins should it exceed Max.
        value = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(value, Max));
        if (!Change(ref current, WholeNumbers ? MathF.Round(value) : value))
            return;
        Show();
        if (notify)
            Changed?.Invoke(current);
    }

    float FractionAt(Vector2 point)
    {
        var track = (Handle ?? Fill)?.Parent ?? Rect;
        var fraction = (track.ScreenToLocal(point) - track.Area.Min).Along(Direction.Axis) / track.Size.Along(Direction.Axis);
        return Direction.IsReversed ? 1 - fraction : fraction;
    }

    void Show()
    {
        // Anchors count from the low edge, so a reversed 0.3 ends at 0.7 and the fill spans 0.7 to
        // 1. A filled image is given the direction itself and takes the plain fraction.
        var (axis, end) = (Direction.Axis, Direction.IsReversed ? 1 - Fraction : Fraction);
        Handle?.SetAnchors(Handle.AnchorMin.With(axis, end), Handle.AnchorMax.With(axis, end));
        if (Fill?.Owner.Get<UiImage>() is { Mode: ImageMode.Filled } image)
            (image.FillAmount, image.FillDirection) = (Fraction, Direction);
        else if (Direction.IsReversed)
            Fill?.SetAnchors(Vector2.Zero.With(axis, end), Vector2.One);
        else
            Fill?.SetAnchors(Vector2.Zero, Vector2.One.With(axis, end));
    }
}
