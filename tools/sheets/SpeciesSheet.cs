using Nuva.Art;

namespace Nuva.Tools;

sealed class SpeciesSheet : Sheet
{
    static readonly (string Name, float Yaw)[] Views = [("front", -10), ("side", -80), ("back", 170)];

    public override IEnumerable<Cell> Cells() =>
        from species in Vevod.Specie.All
        from view in Views
        select Cell.Model($"{species}, {view.Name}", () => PetBody.Build(species).Owner, view.Yaw, pitch: 8, span: 1.55f);
}
