namespace Nuva.Configs;

/// <summary>The routine limits that a parent has set.</summary>
public sealed class ChildPreferences
{
    [Wire("morning_limit")] public bool MorningLimit { get; init; }
    [Wire("afternoon_limit")] public bool AfternoonLimit { get; init; }
    [Wire("night_limit")] public bool NightLimit { get; init; }

    public bool HasLimit => MorningLimit || AfternoonLimit || NightLimit;
}
