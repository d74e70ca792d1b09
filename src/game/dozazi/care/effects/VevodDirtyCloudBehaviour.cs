namespace Nuva;

/// <summary>A puff of dust that plays its sprites once, at a pace of its own, and holds the last.</summary>
public sealed class VevodDirtyCloudBehaviour : VevodVFXBehaviour
{
    float spriteIncrementSpd, spriteIncrementTimer, angle;

    protected override Sprite SpriteValue => effectSprites[0];

    protected override void Init()
    {
        base.Init();
        (spriteIncrementTimer, spriteIncrementSpd, angle) = (-1, Rng.Range(2f, 6), Rng.Range(0f, 360));
        Owner.LocalScale *= Rng.Range(0.5f, 1.2f);
    }

    protected override void SpriteAdjustment()
    {
        spriteIncrementTimer += spriteIncrementSpd * Clock.Delta;
        sr.Sprite = effectSprites[Math.Clamp(Maths.RoundToInt(spriteIncrementTimer), 0, effectSprites.Count - 1)];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Owner.EulerAngles = Owner.EulerAngles with { Z = angle };
    }
}
