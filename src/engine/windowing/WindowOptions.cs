namespace Nuva.Engine.Windowing;

public sealed record WindowOptions
{
    public string Title { get; init; } = "";

    /// <summary>Exactly these pixels. Left out: the remembered size, or the default at the display's density.</summary>
    public Vector2? Size { get; init; }

    /// <summary>Where the window's place is kept from one run to the next.</summary>
    public string? PlaceFile { get; init; }

    /// <summary>Left out, edges are smoothed on graphics hardware and not on a software renderer.</summary>
    public bool? Multisampling { get; init; }

    public bool Hidden { get; init; }
}
