namespace Nuva;

/// <summary>One skill's level, and a bar whose fill glides to the progress through that level.</summary>
public sealed class QuestBoardChildSkillsSliderBehaviour : Component
{
    public required UiImage sliderBackgroundImg, sliderForegroundImg;

    /// <summary>Hangs from the track's left edge; only its width changes.</summary>
    public required UiRect sliderForegroundImageRectTransform;

    public required UiLabel sliderLevelTxt;
    public float sliderLerpSpd = 5, sliderSnapTolerance = 0.05f;

    float sliderMaxWidth, sliderValue, sliderTargetValue;
    bool sliderReachTarget;

    public float SliderValue { set => (sliderTargetValue, sliderReachTarget) = (Maths.Clamp01(value), true); }

    public float SliderImgValue
    {
        set
        {
            var rect = sliderForegroundImageRectTransform;
            rect.SizeDelta = rect.SizeDelta with { X = sliderMaxWidth * value };
        }
    }

    public int SliderLevelNum { set => sliderLevelTxt.Text = $"{value}"; }

    public float Alpha { set => (sliderBackgroundImg.Alpha, sliderForegroundImg.Alpha) = (value, value); }

    /// <summary>Empties the fill at once.</summary>
    public void RefreshSlider() => SliderImgValue = sliderValue = 0;

    protected override void OnCreated()
    {
        TakeMaxWidth();
        // The track is as wide as its row makes it, which is known only once the row has been laid out.
        sliderBackgroundImg.Rect.Resized += () =>
        {
            TakeMaxWidth();
            SliderImgValue = sliderValue;
        };
    }

    protected override void OnStarted() => SliderImgValue = sliderValue;

    // The fill keeps inside the track's rim.
    void TakeMaxWidth() =>
        sliderMaxWidth = sliderBackgroundImg.Rect.Size.X - 2 * sliderForegroundImageRectTransform.AnchoredPosition.X;

    protected override void OnFrame()
    {
        if (!sliderReachTarget)
            return;
        sliderValue += (sliderTargetValue - sliderValue) * Maths.Clamp01(Clock.Delta * sliderLerpSpd);
        if (Math.Abs(sliderValue - sliderTargetValue) < sliderSnapTolerance)
            (sliderValue, sliderReachTarget) = (sliderTargetValue, false);
        SliderImgValue = sliderValue;
    }
}
