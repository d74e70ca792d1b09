namespace Nuva.Engine.Rendering;

/// <summary>What the interface draws over the world.</summary>
public interface IOverlay
{
    /// <summary>True while something opaque fills the screen, so that the world behind it need not be drawn.</summary>
    bool CoversWorld { get; }

    /// <summary>
    /// True while a veil lies over the whole screen and nothing opaque does: the world and the interface behind the veil may
    /// then be shown as they last were.
    /// </summary>
    bool HoldsWorld { get; }

    /// <summary>
    /// Called once for each frame that is drawn, before anything else is, unless the world is held: then the veil and what
    /// is in front of it are painted on their own, and what is behind only when the held picture is made. Lists are in the
    /// screen's pixels.
    /// </summary>
    DrawList Paint();

    /// <summary>While <see cref="HoldsWorld"/>: what lies behind the veil.</summary>
    DrawList PaintBehindVeil();

    /// <summary>While <see cref="HoldsWorld"/>: the veil and what lies in front of it.</summary>
    DrawList PaintFromVeil();
}

/// <summary>Knows everything on the stage that can be seen, and everything that looks.</summary>
public sealed class RenderSystem : StageSystem
{
    readonly List<Renderer> renderers = [];
    long arrivals;

    public static RenderSystem Current => Stage.Current.System<RenderSystem>();

    public IOverlay? Overlay { get; set; }

    /// <summary>
    /// Whether a window keeps a picture of what stands still in this world's views, to begin their frames from. Off for a
    /// world drawn as a reference, whose every frame must cost all that drawing it does: nothing is held, and a frame that
    /// needs no softening or multisampling is drawn straight on to the window.
    /// </summary>
    public bool KeepsStillPicture { get; set; } = true;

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
