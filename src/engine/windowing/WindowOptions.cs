namespace Nuva.Engine.Windowing;

public sealed record WindowOptions
{
    public string Title { get; init; } = "";

    /// <summary>Exactly these pixels. Left out: the remembered size, or the default at the display's density.</summary>
    public Vector2? Size { get; init; }

    /// <summary>Where the window's place is kept from one run to the next.</summary>
    public string? PlaceFile { get; init; }

    /// <summary>
    /// Left out, graphics hardware multisamples, and a software renderer softens edges in play while frames have time to spare.
    /// </summary>
    public bool? Multisampling { get; init; }

    public bool Hidden { get; init; }
}
