namespace Nuva.Configs;

/// <summary>What the egg-hatch scene is handed.</summary>
public sealed record EggHatchVevod
{
    public EggHatchVevod(Vevod vevod, EggType eggType)
    {
        Vevod = vevod;
        EggHatchType = eggType;
    }

    public enum EggType { Starter, Magic, Natural, Random }

    /// <summary>The Vevod to hatch.</summary>
    public Vevod Vevod { get; init; }

    public EggType EggHatchType { get; init; }

    public void Deconstruct(out Vevod vevod, out EggType eggType) => (vevod, eggType) = (Vevod, EggHatchType);
}
