namespace Nuva.Utils;

/// <summary>A progress bar that takes no input. It keeps its own size in a layout, and may tint its fill by progress.</summary>
public class LayoutElementSlider : UiElement, ILayoutItem
{
    public List<PercentageColor> colorCheckpoints = [];

    float value;

    public event Action<float>? OnValueChanged;

    public UiRect? FillAreaRect { get; set => Configure(ref field, value); }
    public UiRect? FillRect { get; set => Configure(ref field, value); }
    public UiRect? HandleRect { get; set => Configure(ref field, value); }
    public Direction Direction { get; set => Configure(ref field, value); }
    public float MinValue { get; set => Configure(ref field, value); }
    public float MaxValue { get; set => Configure(ref field, value); } = 1;
    public bool WholeNumbers { get; set => Configure(ref field, value); }

    /// <summary>The value on a parent <see cref="SliderLayoutGroup"/> at which this one ends.</summary>
    public float SliderAnchorValue { get; set => SetLayout(ref field, value); }

    public float Value { get => WholeNumbers ? MathF.Round(value) : value; set => Set(value); }

    public float NormalizedValue { get => NormalizeValue(MinValue, MaxValue, Value); set => Set(Maths.Lerp(MinValue, MaxValue, value)); }

    public UiAxis SliderAxis => Direction.Axis;
    public bool ReverseValue => Direction.IsReversed;
    public int LayoutPriority => 0;

    public static float NormalizeValue(float lowValue, float highValue, float valueToConvert) =>
        lowValue.Approximately(highValue) ? 0 : Maths.InverseLerp(lowValue, highValue, valueToConvert);

    public virtual SizeWish Measure(UiAxis axis) => Rect.SizeDelta.Along(axis) is var size ? new(size, size, 0) : default;

    public void SetValueWithoutNotify(float input) => Set(input, sendCallback: false);

    public void Set(float input, bool sendCallback = true)
    {
        var clamped = ClampValue(input);
        if (clamped.Approximately(value))
            return;
        value = clamped;
        UpdateVisuals();
        if (sendCallback)
            OnValueChanged?.Invoke(value);
    }

    public float ClampValue(float input) => Clamp(input, MinValue, MaxValue) is var clamped && WholeNumbers ? MathF.Round(clamped) : clamped;

    /// <param name="includeRectLayouts">Also turns the bar's own rectangle on its side when the axis changes.</param>
    public void SetDirection(Direction newDirection, bool includeRectLayouts)
    {
        if (includeRectLayouts && newDirection.Axis != SliderAxis)
        {
            Rect.SetAnchors(Swap(Rect.AnchorMin), Swap(Rect.AnchorMax));
            (Rect.Pivot, Rect.SizeDelta) = (Swap(Rect.Pivot), Swap(Rect.SizeDelta));
        }
        Direction = newDirection;

        static Vector2 Swap(Vector2 v) => new(v.Y, v.X);
    }

    public void UpdateProperty(float? input = null, bool visuals = false)
    {
        if (input is { } wanted)
            Set(wanted);
        if (visuals)
            UpdateVisuals();
    }

    public virtual void UpdateVisuals()
    {
        var fraction = NormalizedValue;
        var along = ReverseValue ? 1 - fraction : fraction;
        var fillImage = FillRect?.Owner.Get<UiImage>();
        if (fillImage is { Mode: ImageMode.Filled })
            fillImage.FillAmount = fraction;
        else if (ReverseValue)
            FillRect?.SetAnchors(Vector2.Zero.With(SliderAxis, along), Vector2.One);
        else
            FillRect?.SetAnchors(Vector2.Zero, Vector2.One.With(SliderAxis, along));

        // The lowest threshold at or above the progress holds; of equal ones, the last.
        if (colorCheckpoints.Where(checkpoint => fraction <= checkpoint.MaxValue).Reverse().MinBy(checkpoint => checkpoint.MaxValue) is { } reached)
            fillImage?.Color = reached.Color;
        HandleRect?.SetAnchors(Vector2.Zero.With(SliderAxis, along), Vector2.One.With(SliderAxis, along));
    }

    /// <summary>Unlike the framework's, it takes crossed bounds, which a range has between the setting of its two ends.</summary>
    protected static float Clamp(float input, float min, float max) => input < min ? min : MathF.Min(input, max);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetValueWithoutNotify(value);
        UpdateVisuals();
    }

    void Configure<T>(ref T field, T newValue)
    {
        if (Change(ref field, newValue))
            UpdateProperty(value, visuals: true);
    }

    public sealed record PercentageColor(Color Color, float MaxValue = 1);
}
