/*
 * Animates a looping drag and drop hint on top of the loop in Gesture, which calls
 * PerformGestureBehaviour each frame while the hand is showing. A fall in GestureValue means that
 * a phase has ended and the next leg begins, where the icon may be picked up or let go. Two flags
 * set at those points decide whether the icon and the tap ring follow the cursor or stay behind
 * and fade.
 */
namespace Nuva;

/// <summary>A hand that goes round a path, one leg a phase. It picks an icon up at one point and lets it go at another.</summary>
public class DragAndDropGesture : Gesture
{
    /// <summary>Anchored positions.</summary>
    public required Vector2[] movementPath;

    /// <summary>
    /// With three points and dropIndex 2, the hand goes empty from 0 to 1, carries from 1 to 2 and
    /// returns empty to 0.
    /// </summary>
    public int beginDragIndex = 1;
    public required int dropIndex;
    public required UiRect cursor;
    /// <summary>
    /// The speeds are rates for Step, not units per second: at 60 frames a second, 12 covers a
    /// fifth of the remaining way each frame.
    /// </summary>
    public float cursorSpd = 12, cursorExpandSize = 0.88f, cursorTapExpandSize = 0.7f, cursorExpandSpd = 8;
    public required UiImage tapIcon;
    public float tapColorSpd = 4, tapExpandSize = 3;
    public required UiImage draggableIcon;
    public float draggableTransparentSpd = 6;

    int movementIndex;
    float oldGestureValue, cursorLerpSize;
    bool tapGestureExpandAnimation, draggableTransparentLerp;

    protected override void InitGestureBehaviour()
    {
        (movementIndex, oldGestureValue) = (0, 0);
        draggableIcon.Color = tapIcon.Color = NuvaColors.transparent;
        // The icons stay invisible until the first pick-up, because fading multiplies an alpha
        // that is already zero.
        LetGo();
        cursor.Owner.LocalScale = Vector3.One;
        cursor.AnchoredPosition = movementPath[0];
        base.InitGestureBehaviour();
    }

    protected override void PerformGestureBehaviour()
    {
        // The phase wraps at 1, for example from 0.99 to about 0.002.
        if (GestureValue < oldGestureValue)
            BeginNextLeg();
        oldGestureValue = GestureValue;

        // The modulo closes the path, so the last leg leads back to point 0.
        var aim = Vector2.Lerp(movementPath[movementIndex], movementPath[(movementIndex + 1) % movementPath.Length], GestureValue);
        cursor.AnchoredPosition = Vector2.Lerp(cursor.AnchoredPosition, aim, Step(cursorSpd));
        cursor.Owner.LocalScale = new(Maths.Lerp(cursor.Owner.LocalScale.X, cursorLerpSize, Step(cursorExpandSpd)));

        // Once let go, the icon keeps its place and fades there.
        if (draggableTransparentLerp)
            Fade(draggableIcon, draggableTransparentSpd);
        else
            draggableIcon.Rect.AnchoredPosition = cursor.AnchoredPosition;

        if (tapGestureExpandAnimation)
        {
            Fade(tapIcon, tapColorSpd);
            Spread(tapIcon, tapExpandSize);
        }
        else
        {
            tapIcon.Rect.AnchoredPosition = cursor.AnchoredPosition;
        }
    }

    void BeginNextLeg()
    {
        movementIndex = (movementIndex + 1) % movementPath.Length;
        if (movementIndex == beginDragIndex)
            PickUp();
        else if (movementIndex == dropIndex)
            LetGo();
    }

    void PickUp()
    {
        // Undoes the fading and spreading of the previous round.
        draggableIcon.Color = tapIcon.Color = Color.White;
        tapIcon.Owner.LocalScale = Vector3.One;
        draggableTransparentLerp = tapGestureExpandAnimation = false;
        cursorLerpSize = cursorExpandSize;
        // Snaps to the smaller tap size, then eases up to cursorExpandSize, which looks like a
        // press.
        cursor.Owner.LocalScale = new(cursorTapExpandSize);
    }

    void LetGo()
    {
        draggableTransparentLerp = tapGestureExpandAnimation = true;
        cursorLerpSize = 1;
    }
}
