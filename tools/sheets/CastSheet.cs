namespace Nuva.Tools;

/// <summary>Every frame of the cast: each expression at rest, then its talking frames.</summary>
sealed class CastSheet : Sheet
{
    public override int Columns => 4 * Portraits.FrameCount;

    public override IEnumerable<Cell> Cells() =>
        from character in Portraits.Cast
        from expression in Enum.GetValues<VNCharacter.ExpressionType>()
        from frame in Enumerable.Range(0, Portraits.FrameCount)
        select Cell.Sprite(frame == 0 ? $"{character} {expression}" : $"talking {frame}", Portraits.Of(character, expression, frame));
}
