/*
 * Runs a timed cycle that shows a Vevod's low needs one by one. While idle, OnFrame counts a timer
 * down to the next check, which notes the low needs and opens a cycle if there are some. During a
 * cycle AdvanceCycle holds each icon for a while and then moves the index on, until no low need is
 * left and the bubble shrinks away. One eased size drives both the scale and the alpha.
 */
using static Nuva.StatusInteractions;

namespace Nuva;

/// <summary>A thought bubble over a Vevod that walks in a flat scene. Now and then it shows each low need in turn.</summary>
public sealed class CareStatusNotification : Component
{
    public required UiImage careNotificationBubbleImg, hungryImage, untrustingImage, dirtyImage;

    /// <summary>What fades in and out with the bubble.</summary>
    public required IReadOnlyList<UiImage> iconImages;

    /// <summary>Rates, each a second.</summary>
    public float checkDelay = 0.01f, careNotificationSpd = 0.6f, growShrinkSpd = 9;

    public float growShrinkLerpThreshold = 0.01f, growBumpSize = 1.3f, dozazItatusAnimationSpeed = 1.7f;
    public Vector2 playerOffset = new(0.5f, 1.15f);

    /// <summary>
    /// The check timer falls from 1 at checkDelay a second, so 0.01 means 100 seconds between
    /// checks. It stands still during a cycle.
    /// </summary>
    float timer, animationTimer, notificationSize;
    bool hungry, untrusting, dirty, careAnimation;
    int careAnimationIndex;

    public VevodUnitBehaviour? VevodUnit { get; set; }

    public Vector2 WorldPosition
    {
        set
        {
            if (GameManager.MainCamera is { } camera)
                WorldPin.Of(Owner).Stand((value + playerOffset).WithZ(10), camera);
        }
    }

    /// <summary>
    /// The clamp matters because the size used as alpha jumps to growBumpSize, 1.3, on a bump.
    /// </summary>
    public static Color ChangeColorAlpha(Color color, float alpha) => color.WithAlpha(Maths.Clamp01(alpha));

    public void VevodCareNotificationCheck()
    {
        (hungry, untrusting, dirty) = (IsLow(UserAction.Feed), IsLow(UserAction.Care), IsLow(UserAction.Clean));
        (careAnimationIndex, animationTimer, careAnimation) = (0, 0, hungry || untrusting || dirty);
        UpdateNotificationImage();

        // A need exactly at Mid counts as low. Without a Vevod the comparison with null is false,
        // so nothing is low.
        bool IsLow(UserAction need) => VevodUnit?.Vevod?.NeedMetBy(need) <= DozazItatusMeter.Mid;
    }

    /// <summary>Shows the need whose turn it is, or the next low one after it.</summary>
    public void UpdateNotificationImage()
    {
        // This order fixes what the index means: 0 hungry, 1 untrusting, 2 dirty. The icons below
        // and ActOut rely on it.
        ReadOnlySpan<bool> isLow = [hungry, untrusting, dirty];
        while (careAnimationIndex < isLow.Length && !isLow[careAnimationIndex])
            careAnimationIndex++;
        if (careAnimationIndex >= isLow.Length)
        {
            careAnimation = false;
            VevodUnit?.CanPlaySleepingAnimation = true;
            return;
        }

        // If only dirty is low, the first icon shown has index 2, so the bubble pops straight to
        // 1.3 instead of growing from nothing.
        if (careAnimationIndex > 0)
            notificationSize = growBumpSize;
        (hungryImage.Enabled, untrustingImage.Enabled, dirtyImage.Enabled) =
            (careAnimationIndex == 0, careAnimationIndex == 1, careAnimationIndex == 2);
        if (VevodUnit?.VevodGameObject.IfExists()?.AnimatorBehaviour is { } body)
            ActOut(body);
    }

    /// <summary>
    /// At 0.01 a second, a start of up to 0.15 puts the first check within 15 seconds.
    /// </summary>
    protected override void OnStarted() => timer = Rng.Range(0, 0.15f);

    protected override void OnFrame()
    {
        if (!VevodUnit.Exists())
            return;

        notificationSize = Maths.Lerp(notificationSize, careAnimation.ToInt(), growShrinkSpd * Clock.Delta);
        if (careAnimation)
        {
            // This must come before AdvanceCycle, which allows sleeping again when the cycle ends.
            VevodUnit.CanPlaySleepingAnimation = false;
            AdvanceCycle();
        }
        else if ((timer -= checkDelay * Clock.Delta) <= 0)
        {
            timer = 1;
            VevodCareNotificationCheck();
        }

        careNotificationBubbleImg.Color = ChangeColorAlpha(careNotificationBubbleImg.Color, notificationSize);
        foreach (var image in iconImages)
        {
            if (image.Enabled)
                image.Color = ChangeColorAlpha(image.Color, notificationSize);
        }
        Owner.Scaled(notificationSize);
        WorldPosition = VevodUnit.Owner.Position.XY;
    }

    void AdvanceCycle()
    {
        // The hold time starts to count when the bubble is nearly full size, 0.99; at 0.6 a second
        // it then lasts about 1.7 seconds.
        if (notificationSize < 1 - growShrinkLerpThreshold || (animationTimer += careNotificationSpd * Clock.Delta) < 1)
            return;

        animationTimer = 0;
        careAnimationIndex++;
        UpdateNotificationImage();
    }

    void ActOut(VevodAnimatorTemplate body)
    {
        if (careAnimationIndex == 0)
            body.PlayTiredAnimation();
        else if (careAnimationIndex == 1)
            body.PlaySadAnimation(loop: false);
        else
            body.PlayDirtyAnimation();
        body.SetAnimatorSpeed(dozazItatusAnimationSpeed);
    }
}
