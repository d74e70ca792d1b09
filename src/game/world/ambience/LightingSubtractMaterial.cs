namespace Nuva;

/// <summary>
/// How the night overlay is painted: its colour, rubbed out by the two light masks, each as strongly as its strength says.
/// What it is given goes by the names the lighting manager uses, and it paints the result into a picture of its own.
/// </summary>
public sealed class LightingSubtractMaterial
{
    public const string ColorProperty = "_Color", InnerSubtractValueProperty = "_InnerSubtractValue",
        OuterSubtractValueProperty = "_OuterSubtractValue", InnerSubtractTexProperty = "_InnerSubtractTex",
        OuterSubtractTexProperty = "_OuterSubtractTex";

    readonly Dictionary<string, Color> colors = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Texture> textures = [];
    readonly DrawList strokes = new();

    /// <summary>What it painted last; the screen's size when it was first painted.</summary>
    public RenderTarget? Picture { get; private set; }

    public LightingSubtractMaterial Copy()
    {
        var copy = new LightingSubtractMaterial();
        foreach (var (name, color) in colors)
            copy.colors[name] = color;
        foreach (var (name, value) in floats)
            copy.floats[name] = value;
        foreach (var (name, texture) in textures)
            copy.textures[name] = texture;
        return copy;
    }

    public void SetColor(string name, Color color) => colors[name] = color;

    public void SetFloat(string name, float value) => floats[name] = value;

    public void SetTexture(string name, Texture texture) => textures[name] = texture;

    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>A mask is white where it is lit, in every channel alike, so that its alpha says how much to rub out.</summary>
    public void Paint(int width, int height)
    {
        Picture ??= new RenderTarget(width, height);
        var whole = new Rect(Vector2.Zero, Picture.Size);
        strokes.Clear();
        strokes.Blend = Blend.Erase;
        foreach (var (mask, strength) in (ReadOnlySpan<(string, string)>)
            [(InnerSubtractTexProperty, InnerSubtractValueProperty), (OuterSubtractTexProperty, OuterSubtractValueProperty)])
            if (GetTexture(mask) is { } texture)
                strokes.AddTexture(texture, whole, Color.White.WithAlpha(Maths.Clamp01(GetFloat(strength))));
        Picture.Draw(strokes, clearTo: GetColor(ColorProperty));
    }
}
