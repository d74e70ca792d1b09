namespace Nuva;

/// <summary>Fades a cell in, fills its bar, and shows one level-up step however many levels were gained.</summary>
public sealed class VevodExperienceCellAnimationBehaviour : Component
{
    public required UiRect adventureVevodCellTransform;
    public required UiGroup fadeGroup;
    public required UiSlider frontExpMeter, backExpMeter;
    public required UiLabel playerLevelText, experienceGainIndicator;
    public required SceneObject playerLevelUpIndicator, playerLevelMaxedOutIndicator;
    public float lerpFadeInSpd = 2.5f, lerpFadeInPositionOffset = -160, lerpExperienceSpd = 1.2f;

    float lerpExperienceStart = 1, lerpExperienceTarget = 1;

    public void Configure(Vevod vevod, VevodExperienceCell cell, float delay, int experienceGained)
    {
        experienceGainIndicator.Text = $"+{experienceGained} EXP";
        playerLevelMaxedOutIndicator.CheckSetActive(vevod.MaxLevel);
        var leveledUp = !vevod.MaxLevel && vevod.Experience - vevod.RequiredExperienceInCurrentLevel - experienceGained < 0;
        if (vevod.MaxLevel)
            SetMeters(max: 1, start: 1, target: 1);
        else
            ConfigureExperienceBars(vevod, leveledUp, experienceGained);
        SetPlayerLevel(Math.Max(0, vevod.Level - leveledUp.ToInt()));
        SetAllGraphicsAlpha(0);
        StartRoutine(Play(vevod, cell, delay, leveledUp, experienceGained));
    }

    IEnumerator<Wait> Play(Vevod vevod, VevodExperienceCell cell, float delay, bool leveledUp, int gained)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(Tween.Over(vevod.MaxLevel ? 0 : 1 / lerpFadeInSpd, FadeIn));
        experienceGainIndicator.Owner.CheckSetActive(true);
        yield return Wait.Seconds(delay);
        yield return Wait.For(Fill());

        if (leveledUp)
        {
            ConfigureExperienceBars(vevod, leveledUp: false, gained);
            SetPlayerLevel(vevod.Level);
            playerLevelUpIndicator.CheckSetActive(true);
            AudioManager.PlayEffect(RewardSounds.LevelUp);
            lerpExperienceStart = 0;
            yield return Wait.For(Fill());
        }
        yield return Wait.NextFrame;
        cell.PlayVevodHappyAnimation();
        Destroy();
    }

    IEnumerator<Wait> Fill() => Tween.Over(1 / lerpExperienceSpd, t => frontExpMeter.Value = Maths.Lerp(lerpExperienceStart, lerpExperienceTarget, t));

    void FadeIn(float t)
    {
        adventureVevodCellTransform.AnchoredPosition = new(0, (1 - t) * (1 - t) * lerpFadeInPositionOffset);
        SetAllGraphicsAlpha(MathF.Pow(t, 8));
    }

    void ConfigureExperienceBars(Vevod vevod, bool leveledUp, int experienceGained)
    {
        var (from, to) = leveledUp
            ? (vevod.LastLevelRequiredExperience, vevod.RequiredExperienceInCurrentLevel)
            : (vevod.RequiredExperienceInCurrentLevel, vevod.NextLevelRequiredExperience);
        var reached = (int)(vevod.Experience - from);
        SetMeters(max: (int)(to - from), start: Math.Max(0, reached - experienceGained), target: Math.Min(reached, (int)(to - from)));
    }

    void SetMeters(int max, int start, int target)
    {
        frontExpMeter.Max = backExpMeter.Max = max;
        (frontExpMeter.Value, backExpMeter.Value) = (lerpExperienceStart, lerpExperienceTarget) = (start, target);
    }

    void SetPlayerLevel(int level) => playerLevelText.Text = $"Level  {level}";

    void SetAllGraphicsAlpha(float alpha) => fadeGroup.Alpha = alpha;
}
