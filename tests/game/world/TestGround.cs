namespace Nuva.Game.Tests;

/// <summary>Small grounds to walk on.</summary>
static class TestGround
{
    /// <summary>A flat ground with a node every quarter of a unit; 10 by 6 about the origin unless given another shape.</summary>
    public static IsometricPathGrid Flat(Player player, Shape2D? shape = null)
    {
        player.Show(new SceneObject("Ground") { Layer = Layers.Walkable }
            .Add(new Collider2D { Shape = shape ?? Shape2D.Box(10, 6) })
            .Add(new IsometricPathGrid { size = 0.25f, Enabled = false }, out var grid));
        grid.SetGridValues();
        return grid;
    }

    /// <summary>Puts up a solid after the grid was laid, as a building is.</summary>
    public static void Build(Player player, PathGrid grid, Rect area)
    {
        player.Show(new SceneObject("Wall") { Layer = Layers.Solid }.Placed(area.Centre.WithZ())
            .Add(new Collider2D { Shape = Shape2D.Box(area.Width, area.Height) }));
        for (var index = 0; index < grid.MaxSize; index++)
            grid.GetNodeFromWorld(grid.GridVector(index)).Collider |= area.Inflate(0.1f).Contains(grid.GridVector(index));
    }

    /// <summary>
    /// Leaves the care room for a bare scene, flat or in perspective, with the child's Vevod at the origin to steer.
    /// </summary>
    public static PartnerVevodBehaviour Steered(Player player, bool inPerspective)
    {
        // The camera goes last: what is taken down before it may still ask for it.
        foreach (var root in Scenes.All.Single(scene => scene.Name == SceneNames.CareRoom).Roots.ToArray().Reverse())
            root.DestroyNow();

        var camera = new SceneObject("Camera").Tagged("MainCamera").Looking(new(0, inPerspective ? 9 : 0, -9), default)
            .Add(new Camera { Orthographic = !inPerspective });
        player.Show(new SceneObject("Yard").With(camera, UnitTemplates.WaypointMarker()).Add(new PlayerBehaviour()));
        if (inPerspective)
            player.Show(new SceneObject("Lawn") { Layer = Layers.Walkable }.Add(
                new Collider3D { Shape = Shape3D.Box(12, 0.01f, 12) })
                .Add(new PlayroomPathGridBehaviour { gridSize = 11, gridPrecision = 55 }));
        else
            Flat(player);

        var unit = UnitTemplates.Partner.Instantiate().Require<PartnerVevodBehaviour>();
        unit.zOverride = inPerspective;
        unit.Configure(Authentication.PlayingChild);
        PlayerBehaviour.Instance!.SetPlayerVevod(unit);
        player.Settle();
        return unit;
    }
}
