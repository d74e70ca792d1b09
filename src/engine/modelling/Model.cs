using Nuva.Engine.Rendering;

namespace Nuva.Engine.Modelling;

/// <summary>
/// A recipe for a mesh, begun with the shapes of <see cref="Kit"/>. Every step gives a new model and leaves the old one as it
/// was,
/// so one may be used many times over. Models stand on y = 0 and face +z; angles are in degrees.
/// </summary>
public sealed partial class Model
{
    readonly Action<Workbench, Style> make;

    internal Model(Action<Workbench, Style> make) => this.make = make;

    public static Model operator +(Model a, Model b) => Kit.Group(a, b);

    public Model At(double x, double y, double z) => At(new Vector3((float)x, (float)y, (float)z));

    public Model At(Vector3 offset) => Moved(Matrix4x4.CreateTranslation(offset));

    public Model Up(double y) => At(0, y, 0);

    /// <summary>Turns about z (+x towards +y), then x (+y towards +z), then y (+z towards +x).</summary>
    public Model Turn(double x = 0, double y = 0, double z = 0) => Turn(Quaternion.Euler((float)x, (float)y, (float)z));

    public Model Turn(Quaternion rotation) => Moved(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays something upright on its back, with its front looking up.</summary>
    public Model Flat() => Turn(x: -90);

    public Model Scale(double factor) => Scale(factor, factor, factor);

    public Model Scale(double x, double y, double z) => Moved(
        Matrix4x4.CreateScale((float)x, (float)y, (float)z), (float)Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))));

    /// <summary>The mirror image alone, left for right.</summary>
    public Model Flipped() => Scale(-1, 1, 1);

    /// <summary>This and its mirror image, left for right.</summary>
    public Model Mirror() => this + Flipped();

    /// <summary>This and its mirror image, front for back.</summary>
    public Model MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies a step apart, centred on where this one is.</summary>
    public Model Row(int count, double x = 0, double y = 0, double z = 0) =>
        Kit.Repeat(count, i => At(new Vector3((float)x, (float)y, (float)z) * (i - (count - 1) / 2f)));

    /// <summary>
    /// Copies round the y axis, facing outwards. Less than a full <paramref name="arc"/> is centred on the front.
    /// </summary>
    public Model Around(int count, double radius = 0, double arc = 360) =>
        Kit.Repeat(count, i => At(0, 0, radius).Turn(y: Spread(i, count, arc)));

    /// <summary>
    /// Copies round the z axis like petals, each with its top outwards. Less than a full arc is centred on the top.
    /// </summary>
    public Model Fan(int count, double radius = 0, double arc = 360) =>
        Kit.Repeat(count, i => Up(radius).Turn(z: Spread(i, count, arc)));

    /// <summary>Moves every point. It bends only where there are points: balls, tubes and puffs, not the flat of a box.</summary>
    public Model Warp(Func<Vector3, Vector3> move) => Then((bench, from, _) => bench.Warp(from, move));

    /// <summary>Narrows upwards: width and depth lose <paramref name="rate"/> of themselves for each unit above y = 0.</summary>
    public Model Taper(double rate) => Warp(p => p * new Vector3(1 - p.Y * (float)rate, 1, 1 - p.Y * (float)rate));

    /// <summary>Sweeps what is further from y = 0 ever more towards +x and +z, like a leaf or a floppy hat.</summary>
    public Model Curl(double x = 0, double z = 0) => Warp(p => p + new Vector3((float)x, 0, (float)z) * p.Y * p.Y);

    /// <summary>Pushes the surface outwards, keeping its triangles: a second skin.</summary>
    public Model Swell(double distance) => Then((bench, from, _) => bench.Swell(from, (float)distance));

    /// <summary>Cuts away what is below a height, leaving the shape open there.</summary>
    public Model Above(double y) => Keep(p => (float)y - p.Y);

    public Model Below(double y) => Keep(p => p.Y - (float)y);

    /// <summary>Cuts away wherever <paramref name="field"/> is positive, leaving the shape open there.</summary>
    public Model Keep(Func<Vector3, float> field) => Then((bench, from, _) => bench.Trim(from, field));

    /// <summary>
    /// Joins this softly to a body, given as a rough distance from its surface that is negative inside: the outline thins out
    /// towards the join, and triangles buried deeper than <paramref name="slack"/> are dropped.
    /// </summary>
    public Model GrowingFrom(Func<Vector3, float> body, double slack = 0) =>
        Then((bench, from, _) => bench.Root(from, body, (float)slack));

    /// <summary>Shows the inside too, for shapes that have been cut open.</summary>
    public Model Lined(Paint inside) => Then((bench, from, style) => bench.Line(from, style.ColorOf(inside)));

    /// <summary>Shows only the far wall, from within, and the outline: a glass that hides nothing of what it holds.</summary>
    public Model InsideOnly() => Then((bench, from, _) => bench.TurnInsideOut(from));

    public Model NoOutline() => Outline(0);

    /// <summary>The outline's thickness, where 1 is the usual.</summary>
    public Model Outline(double thickness) => Styled(style => style with { Outline = (float)thickness });

    /// <summary>Makes this a rigid part that a renderer can pose. Shapes that already belong to a part stay in it.</summary>
    public Model Part(int index) => Styled(style => style with { Part = index });

    /// <summary>Leaves this out when it is built for far off.</summary>
    public Model Fine() => When(detail => detail.ShowsFine);

    /// <summary>Keeps this only when it is built for far off: a stand-in for something fine.</summary>
    public Model FarOff() => When(detail => !detail.ShowsFine);

    /// <summary>Takes a step, such as adding stripes, except when this is built for far off.</summary>
    public Model Fine(Func<Model, Model> step) => step(this).Fine() + FarOff();

    public Model When(Func<Detail, bool> wanted) => new((bench, style) =>
    {
        if (wanted(bench.Detail))
            make(bench, style);
    });

    /// <summary>Spends about <paramref name="factor"/> times fewer triangles here; below 1 it spends more.</summary>
    public Model Coarse(double factor = 2) => Styled(style => style.Magnified(1 / (float)factor));

    /// <summary>Merges every shape into one mesh with vertex colours.</summary>
    public Mesh Build(Detail detail)
    {
        var bench = Workbench.Cleared(detail);
        make(bench, new(detail, Color.White, Palette.Usual));
        return bench.ToMesh();
    }

    internal void Make(Workbench bench, Style style) => make(bench, style);

    static double Spread(int index, int count, double arc) =>
        arc >= 360 ? index * 360.0 / count : count == 1 ? 0 : arc * (index / (count - 1.0) - 0.5);

    Model Moved(Matrix4x4 matrix, float growth = 1) => new((bench, style) =>
    {
        var from = bench.End;
        make(bench, style.Magnified(growth));
        bench.Move(from, matrix);
    });

    Model Styled(Func<Style, Style> change) => new((bench, style) => make(bench, change(style)));

    Model Then(Action<Workbench, Workbench.Place, Style> finish) => new((bench, style) =>
    {
        var from = bench.End;
        make(bench, style);
        finish(bench, from, style);
    });
}
