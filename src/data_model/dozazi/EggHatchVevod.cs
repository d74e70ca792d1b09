namespace Nuva.Configs;

/// <summary>What the egg-hatch scene is handed.</summary>
public sealed record EggHatchVevod(Vevod Vevod, EggHatchVevod.EggType EggHatchType)
{
    public enum EggType { Starter, Magic, Natural, Random }
}
