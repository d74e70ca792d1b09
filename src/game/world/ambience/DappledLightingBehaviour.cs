/*
 * Redraws a repeating mask after each frame and gives it to the light. OnStarted makes the render
 * target; OnAfterFrame then advances the flicker and the drift, whose state lives in the fields,
 * and paints both layers into it.
 */
namespace Nuva;

/// <summary>Sunlight through leaves: a flickering pattern, under drifting patches of shade, as the light's mask.</summary>
public sealed class DappledLightingBehaviour : Component
{
    public required Atmosphere directionalLight;
    public required Texture[] dappledLightingTextures;

    /// <summary>It must repeat.</summary>
    public required Texture dappledPatchesMat;

    /// <summary>Frames a second.</summary>
    public float dappledLightingSpd;

    public float dappledPatchesHorizontalMoveSpd, dappledPatchesVerticalMoveSpd;
    public int textureSize = 512;

    readonly DrawList pattern = new();
    RenderTarget? mask;
    Rect whole;
    int frame;
    float timer;
    Vector2 offset;

    protected override void OnStarted()
    {
        whole = new(0, 0, textureSize, textureSize);
        // The size is read once, so changing textureSize later has no effect.
        mask = new(textureSize, textureSize) { Repeats = true };
    }

    protected override void OnAfterFrame()
    {
        // An empty array would also make the modulo below divide by zero.
        if (mask is null || dappledLightingTextures is [])
            return;
        if ((timer += dappledLightingSpd * Clock.Delta) >= 1)
            (frame, timer) = ((frame + 1) % dappledLightingTextures.Length, 0);
        offset += new Vector2(dappledPatchesHorizontalMoveSpd, dappledPatchesVerticalMoveSpd) * Clock.Delta;
        // The texture repeats, so dropping whole units changes nothing visible: 1.25 becomes 0.25.
        offset = new(offset.X % 1, offset.Y % 1);

        pattern.Clear();
        pattern.AddTexture(dappledLightingTextures[frame], whole, Color.White);
        // At an offset of 0.25 this samples from 0.25 to 1.25, hence the need to repeat.
        pattern.AddQuad(dappledPatchesMat, whole, new Rect(offset, Vector2.One), Color.White);
        mask.Draw(pattern, clearTo: Color.Black);
        directionalLight.Light = directionalLight.Light with { Mask = mask };
    }
}
