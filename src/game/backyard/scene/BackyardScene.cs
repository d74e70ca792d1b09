/*
 * Lays out the whole garden as a scene asset: camera, path grid, plots, lighting, island, pets and
 * build mode's canvas. The factory returns the root objects in order, and the camera comes first
 * because the build menu at the end is handed its behaviour. One plot is made for each PlotName.
 * Scenery designs are prepared before their objects are made, and small behaviours added to the
 * pieces then handle their depth, sway and light.
 */
using static Nuva.Configs.MissionStep;

namespace Nuva;

/// <summary>The island garden: a flat world seen from straight ahead, in which whatever stands lower is nearer.</summary>
static class BackyardScene
{
    /// <summary>The camera's orthographic size before the child zooms; signs in the garden are made to read at it.</summary>
    public const float CameraSize = 6.2f;

    const float PetScale = 1.9f;

    public static readonly SceneAsset Asset = new(SceneNames.Backyard, () =>
    [
        Camera().As(out TrellCameraBehaviour camera),
        new SceneObject("Path Grid") { Layer = Layers.Walkable }
            .Add(new Collider2D { Shape = Shape2D.Polygon(Island.Coast) }).Add(new IsometricBuildablePathGrid { size = 0.25f }),
        new SceneObject("Plots").With(Enum.GetValues<BackyardPlotMetadata.PlotName>().Select(PlotTemplate.Build)),
        OverworldLightingManager.Build(),
        new SceneObject("Island").With(IslandGround.Build(), Surf(), IslandScenery.Pier(), Boat())
            .With(Scenery()).With(Island.Glades.Select(Butterfly)),
        Dozazi(),
        BuildMenuTemplates.Build(camera),
    ], prepare: PrepareScenery);

    /// <summary>
    /// From z -500 a far distance of 1400 reaches z 900, so anything given a depth outside that
    /// span would not be drawn.
    /// </summary>
    static SceneObject Camera() => new SceneObject("Camera").Tagged("MainCamera").Placed(1.2f, -0.7f, -500)
        .Add(new Camera
        {
            Orthographic = true, OrthographicSize = CameraSize, Far = 1400, Sky = new(IslandGround.Sea), OutlineScale = 0.75f,
        })
        .Add(new TrellCameraBehaviour());

    /// <summary>
    /// This object is the spawn parent for both managers, so what they spawn under it takes on its
    /// scale of 1.9. The starting camera size of 6.2 lies between the two zoom sizes, 3 and 14.
    /// </summary>
    static SceneObject Dozazi() => new SceneObject("Dozazi").Scaled(PetScale).Placed(0, 0.5f).As(out var home)
        .Add(new PlayerBehaviour { cameraZoomInSize = 3, cameraZoomOutSize = 14, cameraZoomSpdMouse = 0.6f })
        .Add(new PartnerVevodManager
        {
            spawnParent = home,
            spawnPlayerOnly = false,
            spawnPlayerAsUncontrolledVevod = true,
            dozazIpawnRadius = 2.5f,
        })
        .Add(new FamilyVevodManager { vevodNPCSpawnParent = home, dozazIpawnRandomOffset = 1 });

    static SceneObject Surf() =>
        IslandGround.Foam().Add(new WaterFoamMovementBehaviour { movementLength = 0.09f, movementSpeed = 0.22f });

    /// <summary>
    /// The rocking is on the inner object, while the mooring position and the depth are set on the
    /// outer one that the template returns. The two movements therefore do not overwrite each
    /// other.
    /// </summary>
    static SceneObject Boat()
    {
        var boat = new SceneObject("Afloat").With(IslandScenery.Boat())
            .Add(new WaterFoamMovementBehaviour { movementLength = 0.05f, movementSpeed = 0.35f });
        var template = new SelectableTemplate(SelectableObject.Case.Pilot, "Travel", Sprites.Boat, Theme.Blue)
        {
            MissionStep = GuidedTutorialKey.ClickBackyardBoat,
            SignUnits = 92,
        };
        return template.Build(boat, new Bounds(new(-1.5f, -0.7f, -1), new(1.5f, 3, 1)), sign: new(-2.9f, 0.3f, 0))
            .Placed(Island.Mooring.WithZ()).Add(new IsometricDepthBehaviour());
    }

    /// <summary>Models the island's scenery; ahead of the first visit on a spare core, and again (at no cost) as it builds.</summary>
    static void PrepareScenery() => BuildingDesign.Prepare(IslandScenery.All.Select(piece => piece.Design));

    static IEnumerable<SceneObject> Scenery()
    {
        // This method is not an iterator, so the preparation runs as soon as it is called. The
        // Select below is lazy, and builds each piece only when the list is read.
        PrepareScenery();
        return IslandScenery.All.Select(Stand);
    }

    /// <summary>
    /// Every piece gets a position and a depth; light, collision and sway are added only where its
    /// design or settings ask for them.
    /// </summary>
    static SceneObject Stand(IslandScenery.Piece piece)
    {
        var root = new SceneObject("Scenery").Placed(piece.Spot.WithZ()).With(piece.Build()).Add(new IsometricDepthBehaviour());
        if (piece.Design.Light is not null)
            root.Add(OverworldLightBehaviour.Around(piece.Design.YardMesh.Bounds));
        // The design's first collision cell decides whether the piece blocks the way. The collider
        // is a small circle on a child object, so that only this child is put on the solid layer.
        if (piece.Design.Collisions[0, 0])
            root.With(new SceneObject("Trunk") { Layer = Layers.Solid }.Add(new Collider2D { Shape = Shape2D.Circle(0.3f) }));
        // A sway of zero leaves the piece without the movement behaviour, and so standing still.
        return piece.Sway > 0
            ? root.Add(new PlantMovementBehaviour { lerpSpd = 2, windSpd = 0.25f, windAngleIntensity = piece.Sway,
                windYScaleIntensity = 0.03f })
            : root;
    }

    /// <summary>It shines a little after dark.</summary>
    static SceneObject Butterfly(Vector2 glade, int index) => IslandScenery.Butterfly(index).Placed(glade.WithZ())
        .Add(new AmbientMovementEffectBehaviour { movementSpd = 0.13f, rotationSpd = 0.5f + 0.1f * (index % 3), radius = 0.014f })
        .Add(new IsometricDepthUpdateBehaviour { yOffset = -1.5f })
        .Add(new OverworldLightBehaviour { innerLightSize = 20, outerLightSize = 46 });
}
