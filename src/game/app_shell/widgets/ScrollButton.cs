/*
 * Moves a scroll view a fixed step each frame: a press starts the routine, and a release only
 * clears a flag, which ends the loop at its next check.
 */
namespace Nuva;

/// <summary>An arrow that scrolls a list for as long as it is held.</summary>
public sealed class ScrollButton : AsyncBehaviour, IPressTarget
{
    const float SCROLL_SPEED = 0.01f;

    public required UiScrollView scrollRect;
    public bool isDown;

    RoutineConductor.Routine? scrollRoutine;
    bool isClicked;

    public void OnPress(UiPointer pointer)
    {
        isClicked = true;
        // Without this, a release and a new press within one frame would leave the old loop
        // running beside the new one, at double speed.
        RoutineConductor.Stop(scrollRoutine);
        scrollRoutine = RoutineConductor.Run(Scroll());
    }

    public void OnRelease(UiPointer pointer) => isClicked = false;

    protected override void OnDestroyed() => RoutineConductor.Stop(scrollRoutine);

    IEnumerator<Wait> Scroll()
    {
        while (isClicked)
        {
            if (IsDestroyed || !scrollRect.Exists())
            {
                isClicked = false;
                yield break;
            }
            if (isDown ? scrollRect.VerticalPosition >= 0 : scrollRect.VerticalPosition <= 1)
                scrollRect.VerticalPosition += isDown ? -SCROLL_SPEED : SCROLL_SPEED;
            yield return Wait.NextFrame;
        }
    }
}
