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
    bool packageOpened;
    RoutineConductor.Routine? imageRoutine;

    public void Configure(MailMenu mailMenu, Item item, bool opened)
    {
        menu = mailMenu;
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
        if (!packageOpened)
            StartRoutine(Open());
        packageOpened = true;
    }

    protected override void OnCreated() => Owner.OnClick(ButtonAction);

    protected override void OnDestroyed() => RoutineConductor.Stop(imageRoutine);

    void ShowOpened(bool isOpen)
    {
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
        yield return Wait.For(ScaleGift(itemScaleStart, itemScaleTargetA, itemScaleSpeedA));
        yield return Wait.For(ScaleGift(itemScaleTargetA, itemScaleTargetB, itemScaleSpeedB));
    }

    IEnumerator<Wait> ScaleGift(float from, float to, float speed)
    {
        for (var t = 0f; t < 1; t += Clock.Delta * speed)
        {
            itemGiftImage.Owner.Scaled(Maths.Lerp(from, to, t * t));
            yield return Wait.NextFrame;
        }
        itemGiftImage.Owner.Scaled(to);
    }
}
