namespace Nuva;

/// <summary>Eases a visible bar after a slider, so that a need or the experience swells rather than jumps.</summary>
sealed class MeterGlide : Component
{
    const float Briskness = 0.16f, SlowestStep = 0.002f;

    public required UiSlider source, shown;

    protected override void OnEnabled() => shown.Value = source.Fraction;

    protected override void OnFrame() => shown.Value =
        Maths.MoveTowards(shown.Value, source.Fraction,
            MathF.Max(SlowestStep, MathF.Abs(source.Fraction - shown.Value) * Briskness));
}
