namespace Nuva.Engine.Modelling;

// Heights and directions here are the model's own at that step, so decorate a shape first and move it afterwards.
public sealed partial class Model
{
    /// <summary>Colours every shape that has no colour yet.</summary>
    public Model Paint(Paint paint) => Styled(style => style with { Paint = paint });

    /// <summary>Keeps the colours bright in the shade: a lamp, a flame, a painted sky.</summary>
    public Model Glow(double amount = 1) => Styled(style => style with { Glow = (float)amount });

    /// <summary>Recasts roles. A palette applied later wins over this one.</summary>
    public Model With(Palette palette) => Styled(style => style with { Palette = style.Palette.Over(palette) });

    public Model With(Role role, Paint paint) => With(new Palette((role, paint)));

    /// <summary>
    /// Lays a figure on the surface, as if shone at the origin from the front, or from <paramref name="yaw"/> degrees round
    /// towards +x and <paramref name="pitch"/> degrees up. Later marks lie over earlier ones; none has an outline.
    /// </summary>
    public Model Mark(Figure figure, Paint paint, double yaw = 0, double pitch = 0) =>
        Mark(new Mark(figure, paint, yaw, pitch));

    public Model Mark(params IEnumerable<Mark> marks) => Then((bench, from, style) => bench.Project(from, marks, style));

    /// <summary>The marks without the surface they lie on, for a face that changes while the head stays.</summary>
    public Model MarksOnly() => Then((bench, from, _) => bench.DropSurface(from));

    /// <summary>The surface without its marks.</summary>
    public Model Bare() => Then((bench, from, _) => bench.DropMarks(from));

    /// <summary>Recolours, with a crisp edge, wherever <paramref name="field"/> is negative.</summary>
    public Model Dye(Paint paint, Func<Vector3, float> field) => Then((bench, from, style) =>
    {
        bench.Slice(from, field);
        var color = style.ColorOf(paint);
        bench.Tint(from, p => field(p) < 0 ? color : null);
    });

    public Model DyeAbove(double y, Paint paint) => Dye(paint, p => (float)y - p.Y);

    public Model DyeBelow(double y, Paint paint) => Dye(paint, p => p.Y - (float)y);

    /// <summary>Recolours between two heights, or two places along another axis.</summary>
    public Model Band(double from, double to, Paint paint, Axis axis = Axis.Y) => Stripes(1, from, to, paint, axis);

    /// <summary>
    /// Bands with equal gaps between them, the first starting at <paramref name="from"/> and the last ending at
    /// <paramref name="to"/>.
    /// </summary>
    public Model Stripes(int count, double from, double to, Paint paint, Axis axis = Axis.Y) => Then((bench, start, style) =>
    {
        var width = (float)(to - from) / (2 * count - 1);
        for (var edge = 0; edge < 2 * count; edge++)
            bench.Slice(start, p => Along(p) - edge);
        var color = style.ColorOf(paint);
        bench.Tint(start, p => Along(p) is >= 0 and var at && at < 2 * count && (int)at % 2 == 0 ? color : null);

        float Along(Vector3 p) => (p[(int)axis] - (float)from) / width;
    });

    /// <summary>
    /// Colours an even number of slices round the y axis in turn, like a beach ball. The first is centred on the front.
    /// </summary>
    public Model Wedges(int count, params Paint[] paints) => Then((bench, from, style) =>
    {
        for (var i = 0; i < count / 2; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / count);
            bench.Slice(from, p => p.X * cos - p.Z * sin);
        }
        var colors = Array.ConvertAll(paints, style.ColorOf);
        bench.Tint(from, p => colors[(int)Maths.Repeat(MathF.Atan2(p.X, p.Z) / MathF.Tau * count + 0.5f, count) % colors.Length]);
    });

    /// <summary>Blends softly into a colour: not at all at <paramref name="from"/>, wholly at <paramref name="to"/>.</summary>
    public Model Fade(Paint paint, double from, double to, Axis axis = Axis.Y) => Then((bench, start, style) =>
        bench.Blend(start, style.ColorOf(paint), p => Maths.SmoothStep(Maths.InverseLerp((float)from, (float)to, p[(int)axis]))));
}
