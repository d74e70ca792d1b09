/*
 * Holds a value within a range and shows it by the anchors of a fill and a handle, or by the fill
 * amount of a filled image. Values enter through Set, which clamps, ignores negligible changes,
 * redraws and then notifies. New parts and range settings pass through SetPart and SetRange to
 * UpdateProperty, which looks up the fill's image or clamps the value again. Enabling and delayed
 * refreshes redraw without notifying.
 */
namespace Nuva.Utils;

public enum OrientationAxis { Horizontal, Vertical }

/// <summary>A progress bar that takes no input. It keeps its own size in a layout, and may tint its fill by progress.</summary>
public class LayoutElementSlider : UiElement, ILayoutItem
{
    public List<PercentageColor> colorCheckpoints = [];

    /// <summary>Refreshes the look on the next frame, for whoever changed the parts behind the bar's back.</summary>
    public bool delayedUpdateVisuals;

    UiRect? fillAreaRect, fillRect, handleRect;
    Direction direction;
    float minValue, maxValue = 1;
    bool wholeNumbers;
    /// <summary>
    /// In set, add and remove accessors the word value means the incoming argument; in getters and
    /// ordinary methods here it is this field.
    /// </summary>
    float value;
    float sliderAnchorValue;
    Action<float>? onValueChanged;
    /// <summary>
    /// Looked up from fillRect whenever a part changes, and on enabling if still null, so that
    /// redraws need no component search.
    /// </summary>
    UiImage? fillImage;

    public event Action<float>? OnValueChanged { add => onValueChanged += value; remove => onValueChanged -= value; }

    public UiRect? FillAreaRect { get => fillAreaRect; set => SetPart(ref fillAreaRect, value); }
    public UiRect? FillRect { get => fillRect; set => SetPart(ref fillRect, value); }
    public UiRect? HandleRect { get => handleRect; set => SetPart(ref handleRect, value); }

    public Direction Direction
    {
        get => direction;
        set
        {
            if (Change(ref direction, value))
                UpdateVisuals();
        }
    }

    public float MinValue { get => minValue; set => SetRange(ref minValue, value); }
    public float MaxValue { get => maxValue; set => SetRange(ref maxValue, value); }
    public bool WholeNumbers { get => wholeNumbers; set => SetRange(ref wholeNumbers, value); }

    /// <summary>The value on a parent <see cref="SliderLayoutGroup"/> at which this one ends.</summary>
    public float SliderAnchorValue { get => sliderAnchorValue; set => SetLayout(ref sliderAnchorValue, value); }

    public float Value { get => WholeNumbers ? MathF.Round(value) : value; set => Set(value); }

    /// <summary>
    /// With a range of 10 to 20, writing 0.25 stores 12.5. With whole numbers it stores 12, which
    /// reads back as 0.2.
    /// </summary>
    public float NormalizedValue
    {
        get => NormalizeValue(MinValue, MaxValue, Value);
        set => Set(MinValue + Maths.Clamp01(value) * (MaxValue - MinValue));
    }

    public UiRect RectTransform => Rect;
    public OrientationAxis SliderAxis => direction is Direction.LeftToRight or Direction.RightToLeft ? OrientationAxis.Horizontal : OrientationAxis.Vertical;
    public int AxisAsInt => (int)SliderAxis;
    public bool ReverseValue => direction.IsReversed;

    /// <summary>The slider's axis as the toolkit names it.</summary>
    protected UiAxis MainAxis => direction.Axis;

    public virtual int layoutPriority => 0;
    public virtual float minWidth => Rect.SizeDelta.X;
    public virtual float minHeight => Rect.SizeDelta.Y;
    public virtual float preferredWidth => Rect.SizeDelta.X;
    public virtual float preferredHeight => Rect.SizeDelta.Y;
    public virtual float flexibleWidth => 0;
    public virtual float flexibleHeight => 0;

    int ILayoutItem.LayoutPriority => layoutPriority;

