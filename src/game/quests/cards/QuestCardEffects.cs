namespace Nuva;

/// <summary>Tosses a card into the air, and destroys it as it falls.</summary>
public sealed class QuestContainerCompleteAnimationBehaviour : Component
{
    public float alphaDelay = 0.2f, destroyDelay = 0.5f;
    public float speedMin = 7, speedMax = 20, friction = 0.09f, gravity = 40, gravityMax = 800;
    public float tiltAngle = 25, rotateForwardMinSpd = 40, rotateForwardMaxSpd = 110;

    Vector3 velocity;
    float age, fallSpeed, tilt, spinSpeed;

    protected override void OnEnabled()
    {
        velocity = new Vector3(Rng.Range(-0.35f, 0.35f), Rng.Range(0.25f, 1f), 0) * Rng.Range(speedMin, speedMax);
        (age, tilt, spinSpeed) = (0, Rng.Range(-tiltAngle, tiltAngle), Rng.Range(rotateForwardMinSpd, rotateForwardMaxSpd));
        Owner.Turned(z: tilt);
    }

    // Its speeds are in units a frame.
    protected override void OnFrame()
    {
        if ((age += Clock.Delta) >= alphaDelay + destroyDelay)
            Owner.Destroy();
        fallSpeed = Math.Min(fallSpeed + gravity * Clock.Delta, gravityMax);
        Owner.LocalPosition += velocity - Vector3.Up * fallSpeed;
        velocity *= MathF.Pow(friction, Clock.Delta);
        Owner.Turned(x: spinSpeed * age, z: tilt);
    }
}

public sealed class QuestContainerCompleteTransparentBehaviour : Component
{
    public float alphaDecaySpeed = 1.2f, alpha = 1;

    protected override void OnFrame() => Owner.Faded(alpha = Maths.Clamp01(alpha - alphaDecaySpeed * Clock.Delta));
}

/// <summary>Slaps a card down onto the board.</summary>
public sealed class QuestContainerCompleteSquashAnimationBehaviour : Component
{
    public float squashSize = 1.2f, squashSpd = 6;

    float squashTimer;

    protected override void OnStarted() => Owner.Scaled(squashSize);

    protected override void OnFrame()
    {
        squashTimer = Maths.Clamp01(squashTimer + squashSpd * Clock.Delta);
        Owner.Scaled(Maths.Lerp(squashSize, 1, squashTimer));
        if (squashTimer >= 1)
            Destroy();
    }
}

/// <summary>Stamps a word on a finished card, a little askew: of waiting while the quest is in review, else of praise.</summary>
public sealed class QuestContainerCompleteStampEffectBehaviour : Component
{
    public required UiLabel text;
    public required UiImage frame, icon;
    public string[] inReviewTexts = ["Sent!", "Checking", "In review"];
    public string[] completeTexts = ["Done!", "Great!", "Super!", "Hooray!", "Wow!"];
    public Color inReviewColor = Color.Hex(0xD9700F), completeColor = NuvaColors.Quests.easyDifficulty;
    public float randomHorizontalMovement = 35, randomVerticalMovement = 18, randomAngle = 6;

    bool? showsReview;

    /// <summary>
    /// Words the stamp for the quest's status now. The card calls it each time it is configured, so that a quest approved
    /// while it is on screen loses its word of waiting; a status of the same kind keeps the word it has.
    /// </summary>
    public void Show(QuestInstance.Status.Case status)
    {
        var isInReview = status == QuestInstance.Status.Case.Completed;
        if (showsReview == isInReview)
            return;
        showsReview = isInReview;
        text.Text = $"[{(isInReview ? inReviewTexts : completeTexts).RandomElement()}]";
        text.Color = frame.Color = isInReview ? inReviewColor : completeColor;
        icon.Sprite = isInReview ? Sprites.Hourglass : Sprites.Done;
    }

    protected override void OnStarted() =>
        Owner.Nudge(Stray(randomHorizontalMovement), Stray(randomVerticalMovement)).Tilt(Stray(randomAngle));

    static float Stray(float most) => Rng.Range(-most, most);
}

/// <summary>Shrinks a collected card to nothing, at which it bursts into coins.</summary>
public sealed class QuestContainerCollectAnimationShrinkBehaviour : Component
{
    public required QuestContainer container;
    public float startWidth = 1.35f, startHeight = 1.12f, shrinkSpd = 7;

    float shrinkValue = 1;

    protected override void OnFrame()
    {
        shrinkValue = Math.Max(0, shrinkValue - shrinkSpd * Clock.Delta);
        Owner.LocalScale = new Vector3(startWidth, startHeight, 1) * shrinkValue;
        if (shrinkValue > 0)
            return;
        container.PerformCollectQuestAnimation();
        Owner.Destroy();
    }
}
