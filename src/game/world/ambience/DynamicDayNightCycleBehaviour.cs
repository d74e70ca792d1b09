namespace Nuva;

/// <summary>Brings night several times a day, so that a child who is in bed by dark still sees it.</summary>
public sealed class DynamicDayNightCycleBehaviour : Component
{
    public float dayNightCyclesPerRealDay = 5;

    /// <summary>1 at the darkest, as at midnight, and 0 at the brightest.</summary>
    public float GetDayNightCycleValue() =>
        MathF.Pow(MathF.Cos(dayNightCyclesPerRealDay * (float)Clock.LocalNow.TimeOfDay.TotalDays * MathF.Tau) * 0.5f + 0.5f, 3);

    protected override void OnFrame() => OverworldLightingManager.Instance?.SetDayNightCycleValue(GetDayNightCycleValue());
}
