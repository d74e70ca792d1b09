/*
 * Lets the child view, pick or reject one of three first eggs. Viewing one writes its species into
 * the shared VevodHatch and plays its story, whose flag then marks that egg as the choice. The
 * pick button's label and the eggs go by the flag, while confirming checks the species in
 * VevodHatch, so the two have to agree. CheckEggIfSelected has to be called on each egg after the
 * pick, to bring the chosen one to the middle and destroy the others.
 */
using static Nuva.Configs.Vevod.Specie.Case;
using static Nuva.EggHatchScript;

namespace Nuva;

/// <summary>The choice among the three first eggs.</summary>
public sealed class VevodEggSelectBehaviour : Component
{
    public const string CameraToAmborn = "EggHatch_CameraToAmborn", CameraToFerox = "EggHatch_CameraToFerox", CameraToPolair = "EggHatch_CameraToPolair";

    /// <summary>The three, with the flag that each one's story raises.</summary>
    internal static readonly (Vevod.Specie.Case Species, string Flag)[] Starters = [(Dragon, Cues.SelectAmborn), (Fox, Cues.SelectFerox), (Bear, Cues.SelectPolair)];

    /// <summary>The species whose story was told last.</summary>
    internal static Vevod.Specie.Case? Selected =>
        Starters.Where(starter => FlagManager.CheckFlag(starter.Flag, true)).Select(Vevod.Specie.Case? (starter) => starter.Species).FirstOrDefault();

    public void SwitchChoiceToAmborn() => SwitchChoice(Dragon, AmbornLore);

    public void SwitchChoiceToFerox() => SwitchChoice(Fox, FeroxLore);

    public void SwitchChoiceToPolair() => SwitchChoice(Bear, PolairLore);

    public void SwitchCameraToAmborn() => FlagManager.AddFlag(CameraToAmborn, true);

    public void SwitchCameraToFerox() => FlagManager.AddFlag(CameraToFerox, true);

    public void SwitchCameraToPolair() => FlagManager.AddFlag(CameraToPolair, true);

    public void ConfirmEggSelection()
    {
        // An invalid species is only logged; tracking and the cutscene go on all the same.
        if (EggHatchCutsceneManager.VevodHatch.Vevod.DozazIpecie is not (Dragon or Fox or Bear))
            NuvaDebug.LogEditor("Error: Egg Hatch Vevod Species selected is invalid Vevod Type");
        EggHatchCutsceneManager.TrackSpecies("tutorial_choose_vevod");
        VNDialogueMenu.LoadCutscene(EggPicked);
    }

    public void RejectDozazIelection() => EggHatchCutsceneManager.TrackSpecies("tutorial_reject_vevod");

    static void SwitchChoice(Vevod.Specie.Case species, string lore)
    {
        // The species goes in first, so the story and the tracking start with the new choice
        // already in place.
        EggHatchCutsceneManager.VevodHatch.Vevod.DozazIpecie = species;
        VNDialogueMenu.LoadCutscene(lore);
        EggHatchCutsceneManager.TrackSpecies("tutorial_view_vevod");
    }
}

/// <summary>Names the selected species on the button that picks it.</summary>
public sealed class VevodEggPickButtonBehaviour : Component
{
    public required UiLabel vevodPickText;

    protected override void OnEnabled()
    {
        if (VevodEggSelectBehaviour.Selected is null)
            NuvaDebug.LogEditorError("No Cutscene Flag Detected");
        // Whoofee stands in when no flag is raised, so the label still gets a name.
        vevodPickText.Text = $"Pick {Vevod.Specie.GetName(VevodEggSelectBehaviour.Selected ?? Whoofee)}!";
    }
}

/// <summary>One of the three first eggs: once the child has picked, it goes to the middle or goes away.</summary>
public sealed class VevodEggMoveToCenterUponSelection : Component
{
    public required Vevod.Specie.Case vevodType;

    public void CheckEggIfSelected()
    {
        // A species outside Starters yields a null flag, and such an egg is left where it is.
        if (VevodEggSelectBehaviour.Starters.Where(starter => starter.Species == vevodType).Select(starter => starter.Flag).FirstOrDefault() is not { } flag)
            return;
        if (FlagManager.CheckFlag(flag, true))
            StartRoutine(HopToCentre(Owner.Position));
        else
            Owner.Destroy();
    }

    /// <summary>
    /// The middle is the world's origin: an egg that starts at x = 2 is at x = 1.5 when t is 0.25,
    /// with the hop's height added on top.
    /// </summary>
    IEnumerator<Wait> HopToCentre(Vector3 from) => Tween.Over(0.6f, t => Owner.Position = from * (1 - t) + Vector3.Up * Rhythm.Hop(t));
}
