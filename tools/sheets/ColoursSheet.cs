using Nuva.Art;

namespace Nuva.Tools;

sealed class ColoursSheet : Sheet
{
    public override int Columns => Vevod.Specie.All.Count;
    public override float Aspect => .8f;

    public override IEnumerable<Cell> Cells() =>
        from colour in Vevod.Color.All
        from species in Vevod.Specie.All
        select Cell.Model($"{colour}", () => PetBody.Build(species, colour).Owner, yaw: -10, pitch: 8, span: 1.55f);
}
