namespace Nuva;

/// <summary>
/// How the night overlay is drawn: its colour, rubbed out by the two light masks, each as strongly as its strength says.
/// What it is given goes by the names the lighting manager uses; the overlay's image reads it each time it is drawn.
/// </summary>
public sealed class LightingSubtractMaterial
{
    public const string ColorProperty = "_Color", InnerSubtractValueProperty = "_InnerSubtractValue",
        OuterSubtractValueProperty = "_OuterSubtractValue", InnerSubtractTexProperty = "_InnerSubtractTex",
        OuterSubtractTexProperty = "_OuterSubtractTex", InnerSubtractRectProperty = "_InnerSubtractRect",
        OuterSubtractRectProperty = "_OuterSubtractRect";

    readonly Dictionary<string, Color> colors = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Texture> textures = [];
    readonly Dictionary<string, Rect> rects = [];

    public LightingSubtractMaterial Copy()
    {
        var copy = new LightingSubtractMaterial();
        foreach (var (name, color) in colors)
            copy.colors[name] = color;
        foreach (var (name, value) in floats)
            copy.floats[name] = value;
        foreach (var (name, texture) in textures)
            copy.textures[name] = texture;
        foreach (var (name, rect) in rects)
            copy.rects[name] = rect;
        return copy;
    }

    public void SetColor(string name, Color color) => colors[name] = color;

    public void SetFloat(string name, float value) => floats[name] = value;

    public void SetTexture(string name, Texture texture) => textures[name] = texture;

    /// <summary>Where in its texture a mask lies, for masks that share one; the whole texture unless it is set.</summary>
    public void SetRect(string name, Rect uv) => rects[name] = uv;

    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Rect GetRect(string name) => rects.GetValueOrDefault(name, new Rect(0, 0, 1, 1));

    /// <summary>
    /// The two masks over an area, each rubbing out as much of the colour as its alpha and its strength say. A mask is white
    /// where it is lit, in every channel alike. Without both it rubs out nothing. The outer mask's rect has the inner's
    /// size: only where it lies is taken from it.
    /// </summary>
    public DrawMask? Mask(Rect area) =>
        (GetTexture(InnerSubtractTexProperty), GetTexture(OuterSubtractTexProperty)) is ({ } inner, { } outer)
            ? new(inner, GetRect(InnerSubtractRectProperty), area)
            {
                CutsOut = true,
                Strength = Maths.Clamp01(GetFloat(InnerSubtractValueProperty)),
                Second = (outer, Maths.Clamp01(GetFloat(OuterSubtractValueProperty))),
                SecondOffset = GetRect(OuterSubtractRectProperty).Min - GetRect(InnerSubtractRectProperty).Min,
            }
            : null;
}
