namespace Nuva;

/// <summary>One skill's level, and a bar that glides to its progress.</summary>
public sealed class QuestBoardChildSkillsSliderBehaviour : Component
{
    public required UiSlider bar;
    public required UiLabel sliderLevelTxt;
    public float sliderLerpSpd = 5, sliderSnapTolerance = 0.05f;

    float sliderTargetValue;

    public float SliderValue { set => sliderTargetValue = Maths.Clamp01(value); }
    public int SliderLevelNum { set => sliderLevelTxt.Text = $"{value}"; }

    public void RefreshSlider() => bar.Value = sliderTargetValue = 0;

    protected override void OnFrame()
    {
        var sliderValue = Maths.Lerp(bar.Value, sliderTargetValue, Clock.Delta * sliderLerpSpd);
        bar.Value = Math.Abs(sliderValue - sliderTargetValue) < sliderSnapTolerance ? sliderTargetValue : sliderValue;
    }
}
