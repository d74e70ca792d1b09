namespace Nuva.Engine.Rendering;

/// <summary>
/// A texture that is drawn into, by a camera or from a list. It has alpha, and is the same way up as any other texture.
/// Its picture lives on the device: <see cref="Snapshot"/> fetches it. With no window it stays clear.
/// </summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    /// <summary>Smooths edges even on a software renderer, at about twice the cost: for pictures that are drawn once.</summary>
    public bool AlwaysMultisampled { get; init; }

    /// <summary>Draws a list in this target's pixels (origin bottom left), over what is there unless a colour is given.</summary>
    public void Draw(DrawList list, Color? clearTo = null)
    {
        Painter.Current?.Draw(list, this, clearTo);
        MarkDrawn();
    }

    /// <summary>A copy of what has been drawn, as plain pixels.</summary>
    public Texture Snapshot() => Painter.Current?.Read(this) ?? new Texture(Width, Height);

    /// <summary>Whether anything has shown it since a camera last drew into it.</summary>
    internal bool Wanted { get; set; } = true;

    /// <summary>Sums up what the camera saw then.</summary>
    internal int? Fingerprint { get; set; }

    internal void MarkDrawn() => Version++;
}
