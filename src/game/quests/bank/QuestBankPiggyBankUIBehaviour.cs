/*
 * Slides a picture of the piggy bank between two anchors while its model, handed over by the
 * stage, turns in step. One timer decides the direction: above 0 the bank comes in, otherwise it
 * leaves. ShowBank starts or ends that timer, CollectCoinAnimation refills it and sets off the
 * swelling, and OnFrame turns these values into position, rotation, scale and dimming.
 */
namespace Nuva;

/// <summary>The piggy bank that slides in while coins are in the air, and swells with each that lands.</summary>
public sealed class QuestBankPiggyBankUIBehaviour : Component
{
    public required UiTexture picture;
    public required UiImage piggyBankDimImage;
    public required UiParticles sparkles;
    public required SceneObject showAnchor, hideAnchor;
    public float showHideBankSpd = 3.5f, showBankDuration = 0.9f, rotationSpeed = 3, dimImageMaxAlpha = 0.55f;
    public Vector3 showRotation = new(33.6f, 207.4f, 0), hideRotation = new(-24.5f, 150, 0);
    /// <summary>
    /// The maximum limits the scale itself, not what is added: the first coin swells the bank to
    /// 1.14, and no number of coins takes it past 1.3. At a decay of 4, a swelling is gone in a
    /// quarter of a second.
    /// </summary>
    public float scaleIncrease = 0.14f, scaleMaxIncrease = 1.3f, scaleDecaySpeed = 4;
    public SoundClip[] coinDepositAudioMixes = RewardSounds.CoinDeposits;

    SceneObject? piggyBankTransform;
    bool collectedCoin;
    float showBankValue, showBankTimer, rotateValue, scaleValue = 1, scaleTimer;

    /// <summary>Once shown, it waits for a coin before it starts to think of leaving.</summary>
    public bool ShowBank
    {
        set => (collectedCoin, showBankTimer) = value ? (false, showBankDuration) : (collectedCoin, 0);
    }

    public void SetPiggyBankRendererTransform(SceneObject model) => piggyBankTransform = model;

    public void CollectCoinAnimation()
    {
        scaleValue = Math.Clamp(Maths.Lerp(scaleValue, 1, scaleTimer) + scaleIncrease, 0, scaleMaxIncrease);
        (collectedCoin, scaleTimer, showBankTimer) = (true, 1, showBankDuration);
        sparkles.Burst(3);
        AudioManager.PlayEffect(coinDepositAudioMixes.RandomElement());
    }

    /// <summary>
    /// Starts the next showing from the hidden end, not from halfway.
    /// </summary>
    protected override void OnDisabled() => showBankTimer = showBankValue = rotateValue = scaleTimer = 0;

    protected override void OnFrame()
    {
        var step = showBankTimer > 0 ? Clock.Delta : -Clock.Delta;
        if (showBankTimer > 0 && collectedCoin)
            showBankTimer -= Clock.Delta;
        showBankValue = Maths.Clamp01(showBankValue + step * showHideBankSpd);
        rotateValue = Maths.Clamp01(rotateValue + step * rotationSpeed);
        scaleTimer = Math.Max(0, scaleTimer - scaleDecaySpeed * Clock.Delta);

        piggyBankTransform.IfExists()?.LocalEulerAngles = Vector3.Lerp(hideRotation, showRotation, rotateValue);
        Owner.LocalPosition = Vector3.Lerp(hideAnchor.LocalPosition, showAnchor.LocalPosition, showBankValue);
        Owner.Scaled(Maths.Lerp(1, scaleValue, scaleTimer));
        piggyBankDimImage.Color = Theme.Dim.WithAlpha(dimImageMaxAlpha * showBankValue);
        // Both stay on until the slide is back at 0, so that the way out is seen to its end.
        piggyBankDimImage.Owner.SetActive(picture.Enabled = showBankValue > 0);
    }
}
