/*
 * Puts an amount on a label, shows it for the length of the animator's state and then hides it.
 */
namespace Nuva;

/// <summary>A "+3" that shows for as long as its animation lasts.</summary>
public class IndicatorNotification : AsyncBehaviour
{
    public required UiLabel quantityText;
    public required Animator animator;

    RoutineConductor.Routine? animationCoroutine;

    public void Show(int amount)
    {
        // Without this, the timer of an earlier amount would hide the new one too soon.
        RoutineConductor.Stop(animationCoroutine);
        Owner.SetActive(false);
        quantityText.Text = $"+{amount}";
        Owner.SetActive(true);
        animationCoroutine = RoutineConductor.Run(HideAfter(animator.StateLength));
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(animationCoroutine);

    IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Owner.CheckSetActive(false);
    }
}
