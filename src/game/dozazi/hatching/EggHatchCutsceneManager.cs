namespace Nuva;

public sealed partial class EggHatchCutsceneManager
{
    /// <summary>The Vevod that the scene hatches.</summary>
    public static Vevod? VevodHatch { get; set; }
}
