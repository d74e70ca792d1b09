namespace Nuva.Engine.Rendering;

/// <summary>Something that cameras see, on its object's layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>Among see-through things of one order, a higher figure is drawn on top whatever the distances.</summary>
    public int SortOrder { get; set; }

    /// <summary>In the world, as it stands now; a point when there is nothing to draw.</summary>
    public Bounds Bounds => Measure() ?? new(Owner.Position, Owner.Position);

    /// <summary>Whether any enabled camera has it in view, hidden behind something or not. It works with no window.</summary>
    public bool IsInView
    {
        get
        {
            if (!IsActive || Measure() is not { } bounds)
                return false;
            foreach (var camera in RenderSystem.Current.Cameras)
            {
                if (new View(camera, null).Sees(this, bounds))
                    return true;
            }
            return false;
        }
    }

    /// <summary>How it looked when last drawn by a view that holds what stands still, and since which of its frames.</summary>
    internal (int Look, long Since) Stillness { get; set; }

    internal int Slot { get; set; }
    internal long Arrival { get; set; }
    internal Bounds? PreparedBounds { get; private set; }
    internal abstract (int Order, bool SeeThrough, bool WritesDepth) Placing { get; }

    /// <summary>Called once before a frame's cameras look.</summary>
    internal void Prepare() => PreparedBounds = Measure();

    /// <summary>Adds everything that its look depends on.</summary>
    internal abstract void Describe(ref HashCode hash);

    internal abstract void Draw(ViewPainter painter);

    /// <summary>Absent when there is nothing to draw.</summary>
    private protected abstract Bounds? Measure();

    protected override void OnEnabled() => RenderSystem.Current.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Remove(this);
}
