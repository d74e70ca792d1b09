/*
 * Builds models from the kit into meshes and measures the triangles, rather than comparing stored
 * vertices. Faces turns a mesh into corners and area vectors, from which the tests derive volumes,
 * projected areas and facing. Solids supplies shapes whose volumes are known by formula, and the
 * other tests cover marks, cuts, paint and the level of detail.
 */
using Nuva.Engine.Modelling;
using Nuva.Engine.Rendering;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Engine.Tests;

public sealed class ModelTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Fine enough that the flat triangles come within the tolerances of the curved formulas.
    /// </summary>
    static readonly Detail Exact = new(0.0005f);
    static readonly Figure Ell = Polygon((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    /// <summary>
    /// Volumes come from plain geometry. The ring is 2π²Rr² with R = 2 and r = 0.5, which is π².
    /// The tube is a cylinder of 2π plus two half balls of 4π/3 together. The mirrored box is 1,
    /// stretched to 2, and counted twice because Mirror keeps the first half beside its reflection.
    /// </summary>
    static readonly Dictionary<string, (Model Model, double Volume)> Solids = new()
    {
        ["ball"] = (Ball(1, 2, .5), 4 * Math.PI / 3),
        ["sharp box"] = (Box(1, 2, 3, round: 0), 6),
        ["box rounded to a ball"] = (Box(2, 2, 2, round: 1), 4 * Math.PI / 3),
        ["cylinder"] = (Cylinder(1, 2, round: .02), 2 * Math.PI),
        ["cone listed from the top"] = (Lathe(0, (0, 3), (1, 0)), Math.PI),
        ["ring"] = (Ring(2, .5), Math.PI * Math.PI),
        ["wire"] = (Wire(Circle(2), .5), Math.PI * Math.PI),
        ["tube"] = (Tube(1, (0, 0, 0), (0, 0, 2)), 10 * Math.PI / 3),
        ["dented outline"] = (Extrude(Ell, 1, soft: .02), 3),
        ["puff"] = (Puff(Circle(1), 2), 4 * Math.PI / 3),
        ["cushion"] = (Cushion(Circle(1), 2), 4 * Math.PI / 3),
        ["mirrored and stretched"] = (Box(1, 1, 1, round: 0).Turn(10, 20, 30).At(3, 0, 0).Scale(1, 2, 1).Mirror(), 4),
        ["striped"] = (Ball(1).Stripes(3, -.5, .5, Red).Wedges(6, Red, Blue), 4 * Math.PI / 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_and_its_hull_are_closed_and_face_outwards(string name)
    {
        var (model, volume) = Solids[name];
        // Moved off the origin because the volume sum of a closed surface does not depend on where
        // it stands, while a hole would shift the sum.
        var mesh = model.At(5, 5, 5).Build(Exact);

        // Each triangle adds the signed volume of the pyramid from the origin to it, so faces
        // wound inwards would subtract. The outline's triangles go through the same sum.
        foreach (var indices in new[] { mesh.Indices.ToArray(), mesh.OutlineIndices.ToArray() })
            Assert.Equal(volume, Faces(mesh, indices).Sum(face => Vector3.Dot(face.Corner.Position, face.Area) / 3.0),
                volume * 0.02);
        Assert.All(Faces(mesh), face => Assert.True(Vector3.Dot(face.Area, face.Corner.Normal) > 0));
    }

    [Fact]
    public void Marks_cover_their_figure_on_the_near_side_each_above_the_last_and_have_no_outline()
    {
        var ball = Ball(3);
        var mesh = ball.Mark(Ell, Red, yaw: 90).Mark(Circle(.3).At(.5, .5), Blue, yaw: 90).Build(Exact);

        var red = Faces(mesh).Where(face => face.Corner.Color == Red).ToList();
        // The x part of an area vector is the area seen along x, so the mark measures 3, the area
        // of Ell, although it lies on a curved ball. The blue mark lies over the red and cuts
        // nothing out of it.
        Assert.Equal(3, red.Sum(face => face.Area.X), 0.02);
        Assert.All(red, face => Assert.True(face.Corner.Position.X > 0));
        Assert.Equal(ball.Build(Exact).OutlineIndices.Length, mesh.OutlineIndices.Length);

        var flat = Panel(9, 9).Mark(Ell, Red).Mark(Circle(.3).At(.5, .5), Blue).Build(Exact).Vertices.ToArray();
        // Sorted by depth, the colours must appear as panel, first mark, second mark, on exactly
        // three levels.
        Assert.Equal([Color.White, Red, Blue], flat.OrderBy(v => v.Position.Z).Select(v => v.Color).Distinct());
        Assert.Equal(3, flat.Select(v => v.Position.Z).Distinct().Count());
    }

    [Fact]
    public void Bands_and_cuts_fall_exactly_even_inside_one_triangle()
    {
        // The panel spans heights -5 to 5. Two red bands and an equal gap fill 1 to 4, so red
        // covers 2, and cutting below -2 leaves 7 of 10.
        var mesh = Panel(1, 10).Stripes(2, 1, 4, Red).Above(-2).Build(Detail.Far);

        Assert.Equal(2, Faces(mesh).Where(face => face.Corner.Color == Red).Sum(face => face.Area.Z), 0.001);
        Assert.Equal(7, Faces(mesh).Sum(face => face.Area.Z), 0.001);
    }

    [Fact]
    public void The_nearest_paint_and_the_last_palette_win()
    {
        var cloth = new Role(Red);
        // A role can fall back on another, so recolouring cloth reaches trim as well.
        var trim = new Role(cloth);
        var hat = Ball(1).Paint(trim).Paint(Color.Black);

        Assert.Equal(Red, ColorOf(hat));
        Assert.Equal(Blue, ColorOf(hat.With(cloth, Blue)));
        Assert.Equal(Color.White, ColorOf(hat.With(cloth, Blue).With(cloth, Color.White)));

        static Color ColorOf(Model model) => model.Build(Detail.Far).Vertices[0].Color;
    }

    [Fact]
    public void Detail_follows_the_size_at_which_a_shape_ends_up()
    {
        // Both balls end with radius 1, since 0.125 × 8 = 1, and must get equal triangle counts.
        Assert.Equal(Count(Ball(1), Detail.Near), Count(Ball(.125).Scale(8), Detail.Near));
        Assert.True(Count(Ball(1), Detail.Far) * 4 < Count(Ball(1), Detail.Near));
        Assert.Equal(0, Count(Ball(1).Fine(), Detail.Far));

        static int Count(Model model, Detail detail) => model.Build(detail).TriangleCount;
    }

    [Theory]
    [InlineData(30), InlineData(45), InlineData(120)]
    public void A_cushion_faces_the_front_as_much_built_coarsely_as_built_finely(float pixels)
    {
        // Half a unit across and thin, as a blossom on a stalk is; its coarsest builds once leaned every normal out to the rim.
        var flower = Cushion(Flower(.25), .08);
        Assert.InRange(FacingShare(flower.Build(Detail.ForPixels(pixels))), FacingShare(flower.Build(Exact)) - .2, 1);

        // The share of the front's area whose averaged normal lies within about 30 degrees of
        // straight ahead. Weighing by area keeps many small rim triangles from outvoting a few
        // large ones.
        static double FacingShare(Mesh mesh)
        {
            var vertices = mesh.Vertices.ToArray();
            var front = mesh.Indices.ToArray().Select(index => vertices[index]).Chunk(3)
                .Where(t => t.Average(corner => corner.Position.Z) > 0)
                .Select(t => (Area: Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2,
                    Facing: t.Average(corner => corner.Normal.Z)))
                .ToList();
            return front.Where(face => face.Facing > MathF.Cos(30 * MathF.PI / 180)).Sum(face => face.Area)
                / front.Sum(face => face.Area);
        }
    }

    /// <summary>
    /// Half the cross product of two edges points the way the triangle is wound and has its area as
    /// length. Without indices the visible triangles are used, not the outline.
    /// </summary>
    static IEnumerable<(MeshVertex Corner, Vector3 Area)> Faces(Mesh mesh, int[]? indices = null)
    {
        var vertices = mesh.Vertices.ToArray();
        return (indices ?? mesh.Indices.ToArray()).Select(index => vertices[index]).Chunk(3)
            .Select(t => (t[0], Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2));
    }
}
