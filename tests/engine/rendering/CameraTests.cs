/*
 * Checks that cameras, views and the draw queue agree on where things are, whether they are seen
 * and in which order they are drawn. Spawn puts a component on the stage at a given place, and
 * tests then read the camera's conversions or a renderer's IsInView. Look does by hand what
 * drawing needs: it prepares the renderers and gathers them into a fresh DrawQueue, whose entries
 * and fingerprint are compared.
 */
namespace Nuva.Engine.Tests.Rendering;

public sealed class CameraTests : StageTest
{
    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 60)]
    [InlineData(false, 2)]
    public void ConversionsRaysAndDrawingAgreeOnWhereAPointIs(bool orthographic, float fieldOfView)
    {
        var camera = Spawn(new Camera { Orthographic = orthographic, FieldOfView = fieldOfView });
        camera.Viewport = new(0.5f, 0, 0.5f, 1);
        (camera.Owner.Position, camera.Owner.EulerAngles) = (new(3, 4, -9), new(25, -40, 10));
        // The viewport is the right half of a 1280 by 720 screen, so its centre is (960, 360) and
        // this pixel lies half way to the right edge and half way to the bottom: (0.5, -0.5) in
        // clip space.
        var pixel = new Vector2(1120, 180);

        var point = camera.ScreenToWorld(pixel, distance: 50);

        AssertNear(pixel.WithZ(50), camera.WorldToScreen(point), 0.05f);
        var ray = camera.ScreenToRay(pixel);
        // The ray need not start at the camera, so the distance is measured from its own origin.
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)), 0.01f);
        var clip = Vector4.Transform(point, new View(camera, null).ToClip);
        AssertNear(new(0.5f, -0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W, 0.001f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void RightIsRightAndUpIsUpOnTheScreen()
    {
        var camera = Spawn(new Camera { Orthographic = true, OrthographicSize = 3.6f });

        // A size of 3.6 is half the visible height: 720 pixels show 7.2 units, 100 pixels each.
        // The point (1, 2) is thus 100 right of and 200 above the centre (640, 360), with y
        // growing upwards.
        AssertNear(new(740, 560, 7), camera.WorldToScreen(new(1, 2, 7)), 0.01f);
        Assert.Equal(100, camera.PixelsPerUnitAt(new(0, 0, 7)), 0.01f);
    }

    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(10.5f, 10, 0, true)]
    [InlineData(12, 10, 0, false)]
    [InlineData(0, -10, 0, false)]
    [InlineData(0, 1001, 0, false)]
    [InlineData(0, 10, 31, false)]
    public void OnlyWhatIsInViewAndOnItsLayersIsSeen(float x, float z, int layer, bool seen)
    {
        // int.MaxValue has bits 0 to 30 set, which leaves out layer 31 alone.
        Spawn(new Camera { LayerMask = int.MaxValue });
        var quad = Spawn(new MeshRenderer { Mesh = Mesh.Quad }, new(x, 0, z));
        quad.Owner.Layer = layer;

        Assert.Equal(seen, quad.IsInView);
    }

    [Fact]
    public void APosedPartIsSeenWhereItHasMovedTo()
    {
        Spawn(new Camera());
        var quad = Spawn(new MeshRenderer { Mesh = Mesh.Quad }, new(50, 0, 10));

        // At x = 50 the object itself is out of view; the pose brings what is drawn back to x = 0,
        // so visibility must follow the pose.
        quad.Pose = [Matrix4x4.CreateTranslation(-50, 0, 0)];

        Assert.True(quad.IsInView);
    }

    [Fact]
    public void GroundComesFirstThenSolidsFromNearThenSpritesFromFar()
    {
        var camera = Spawn(new Camera());
        Renderer[] inOrder =
        [
            new SpriteRenderer { Sprite = SoftShadow.Disc, Order = -1 },
            new MeshRenderer { Mesh = Mesh.Quad },
            new MeshRenderer { Mesh = Mesh.Quad },
            new SpriteRenderer { Sprite = SoftShadow.Disc },
            new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Tint = Color.White.WithAlpha(0.5f) } },
            new SpriteRenderer { Sprite = SoftShadow.Disc, SortOrder = 1 },
        ];
        // Spawned out of order, so the queue must sort. The ground sprite leads though nearest,
        // the meshes go 3 then 9, the see-through ones 8 then 4, and SortOrder 1 comes last though
        // farthest.
        foreach (var (index, z) in new[] { (5, 20), (2, 9), (4, 4), (0, 2), (3, 8), (1, 3) })
            Spawn(inOrder[index], new(0, 0, z));
        Spawn(new MeshRenderer { Mesh = Mesh.Quad }, new(0, 0, 5)).Enabled = false;

        Assert.Equal(inOrder, Look(camera).Entries.ToArray().Select(entry => entry.Renderer));
    }

    [Fact]
    public void AViewsFingerprintChangesOnlyWithWhatItShows()
    {
        var camera = Spawn(new Camera());
        var texture = new Texture(2, 2);
        var shown = Spawn(new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Texture = texture } }, new(0, 0, 5));
        var behind = Spawn(new MeshRenderer { Mesh = Mesh.Quad }, new(0, 0, -5));

        Assert.False(Changes(() => Step()));
        Assert.False(Changes(() => behind.Owner.Position += Vector3.Up));
        Assert.True(Changes(() => shown.Owner.Position += Vector3.Up));
        Assert.True(Changes(() => shown.Pose = [Matrix4x4.CreateScale(2)]));
        Assert.True(Changes(() => shown.Material.Highlight = Color.White));
        // No pixel differs here; the mark by itself must change the fingerprint.
        Assert.True(Changes(() => texture.MarkChanged()));
        Assert.True(Changes(() => shown.Enabled = false));

        // Looks before and after the change. Changes add up from one call to the next, so hiding
        // the renderer has to come last.
        bool Changes(Action change)
        {
            var before = Look(camera).Fingerprint;
            change();
            return Look(camera).Fingerprint != before;
        }
    }

    /// <summary>
    /// Preparing comes before gathering, so that the queue reflects the renderers' present state.
    /// </summary>
    static DrawQueue Look(Camera camera)
    {
        foreach (var renderer in RenderSystem.Current.Renderers)
            renderer.Prepare();
        var queue = new DrawQueue();
        queue.Gather(RenderSystem.Current.Renderers, new View(camera, null));
        return queue;
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    T Spawn<T>(T component, Vector3 at = default) where T : Component
    {
        Stage.Spawn(new SceneObject("Thing") { LocalPosition = at }.Add(component));
        return component;
    }
}
