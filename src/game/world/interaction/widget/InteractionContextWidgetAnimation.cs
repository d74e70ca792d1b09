/*
 * Moves the options down frame by frame after Configure has handed them over from the top down and
 * set the count and timer to zero. The count holds the whole steps done and the timer the share of
 * the next. Once the count reaches the number of options, nothing moves.
 */
namespace Nuva;

/// <summary>Drops the context widget's options from a stack at the top, leaving one behind in its place at each step.</summary>
public sealed class InteractionContextWidgetAnimation : Component
{
    IReadOnlyList<SceneObject> activeOptions = [];
    float widgetYPadding, widgetButtonLerpSpd, widgetDropDownAnimationTimer;
    int widgetDropDownAnimationCount;

    public void Configure(float widgetVerticalPadding, float widgetLerpSpd, IReadOnlyList<SceneObject> activeWidgetOptions)
    {
        (widgetYPadding, widgetButtonLerpSpd, activeOptions) = (widgetVerticalPadding, widgetLerpSpd, activeWidgetOptions);
        (widgetDropDownAnimationCount, widgetDropDownAnimationTimer) = (0, 0);
    }

    protected override void OnFrame()
    {
        if (widgetDropDownAnimationCount >= activeOptions.Count)
            return;

        // The remainder carries over, so uneven frames do not slow the fall.
        if ((widgetDropDownAnimationTimer += Clock.Delta * widgetButtonLerpSpd) >= 1)
            (widgetDropDownAnimationCount, widgetDropDownAnimationTimer) =
                (widgetDropDownAnimationCount + 1, widgetDropDownAnimationTimer % 1);

        // With a count of 1 and an eased share of 0.25, fallen is 1.25: slot 1 rests at one
        // padding, while slots 2 and 3 are both at 1.25.
        var fallen = widgetDropDownAnimationCount + Ease.In(widgetDropDownAnimationTimer);
        for (var slot = 0; slot < activeOptions.Count; slot++)
            activeOptions[slot].LocalPosition = new(0, -MathF.Min(slot, fallen) * widgetYPadding, 0);
    }
}
