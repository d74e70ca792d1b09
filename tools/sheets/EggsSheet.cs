namespace Nuva.Tools;

sealed class EggsSheet : Sheet
{
    public override int Columns => 3;

    public override IEnumerable<Cell> Cells() =>
        new[] { ("Amborn", Eggs.Amborn), ("Ferox", Eggs.Ferox), ("Polair", Eggs.Polair), ("Magic", Eggs.Magic), ("Mystery", Eggs.Mystery), ("Natural", Eggs.Natural) }
            .Select(egg => Cell.Model(egg.Item1, () => (egg.Item2.Turn(y: 180) + Eggs.Nest).ToObject("Egg", Detail.Near), yaw: 0));
}
