namespace Nuva.Engine.Rendering;

/// <summary>What the interface draws over the world.</summary>
public interface IOverlay
{
    /// <summary>True while something opaque fills the screen, so that the world behind it need not be drawn.</summary>
    bool CoversWorld { get; }

    /// <summary>Called once for each frame that is drawn, before anything else is. The list is in the screen's pixels.</summary>
    DrawList Paint();
}

/// <summary>Knows everything on the stage that can be seen, and everything that looks.</summary>
public sealed class RenderSystem : StageSystem
{
    readonly List<Renderer> renderers = [];
    long arrivals;

    public static RenderSystem Current => Stage.Current.System<RenderSystem>();

    public IOverlay? Overlay { get; set; }

    internal IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>In the order they were enabled.</summary>
    internal List<Camera> Cameras { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    internal int FramesDrawn { get; set; }

    /// <summary>The screen as it looks now, with or without the interface. With no window it is black.</summary>
    public Texture CaptureScreen(bool withOverlay = true) =>
        Painter.Current?.Capture(this, withOverlay) ?? Blank((int)Screen.Size.X, (int)Screen.Size.Y);

    internal void Add(Renderer renderer)
    {
        (renderer.Slot, renderer.Arrival) = (renderers.Count, arrivals++);
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        (renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        renderers.RemoveAt(renderers.Count - 1);
    }

    static Texture Blank(int width, int height)
    {
        var texture = new Texture(width, height);
        texture.Pixels.Fill(Color.Black.Packed());
        return texture;
    }
}
