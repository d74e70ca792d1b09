namespace Nuva.Engine.Rendering;

/// <summary>What a camera shows behind everything, from the top of its view to the bottom. One colour is the cheapest.</summary>
public readonly record struct Sky(Color Top, Color Bottom)
{
    public static readonly Sky Day = new(Color.Hex(0x7CCBFF), Color.Hex(0xE3F6FF));
    public static readonly Sky Clear = new(Color.Clear);

    public Sky(Color color) : this(color, color) { }

    /// <summary>Fills the view, cropped to fit and multiplied by the colours.</summary>
    public Texture? Picture { get; init; }
}
