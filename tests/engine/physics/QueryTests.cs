/*
 * Checks ray, shape-cast and overlap queries against colliders in the flat World2D and the spatial
 * World3D. Tests put colliders on the stage through Place, ask the static worlds and compare the
 * hits with distances that can be worked out by hand. Apart from the allocation test, nothing
 * steps the stage between a change and a query, so the worlds must see a spawned, moved or
 * disabled collider at once.
 */
namespace Nuva.Engine.Tests;

public sealed class QueryTests : StageTest
{
    static readonly int Solids = Layers.Mask(Layers.Solid);

    T Place<T>(T collider, Vector3 at = default, int layer = Layers.Solid) where T : Collider
    {
        Stage.Spawn(new SceneObject { LocalPosition = at, Layer = layer }.Add(collider));
        return collider;
    }

    /// <summary>A square with a diamond cut out of it, by a line that runs right across the diamond.</summary>
    static Shape2D Frame() => Shape2D.Polygon(
        new(-5, 5), new(5, 5), new(5, -5), new(-5, -5), new(-5, 5), new(4, 0), new(0, -4), new(-4, 0), new(0, 4), new(4, 0));

    [Fact]
    public void A_hole_in_a_polygon_is_empty_even_along_the_line_that_leads_to_it()
    {
        // The depth of 50 must not matter to flat queries.
        var frame = Place(new Collider2D { Shape = Frame() }, new(0, 0, 50));
        // The line from (-5, 5) to (4, 0) passes x = 0 at about y = 2.22, inside this circle and
        // across the ray below, yet must not count as an edge.
        Assert.Null(World2D.OverlapCircle(new(0, 2.2f), 0.3f));
        Assert.Null(World2D.CastRay(default, Vector2.UnitY, 3.9f));
        // The rim here is x + y = 4. Turned, the box reaches 0.35 towards a rim 0.42 away;
        // upright, its corner (2.05, 2.05) lies past it.
        Assert.Null(World2D.OverlapBox(new(1.7f, 1.7f), new(0.7f), degrees: 45));
        Assert.Same(frame, World2D.OverlapBox(new(1.7f, 1.7f), new(0.7f)));
        Assert.True(frame.Contains(new(4, 4)));
        Assert.False(frame.Contains(new(6, 4)));
        Assert.Equal(4, World2D.CastRay(default, Vector2.UnitY)?.Distance ?? 0, 0.001f);
        Assert.Equal(0, World2D.CastRay(new(4, 4), Vector2.UnitY)?.Distance);
    }

    [Fact]
    public void Flat_casts_stop_at_the_nearest_surface()
    {
        Place(new Collider2D { Shape = Shape2D.Box(2, 2) }, new(9, 0, 0));
        var capsule = Place(new Collider2D { Shape = Shape2D.Capsule(1, 4) }, new(5, 0, 0));
        // The direction is 3 long but the distance is 4, so it is normalised first.
        Assert.Equal(new(capsule, 4, new(4, 0.5f, 0), new(-1, 0, 0)), World2D.CastRay(new(0, 0.5f), new(3, 0)));
        // The capsule's top is 7 below the start; the circle's radius takes off 0.5 and the box's
        // half height 1.
        Assert.Equal(new(capsule, 6.5f, new(5, 2, 0), new(0, 1, 0)), World2D.CastCircle(new(5, 9), 0.5f, new(0, -1)));
        Assert.Equal(new(capsule, 6, new(5, 2, 0), new(0, 1, 0)), World2D.CastBox(new(5, 9), new(2), 0, new(0, -1)));
        Assert.Null(World2D.CastRay(new(0, 2.1f), Vector2.UnitX));
        Assert.Null(World2D.CastRay(default, -Vector2.UnitX));
    }

    [Fact]
    public void Queries_see_a_move_a_layer_and_a_switch_without_a_step()
    {
        var parent = Stage.Spawn(new SceneObject());
        var ball = Place(new Collider3D { Shape = Shape3D.Sphere(1).At(new(1, 0, 0)) });
        ball.Owner.SetParent(parent);
        var down = new Ray(new(0, 10, -2), -Vector3.Up);
        Assert.Null(World3D.CastRay(down));

        (parent.LocalScale, parent.LocalEulerAngles) = (new(2), new(0, 90, 0));
        // The turn takes the sphere's offset from +X to -Z and the scale doubles it, so the centre
        // is (0, 0, -2), the radius 2 and the top 8 below the ray's start.
        Assert.Equal(8, World3D.CastRay(down, mask: Solids)?.Distance ?? 0, 0.01f);
        Assert.Null(World3D.CastRay(down, 7.9f));
        // A ray from inside a sphere misses it, whereas a flat ray from inside a polygon reports
        // distance 0.
        Assert.Null(World3D.CastRay(down with { Origin = new(0, 0, -2) }));

        ball.Owner.Layer = Layers.Walkable;
        Assert.Null(World3D.CastRay(down, mask: Solids));
        ball.Enabled = false;
        Assert.Null(World3D.CastRay(down));
    }

    [Fact]
    public void A_paper_thin_floor_is_found_by_rays_and_small_spheres()
    {
        var floor = Place(new Collider3D { Shape = Shape3D.Box(4, 0.001f, 4) }, new(1000, 0, 0));
        var hit = World3D.CastRay(new(new(1001, 30, -30), new(0, -1, 1)));
        Assert.Equal(0, Vector3.Distance(new(1001, 0, 0), hit?.Point ?? default), 0.01f);
        Assert.Same(floor, World3D.OverlapSphere(new(1001.99f, 0, 1), 1 / 64f));
        // Being 0.014 outside on two axes is 0.0198 from the corner, more than the radius of
        // 0.0156.
        Assert.Null(World3D.OverlapSphere(new(1002.014f, 0, 2.014f), 1 / 64f));
    }

    [Fact]
    public void A_sphere_cast_lists_the_nearest_hits_that_fit()
    {
        foreach (var z in (int[])[8, 4, 10, 6])
            Place(new Collider3D { Shape = Shape3D.Box(1, 1, 1) }, new(0.7f, 0, z));
        var hits = new Hit<Collider3D>[3];
        var ray = new Ray(default, Vector3.Forward);
        Assert.Equal(0, World3D.CastSphere(ray, 0.15f, hits));
        Assert.Equal(3, World3D.CastSphere(ray, 0.25f, hits));
        Assert.Equal([4, 6, 8], hits.Select(hit => hit.Collider.Owner.Position.Z));
        // The box's edge is at x = 0.2, z = 3.5; a radius of 0.25 touches it 0.15 early, as 0.25²
        // - 0.2² = 0.15².
        Assert.Equal(3.35f, hits[0].Distance, 0.02f);
    }

    [Fact]
    public void Queries_and_idle_steps_allocate_nothing()
    {
        Place(new Collider2D { Shape = Frame() });
        Place(new Collider3D { Shape = Shape3D.Box(1, 1, 1) });
        Place(new Collider3D { Shape = Shape3D.Sphere(1), IsTrigger = true });
        // The first round gets one-off allocations out of the way before counting.
        Ask();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ask();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Ask()
        {
            World2D.OverlapBox(new(1, 2), Vector2.One);
            World2D.CastCircle(default, 0.1f, Vector2.One);
            World3D.CastSphere(new(new(0, -5, 0), Vector3.Up), 0.3f);
            World3D.OverlapSphere(default, 1);
            Step(3);
        }
    }
}
