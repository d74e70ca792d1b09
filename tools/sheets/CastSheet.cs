namespace Nuva.Tools;

sealed class CastSheet : Sheet
{
    public override int Columns => 8;

    public override IEnumerable<Cell> Cells() =>
        from character in Portraits.Cast
        from expression in Enum.GetValues<VNCharacter.ExpressionType>()
        select Cell.Sprite($"{character} {expression}", Portraits.Of(character, expression, 0));
}