    /// <summary>
    /// A range without length gives 0, which avoids dividing by zero.
    /// </summary>
    public static float NormalizeValue(float lowValue, float highValue, float valueToConvert) =>
        Approximately(lowValue, highValue) ? 0 : Maths.Clamp01((valueToConvert - lowValue) / (highValue - lowValue));

    /// <summary>Nearly equal, relative to the larger of the two, or both next to nought.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public virtual void CalculateLayoutInputHorizontal() { }

    public virtual void CalculateLayoutInputVertical() { }

    /// <summary>
    /// The calculation must run before the sizes are read, because an override may fill them in
    /// there.
    /// </summary>
    public virtual SizeWish Measure(UiAxis axis)
    {
        if (axis == UiAxis.Horizontal)
        {
            CalculateLayoutInputHorizontal();
            return new(minWidth, preferredWidth, flexibleWidth);
        }
        CalculateLayoutInputVertical();
        return new(minHeight, preferredHeight, flexibleHeight);
    }

    // The bar draws through its parts' own graphics, so the toolkit's canvas steps have nothing to do here.
    public virtual void Rebuild(int updateStage) { }

    public virtual void LayoutComplete() { }

    public virtual void GraphicUpdateComplete() { }

    public void SetValueWithoutNotify(float input) => Set(input, sendCallback: false);

    public void Set(float input, bool sendCallback = true)
    {
        var clamped = ClampValue(input);
        // The clamped input is compared, so pushing past a bound already reached neither redraws
        // nor notifies: at a maximum of 1, Set(3) ends here.
        if (Approximately(clamped, value))
            return;
        value = clamped;
        UpdateVisuals();
        // Runs last, so listeners find the new value stored and the bar redrawn.
        if (sendCallback)
            onValueChanged?.Invoke(value);
    }

    /// <summary>
    /// The var pattern always matches and just names the clamped number, so WholeNumbers alone
    /// decides on rounding. Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    public float ClampValue(float input) => Clamp(input, MinValue, MaxValue) is var clamped && WholeNumbers ? MathF.Round(clamped) : clamped;

    /// <param name="includeRectLayouts">Also turns the bar's own rectangle on its side, or over, to suit the new direction.</param>
    public void SetDirection(Direction newDirection, bool includeRectLayouts)
    {
        // Read before the assignment below, which changes what both properties return.
        var (oldAxis, oldReverse) = (MainAxis, ReverseValue);
        Direction = newDirection;
        if (!includeRectLayouts)
            return;
        // A turn from left-to-right to a reversed vertical direction needs both steps. The swap
        // comes first, since the mirroring works along the new axis.
        if (MainAxis != oldAxis)
            FlipLayoutAxes(Rect);
        if (ReverseValue != oldReverse)
            FlipLayoutOnAxis(Rect, MainAxis);
    }

    public void UpdateProperty(float? input = null, bool cache = false, bool visuals = false)
    {
        if (input is { } wanted)
            Set(wanted);
        // Comes before the redraw, which would otherwise draw a new fill through the previous
        // one's image. Without a fill the cache becomes null.
        if (cache)
            fillImage = fillRect?.Owner.Get<UiImage>();
        if (visuals)
            UpdateVisuals();
    }

