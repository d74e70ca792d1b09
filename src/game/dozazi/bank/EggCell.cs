/*
 * Sends a pressed egg to the hatching scene. The egg's source picks the kind of cutscene and the
 * egg type, which are left in EggHatchCutsceneManager before the scene load is requested. The bank
 * is closed last. A press before Configure has given the cell an egg does nothing.
 */
using static Nuva.Configs.EggHatchVevod;
using Source = Nuva.Configs.Vevod.EggSource;

namespace Nuva;

/// <summary>An egg in the bank. A press goes off to hatch it.</summary>
public sealed class EggCell : Component
{
    Vevod? cellVevod;

    public void Configure(Vevod vevod) => cellVevod = vevod;

    public void OnSelect()
    {
        if (cellVevod is not { VevodEggSource: var source } egg)
            return;
        var wireSource = Source.ToString(source);
        AnalyticStore.Track("vevod_storage_hatch_egg", ("source", "egg_cell"), ("egg_source", wireSource));
        if (source == Source.Case.Capsule)
        {
            EggHatchCutsceneManager.InitEggFromShopCutscene();
        }
        else
        {
            // An unexpected source is only logged; the egg still hatches through the random
            // cutscene, as a Natural one.
            if (source != Source.Case.LevelUp)
            {
                NuvaDebug.LogEditorError(
                    $"Vevod Hatch Cutscene Sequence from Inventory - Error: Vevod Egg Source Invalid - EggSource:{wireSource}");
            }
            EggHatchCutsceneManager.InitRandomEggCutscene(false);
        }
        EggHatchCutsceneManager.VevodHatch = new(egg, source == Source.Case.LevelUp ? EggType.Magic : EggType.Natural);
        SceneConductor.LoadSceneAsync(SceneNames.EggHatchCutscene);
        UIManager.Instance?.dozazItorageMenu.OnClose();
    }

    protected override void OnCreated() => Owner.OnClick(OnSelect);
}
