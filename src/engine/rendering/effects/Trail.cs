namespace Nuva.Engine.Rendering;

/// <summary>A soft ribbon along the way its object has just come, narrowing and fading towards its end.</summary>
public sealed class Trail : FlatRenderer
{
    const float ShortestStep = 1e-4f;

    readonly List<(Vector3 Place, float Time)> points = [];

    /// <summary>How long a place stays on it.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>At the object, in world units.</summary>
    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>Off, what is there already fades away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Call after moving the object in one jump.</summary>
    public void Clear() => points.Clear();

    internal override void Describe(ref HashCode hash) => hash.Add(Clock.Time);

    internal override void Draw(ViewPainter painter)
    {
        // A line across the middle of the disc is solid with soft ends, which smooths the ribbon's edges.
        var texture = SoftShadow.Disc.PictureAt(1).Texture;
        var (left, right) = Rung(0, painter.View);
        for (var i = 1; i < points.Count; i++)
        {
            var (nextLeft, nextRight) = Rung(i, painter.View);
            painter.Draw(texture, Blend, TestsDepth, left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }

        // Half of the disc rounds off the head.
        var ahead = (points[^1].Place - points[^2].Place).Normalized * Vector3.Distance(left.Position, right.Position) / 2;
        painter.Draw(texture, Blend, TestsDepth,
            left, new(left.Position + ahead, new(0, 0), left.Color), new(right.Position + ahead, new(1, 0), right.Color), right);
    }

    private protected override Bounds? Measure()
    {
        if (points.Count < 2)
            return null;
        var all = new Bounds(points[0].Place, points[0].Place);
        foreach (var (place, _) in points)
            all = all.Including(place);
        return Bounds.Around(all.Centre, all.Size + new Vector3(Width));
    }

    protected override void OnAfterFrame()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Seconds)
            points.RemoveAt(0);
        if (Emitting && (points.Count == 0 || Vector3.Distance(points[^1].Place, Owner.Position) > ShortestStep))
            points.Add((Owner.Position, Clock.Time));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    (FlatVertex Left, FlatVertex Right) Rung(int index, in View view)
    {
        var (place, time) = points[index];
        var along = points[Math.Min(index + 1, points.Count - 1)].Place - points[Math.Max(index - 1, 0)].Place;
        var life = 1 - Maths.InverseLerp(0, Seconds, Clock.Time - time);
        var half = Vector3.Cross(along, view.Orthographic ? view.Forward : place - view.Eye).Normalized * (Width * life / 2);
        var color = Color.WithAlpha(Color.A * life).Premultiplied().Packed();
        return (new(place - half, new(0, 0.5f), color), new(place + half, new(1, 0.5f), color));
    }
}