    public virtual void UpdateVisuals()
    {
        var n = NormalizedValue;
        var (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        if (fillRect is not null)
        {
            // At progress 0.25 a filled image gets that amount and keeps full anchors. Other fills
            // are stretched instead: from 0 to 0.25, or from 0.75 to 1 when reversed.
            if (fillImage is { Mode: ImageMode.Filled })
                fillImage.FillAmount = n;
            else if (ReverseValue)
                anchorMin = anchorMin.With(MainAxis, 1 - n);
            else
                anchorMax = anchorMax.With(MainAxis, n);
        }

        if (fillImage is not null && colorCheckpoints.Count > 0)
        {
            // The lowest threshold at or above the progress holds; of equal ones, the last.
            var (color, best) = (fillImage.Color, 1f);
            // With thresholds 0.3, 0.6 and 1, progress 0.5 fails the first, takes 0.6, and then
            // rejects 1 for being above the best so far. Thresholds over 1 never qualify, and if
            // none does, the image keeps its present colour.
            foreach (var checkpoint in colorCheckpoints)
            {
                if (checkpoint.MaxValue <= best && n <= checkpoint.MaxValue)
                    (color, best) = (checkpoint.Color, checkpoint.MaxValue);
            }
            fillImage.Color = color;
        }

        fillRect?.SetAnchors(anchorMin, anchorMax);
        // Both handle anchors share this point along the bar, while across it they span the full
        // parent.
        var along = ReverseValue ? 1 - n : n;
        handleRect?.SetAnchors(Vector2.Zero.With(MainAxis, along), Vector2.One.With(MainAxis, along));
    }

    /// <summary>Unlike the framework's, it takes crossed bounds, which a range has between the setting of its two ends.</summary>
    protected static float Clamp(float input, float min, float max) => input < min ? min : MathF.Min(input, max);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (fillRect is not null && fillImage is null)
            fillImage = fillRect.Owner.Get<UiImage>();
        Rect.Resized += OnRectTransformDimensionsChange;
        Set(value, false);
        // Needed although Set redraws too, because Set returns early when the value stays the
        // same.
        UpdateVisuals();
    }

    protected override void OnDisabled()
    {
        Rect.Resized -= OnRectTransformDimensionsChange;
        base.OnDisabled();
    }

    protected override void OnFrame()
    {
        if (!delayedUpdateVisuals)
            return;
        // Cleared before the work, so that a request raised during the redraw is kept for the next
        // frame.
        delayedUpdateVisuals = false;
        Set(value, false);
        UpdateVisuals();
    }

    protected virtual void OnRectTransformDimensionsChange()
    {
        if (IsActive)
            UpdateVisuals();
    }

    static void FlipLayoutAxes(UiRect rect)
    {
        rect.SetAnchors(Swap(rect.AnchorMin), Swap(rect.AnchorMax));
        (rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = (Swap(rect.Pivot), Swap(rect.SizeDelta), Swap(rect.AnchoredPosition));

        static Vector2 Swap(Vector2 v) => new(v.Y, v.X);
    }

    /// <summary>
    /// Mirrors the rectangle within its parent. Each new anchor comes from the opposite old one,
    /// which keeps minimum below maximum: 0.1 to 0.4 becomes 0.6 to 0.9.
    /// </summary>
    static void FlipLayoutOnAxis(UiRect rect, UiAxis axis)
    {
        var (min, max) = (rect.AnchorMin, rect.AnchorMax);
        rect.SetAnchors(min.With(axis, 1 - max.Along(axis)), max.With(axis, 1 - min.Along(axis)));
        rect.Pivot = rect.Pivot.With(axis, 1 - rect.Pivot.Along(axis));
        rect.AnchoredPosition = rect.AnchoredPosition.With(axis, -rect.AnchoredPosition.Along(axis));
    }

    void SetPart(ref UiRect? field, UiRect? part)
    {
        if (Change(ref field, part))
            UpdateProperty(cache: true, visuals: true);
    }

    /// <summary>
    /// Passing the current value clamps it to the new range and notifies if it moves: 8 becomes 5
    /// when the maximum drops from 10 to 5. A value of 3 stays, yet its progress goes from 0.3 to
    /// 0.6, hence the forced redraw.
    /// </summary>
    void SetRange<T>(ref T field, T newValue)
    {
        if (Change(ref field, newValue))
            UpdateProperty(value, visuals: true);
    }

    /// <summary>
    /// MaxValue is a share of the range, not a slider value: on a bar from 0 to 200, 0.5 covers
    /// values up to 100.
    /// </summary>
    public sealed record PercentageColor(Color Color, float MaxValue = 1);
}
