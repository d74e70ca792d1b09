/*
 * Plays a tap from GestureValue in two parts, split at 0.8: Approach moves the hand and fades the
 * ring, then Tap pins the hand to the end position and relights the ring. InitGestureBehaviour
 * makes the ring transparent and puts the hand at its start before the base class's own set-up
 * runs.
 */
namespace Nuva;

/// <summary>A hand that glides to a spot and taps it. Positions are anchored ones.</summary>
public class TapGesture : Gesture
{
    const float GESTURE_VALUE_AT_TAP = 0.8f;
    const float INVERSE_GESTURE_VALUE_AT_TAP = 1 - GESTURE_VALUE_AT_TAP;

    /// <summary>The ring.</summary>
    public required UiImage tapGesture;

    public required UiRect handIcon;
    public Vector2 startPosition = new(90, -110), endPosition;
    public float startHandSize = 1, endHandSize = 0.78f;
    public float colorSpd = 3, expandSize = 3, cursorLerpSpd = 9;

    protected override void InitGestureBehaviour()
    {
        tapGesture.Color = NuvaColors.transparent;
        handIcon.AnchoredPosition = startPosition;
        base.InitGestureBehaviour();
    }

    protected override void PerformGestureBehaviour()
    {
        if (GestureValue <= GESTURE_VALUE_AT_TAP)
            Approach(GestureValue / GESTURE_VALUE_AT_TAP);
        else
            Tap(Maths.Clamp01((GestureValue - GESTURE_VALUE_AT_TAP) / INVERSE_GESTURE_VALUE_AT_TAP));
        Spread(tapGesture, expandSize);
    }

    void Approach(float progress)
    {
        Fade(tapGesture, colorSpd);
        handIcon.Owner.LocalScale = new(startHandSize);
        // Squaring makes the glide start slowly: at GestureValue 0.4 progress is 0.5, so the aim
        // is a quarter of the way, (67.5, -82.5) by default. The hand then moves only part of the
        // way to that aim, so it can lag behind.
        var aim = Vector2.Lerp(startPosition, endPosition, progress * progress);
        handIcon.AnchoredPosition = Vector2.Lerp(handIcon.AnchoredPosition, aim, Step(cursorLerpSpd));
    }

    void Tap(float progress)
    {
        // Removes any lag left over from the approach.
        handIcon.AnchoredPosition = endPosition;
        // At GestureValue 0.9 progress is 0.5 and the default scale is 0.89, halfway back from
        // 0.78 to 1.
        handIcon.Owner.LocalScale = new(Maths.Lerp(endHandSize, startHandSize, progress));
        (tapGesture.Color, tapGesture.Owner.LocalScale) = (Color.White, Vector3.One);
    }
}
