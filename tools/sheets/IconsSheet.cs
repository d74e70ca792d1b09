namespace Nuva.Tools;

sealed class IconsSheet : Sheet
{
    public override int Columns => 16;
    public override int Rows => 16;

    public override IEnumerable<Cell> Cells() =>
        from sprite in typeof(Sprites).GetFields().Concat(typeof(Mascots).GetFields())
        select Cell.Sprite(sprite.Name, (Sprite)sprite.GetValue(null)!);
}
