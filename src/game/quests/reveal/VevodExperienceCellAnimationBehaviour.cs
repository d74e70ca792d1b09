/*
 * Animates one cell of the experience screen as a small state machine that OnFrame steps through.
 * Configure works out where the bar starts and ends and makes the cell transparent; after that
 * each frame runs one phase only: count down a delay, FadeIn, Fill or Finish. FadeIn restarts the
 * delay, so the same wait comes before the fade and before the fill. On a level-up Fill runs
 * twice, first to the end of the old level and then from zero in the current one.
 */
namespace Nuva;

/// <summary>
/// Waits, fades a cell in, waits again, fills its bar, and shows one level-up step however many levels were gained. The frame
/// after the bar is full the Vevod cheers and this component goes.
/// </summary>
public sealed class VevodExperienceCellAnimationBehaviour : Component
{
    public required UiRect adventureVevodCellTransform;

    /// <summary>Everything that fades in: the engine fades a whole subtree through its group.</summary>
    public required UiGroup fadeGroup;

    public required UiSlider frontExpMeter, backExpMeter;
    public required UiLabel playerLevelText, experienceGainIndicator;
    public required SceneObject playerLevelUpIndicator, playerLevelMaxedOutIndicator;
    public float lerpFadeInSpd = 2.5f, lerpFadeInPositionOffset = -160, lerpExperienceSpd = 1.2f;

    Vevod? animVevod;
    VevodExperienceCell? experienceCell;
    float animDelay, animSetDelay;
    /// <summary>
    /// True once the fade is over, not while it runs. lerpExperience marks the end of the fill in
    /// the same way.
    /// </summary>
    bool lerpFadeIn;
    float lerpFadeInValue;
    bool lerpExperience;
    float lerpExperienceValue, lerpExperienceStart, lerpExperienceTarget;
    int playerExperienceEarned;
    bool playerLeveledUp;

    /// <param name="vevod">Its experience already includes what it earned.</param>
    public void Configure(Vevod vevod, VevodExperienceCell cell, float delay, int experienceGained)
    {
        (animVevod, experienceCell, playerExperienceEarned) = (vevod, cell, experienceGained);
        animDelay = animSetDelay = delay;
        experienceGainIndicator.Text = $"+{experienceGained} EXP";
        playerLevelMaxedOutIndicator.CheckSetActive(vevod.MaxLevel);
        if (vevod.MaxLevel)
        {
            // A full bar of 1 out of 1, with start equal to target. Fill still runs its whole
            // time, about 0.8 seconds at a speed of 1.2, but nothing moves.
            frontExpMeter.Max = backExpMeter.Max = 1;
            frontExpMeter.Value = backExpMeter.Value = lerpExperienceStart = lerpExperienceTarget = 1;
            // Nothing to fill: the fade-in ends on its first frame.
            lerpFadeInValue = 1;
        }
        else
        {
            // Takes the gain off again to see whether the Vevod was below its current level
            // before. With 130 experience, a level that starts at 100 and a gain of 50, it had 80,
            // so 130 - 100 - 50 = -20 and it leveled up.
            playerLeveledUp = vevod.Experience - vevod.RequiredExperienceInCurrentLevel - experienceGained < 0;
            // Reads animVevod, which therefore has to be assigned above; without it the method
            // returns and leaves the meters alone.
            ConfigureExperienceBars(playerLeveledUp, experienceGained);
            SetPlayerLevel(playerLeveledUp ? Math.Max(0, vevod.Level - 1) : vevod.Level);
        }
        SetAllGraphicsAlpha(0);
    }

