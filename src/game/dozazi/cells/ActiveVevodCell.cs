/*
 * Pairs a cell with the scene unit that holds the same Vevod, and passes both to a handler when
 * the cell is selected. The unit is looked up while configuring and not at the press, so one that
 * appears later is found only by configuring again.
 */
using System.Diagnostics.CodeAnalysis;
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>A cell that also knows its Vevod's unit in the scene, if it has one.</summary>
[method: SetsRequiredMembers]
public sealed class ActiveVevodCell(VevodCellFace face) : VevodOldCell(face)
{
    NPCVevodUnitBehaviour? npcVevodUnit;
    Action<Vevod?, NPCVevodUnitBehaviour?>? selectVevodHandler;

    public void ConfigureCell(Child child, Action<Vevod?, NPCVevodUnitBehaviour?>? handler, Vevod? vevod)
    {
        selectVevodHandler = handler;
        ConfigureVevod(child, vevod, AnimationKey.Empty);
    }

    public override void ConfigureVevod(Child? child, Vevod? vevod, AnimationKey? animation = null, bool isPersistant = false)
    {
        base.ConfigureVevod(child, vevod, animation, isPersistant);
        // Matched by id; of several units the last one found is taken, and no match gives null.
        npcVevodUnit = vevod is null ? null : Scenes.FindAll<NPCVevodUnitBehaviour>()
            .FindLast(unit => unit.Vevod?.Id == vevod.Id);
    }

    public override void OnSelect() => selectVevodHandler?.Invoke(cellVevod, npcVevodUnit);
}
