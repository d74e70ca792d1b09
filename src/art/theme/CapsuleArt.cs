namespace Nuva.Art;

/// <summary>The two halves of the toy capsule that rewards come in.</summary>
public static class CapsuleArt
{
    public static readonly VectorSprite Top = VectorSprite.FromFile("svg/rewards/capsule-top.svg");
    public static readonly VectorSprite Bottom = VectorSprite.FromFile("svg/rewards/capsule-bottom.svg");
}
