/*
 * Shows one gift box in either of two states and plays the change between them. Configure sets the
 * gift's picture and the state, and PlayOpenPackageAnimation starts Open, which waits, swaps the
 * images and then hands over to GrowAndShrink. Those two routines share the scale fields, so Open
 * resets them before GrowAndShrink reads them.
 */
namespace Nuva;

/// <summary>A gift's box: wrapped and wobbling, or open with the gift rising out of it.</summary>
public sealed class MailPackageRewardBehaviour : AsyncBehaviour
{
    public required Animator packageAnimator;
    public required UiImage packageUnopenedImage, packageBackImage, packageFrontImage, itemGiftImage;
    public required UiParticles starParticle;

    /// <summary>The gift has been claimed, and the box is only for show.</summary>
    public bool claimGift;

    public float packageAnimationDelay = 0.3f;
    public float itemScaleStart = 0.8f, itemScaleTargetA = 1.45f, itemScaleSpeedA = 4, itemScaleTargetB = 1.2f, itemScaleSpeedB =
        3;
    public int starParticleSpawnNum = 30;

    MailMenu? menu;
    bool packageOpened, itemScaleActive, itemScaleShrink;
    float itemScale, itemScaleTimer;
    RoutineConductor.Routine? imageRoutine;

    public void Configure(MailMenu mailMenu, Item item, bool opened)
    {
        menu = mailMenu;
        // The handle is about to be overwritten, so the earlier picture routine is stopped while
        // it can still be reached.
        RoutineConductor.Stop(imageRoutine);
        imageRoutine = item.ShowPicture(itemGiftImage);
        ShowOpened(opened);
    }

    public void ButtonAction()
    {
        if (!claimGift)
            menu?.ClaimReward();
    }

    public void PlayOpenPackageAnimation()
    {
        // The flag is set right after the start, so a second call during the delay does not start
        // a second opening.
        if (!packageOpened)
            StartRoutine(Open());
        packageOpened = true;
    }

    protected override void OnCreated() => Owner.OnClick(ButtonAction);

    protected override void OnDestroyed() => RoutineConductor.Stop(imageRoutine);

    void ShowOpened(bool isOpen)
    {
        // The wobble moves the wrapped picture, so the animator is on just while that picture
        // shows.
        packageUnopenedImage.Enabled = packageAnimator.Enabled = !isOpen;
        foreach (var part in (ReadOnlySpan<UiImage>)[packageBackImage, packageFrontImage, itemGiftImage])
            part.Owner.CheckSetActive(isOpen);
    }

    IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(packageAnimationDelay);
        ShowOpened(true);
        starParticle.Burst(starParticleSpawnNum);
        AudioManager.PlayEffect(RewardSounds.Reveal);
        (itemScaleActive, itemScaleShrink, itemScaleTimer, itemScale) = (true, false, 0, itemScaleStart);
        itemGiftImage.Owner.Scaled(itemScale);
        yield return Wait.For(GrowAndShrink());
    }

    IEnumerator<Wait> GrowAndShrink()
    {
        while (itemScaleActive)
        {
            // Squaring makes each stage start slowly: at timer 0.5 the ease is 0.25, so growth
            // from 0.8 to 1.45 has reached 0.9625.
            var eased = MathF.Min(Math.Clamp(itemScaleTimer, 0, 1) * Math.Clamp(itemScaleTimer, 0, 1), 1);
            itemScale = itemScaleShrink
                ? itemScaleTargetA + (itemScaleTargetB - itemScaleTargetA) * eased
                : itemScaleStart + (itemScaleTargetA - itemScaleStart) * eased;
            // A frame may carry the timer past 1. The clamp holds the scale at its target, and the
            // next pass sets the exact target and changes stage or ends the loop.
            if (itemScaleTimer < 1)
                itemScaleTimer += Clock.Delta * (itemScaleShrink ? itemScaleSpeedB : itemScaleSpeedA);
            else if (!itemScaleShrink)
                (itemScaleTimer, itemScaleShrink, itemScale) = (0, true, itemScaleTargetA);
            else
                (itemScaleActive, itemScale) = (false, itemScaleTargetB);
            itemGiftImage.Owner.Scaled(itemScale);
            yield return Wait.NextFrame;
        }
    }
}