    /// <summary>Sets both meters for the level that the bar shows: the one left behind while leveled up, else the current one.</summary>
    public void ConfigureExperienceBars(bool leveledUp, int experienceGained)
    {
        if (animVevod is not { } vevod)
            return;
        var (last, current, next) =
            (vevod.LastLevelRequiredExperience, vevod.RequiredExperienceInCurrentLevel, vevod.NextLevelRequiredExperience);
        if (leveledUp)
        {
            // With 130 experience, a gain of 50, and levels that start at 40 and 100, the bar is
            // 60 long and runs from 130 - 40 - 50 = 40 to 60. After a gain of several levels the
            // start would be negative, so it is held at 0.
            frontExpMeter.Max = backExpMeter.Max = (int)(current - last);
            backExpMeter.Value = lerpExperienceTarget = (int)(current - last);
            frontExpMeter.Value = lerpExperienceStart = Math.Max(0, (int)(vevod.Experience - last - experienceGained));
        }
        else
        {
            // Measured from the start of the current level: with 130 experience and levels that
            // start at 100 and 180, the bar is 80 long and its target is 30. The start is held at
            // 0 when the gain reaches back past this level, as it does in the second pass after a
            // level-up.
            frontExpMeter.Max = backExpMeter.Max = (int)(next - current);
            backExpMeter.Value = lerpExperienceTarget = (int)(vevod.Experience - current);
            frontExpMeter.Value = lerpExperienceStart = Math.Clamp((int)(vevod.Experience - current - experienceGained), 0, (int)next);
        }
    }

    public void SetPlayerLevel(int level) => playerLevelText.Text = $"Level  {level}";

    public void SetAllGraphicsAlpha(float alpha) => fadeGroup.Alpha = alpha;

    public static void SetGraphicAlpha(UiGraphic graphic, float alpha) => graphic.Alpha = alpha;

    protected override void OnFrame()
    {
        if (animDelay > 0)
            animDelay -= Clock.Delta;
        else if (!lerpFadeIn)
            FadeIn();
        else if (!lerpExperience)
            Fill();
        else
            Finish();
    }

    void FadeIn()
    {
        lerpFadeInValue = Maths.Clamp01(lerpFadeInValue + Clock.Delta * lerpFadeInSpd);
        var rest = 1 - lerpFadeInValue;
        // The offset shrinks with the square of what is left while the opacity grows with the
        // eighth power, so the cell is nearly in place before it can be seen. Halfway, the offset
        // is 0.25 * -160 = -40 and the alpha about 0.004.
        adventureVevodCellTransform.AnchoredPosition = new(0, rest * rest * lerpFadeInPositionOffset);
        SetAllGraphicsAlpha(MathF.Pow(lerpFadeInValue, 8));
        if (lerpFadeInValue < 1)
            return;
        lerpFadeIn = true;
        animDelay = animSetDelay;
        experienceGainIndicator.Owner.CheckSetActive(true);
    }

    void Fill()
    {
        lerpExperienceValue = Maths.Clamp01(lerpExperienceValue + Clock.Delta * lerpExperienceSpd);
        frontExpMeter.Value = Maths.Lerp(lerpExperienceStart, lerpExperienceTarget, lerpExperienceValue);
        // While leveled up, the back meter stands at the end of the old level, so this is true
        // once the front one has filled it.
        if (playerLeveledUp && frontExpMeter.Value >= backExpMeter.Value)
        {
            ConfigureExperienceBars(leveledUp: false, playerExperienceEarned);
            SetPlayerLevel(animVevod?.Level ?? 0);
            // Starts the second pass from an empty bar. Setting lerpExperienceValue back to 0 also
            // keeps the check at the end of this method false, so Fill is called again.
            frontExpMeter.Value = lerpExperienceStart = lerpExperienceValue = 0;
            playerLevelUpIndicator.CheckSetActive(true);
            // Makes the switch happen once; the next time the front meter catches up, the fill
            // simply ends.
            playerLeveledUp = false;
            AudioManager.PlayEffect(RewardSounds.LevelUp);
        }
        lerpExperience = lerpExperienceValue >= 1;
    }

    void Finish()
    {
        experienceCell?.PlayVevodHappyAnimation();
        Destroy();
    }
}
