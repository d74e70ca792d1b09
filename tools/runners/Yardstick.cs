namespace Nuva.Tools;

/// <summary>
/// What every ratio is measured against: 48,000 toon-shaded triangles that fill the window. Its mesh is made here rather than
/// by the model kit so that it never changes, or no figure would compare with an earlier one.
/// </summary>
static class Yardstick
{
    const int Columns = 8, Rows = 5, Slices = 30, Stacks = 20;

    // Each ball reaches the corners of its square, so no sky shows.
    const float Radius = 0.72f;

    public static SceneObject Build()
    {
        var ball = Ball();
        var balls = Enumerable.Range(0, Columns * Rows).Select(index => new SceneObject("Ball")
            .Placed(index % Columns - (Columns - 1) / 2f, index / Columns - (Rows - 1) / 2f)
            .Add(new MeshRenderer { Mesh = ball }));
        var camera = new SceneObject("Camera").Placed(0, 0, -10)
            .Add(new Camera { Orthographic = true, OrthographicSize = 2.25f });
        return new SceneObject("Yardstick").With(balls).With(camera);
    }

    /// <summary>
    /// In a world of its own, which a window can draw between two frames of the game without the game noticing, and which
    /// is drawn whole every frame, still as it is.
    /// </summary>
    public static RenderSystem Aside()
    {
        var world = new RenderSystem { KeepsStillPicture = false };
        foreach (var thing in Build().Children)
        {
            if (thing.Get<Camera>() is { } camera)
                world.Cameras.Add(camera);
            else
                world.Add(thing.Require<MeshRenderer>());
        }
        return world;
    }

    static Mesh Ball()
    {
        var vertices =
            from stack in Enumerable.Range(0, Stacks + 1)
            from slice in Enumerable.Range(0, Slices + 1)
            let down = MathF.SinCos(MathF.PI * stack / Stacks)
            let round = MathF.SinCos(MathF.Tau * slice / Slices)
            let normal = new Vector3(down.Sin * round.Cos, down.Cos, down.Sin * round.Sin)
            select new MeshVertex(normal * Radius, normal, Color.Hex(0xF29AC0));
        var indices =
            from stack in Enumerable.Range(0, Stacks)
            from slice in Enumerable.Range(0, Slices)
            from corner in (int[])[0, 1, Slices + 1, 1, Slices + 2, Slices + 1]
            select stack * (Slices + 1) + slice + corner;
        return new Mesh([.. vertices], [.. indices]);
    }
}
