/*
 * Shows the energy left on a slider and adds up what the expedition has cost; Configure sets the
 * rate that each LoseEnergy call takes away.
 */
namespace Nuva;

public sealed class ExpeditionEnergyMeter : Component
{
    public required UiSlider energySlider;
    public required UiImage playerEnergyImg;

    float energyDepletionRate;

    /// <summary>A negative total.</summary>
    public float EnergyLost { get; set; }

    public float VevodEnergy => energySlider.Value;

    public void Configure(float currentEnergy, float depletionRate)
    {
        // The maximum is at least 1, so starting with no energy still gives the slider a range.
        energySlider.Max = MathF.Max(1, currentEnergy);
        (EnergyLost, energySlider.Value, energyDepletionRate) = (0, currentEnergy, depletionRate);
    }

    public void LoseEnergy()
    {
        energySlider.Value -= energyDepletionRate;
        // Two losses at a rate of 5 leave -10.
        EnergyLost -= energyDepletionRate;
    }

    public void SetVevodImage(Vevod.Specie.Case? vevodType) => GameManager.Instance?.Library.VevodBustContainer
        .RetrieveAsset<Sprite>(vevodType ?? Rng.Pick(Vevod.Specie.All), bust => playerEnergyImg.Sprite = bust);
}
