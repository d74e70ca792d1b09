/*
 * Composes the whole plaza in code: cameras, grounds, stands, Dozazi and the parent's place.
 * Asset's factory builds the parts from left to right, and Cameras has to come before Selectables,
 * because Stand hangs the camera shots on the rig that Cameras yields. Places on the ground are
 * given as a Vector2 whose Y is the world's z. Stands, fountain, scenery and parent all rest on a
 * Footing, which turns such a place into a position.
 */
using static Nuva.BreadcrumbsConductor;
using static Nuva.Configs.MissionStep;
using static Nuva.SelectableObject;

namespace Nuva;

/// <summary>The island square, seen from -z through a long lens. The stands make a half circle behind the fountain.</summary>
static class PlazaScene
{
    /// <summary>How much larger and faster than its template every Vevod is here, the network's too.</summary>
    public const float PetScale = 1.6f, Pace = 2;

    /// <summary>
    /// FieldOfView feeds both the Camera and its FixedWidthView, so change it here and not at one
    /// of them.
    /// </summary>
    const float FieldOfView = 14, ShotSeconds = 0.9f, SignUnits = 114;

    /// <summary>
    /// Eye is reckoned from Gaze, so Gaze must stay before it, and moving Gaze shifts the view
    /// without tilting it. Eye comes to (0, 25.5, -39.9), about 51 units from Gaze and looking down
    /// at some 30 degrees, well between the camera's Near of 5 and Far of 120.
    /// </summary>
    static readonly Vector3 Gaze = new(0, 0, 4.3f), Eye = Gaze + new Vector3(0, 25.5f, -44.2f), ShotOffset = new(0, 8.5f, -21);

    public static readonly SceneAsset Asset = new(SceneNames.Plaza, () =>
    {
        // Also given as the asset's prepare step, so Prepare has to bear being called more than
        // once.
        PlazaGrounds.Prepare();
        return [Cameras().As(out var rig), Grounds(), Selectables(rig), Dozazi(), Parent(), UnitTemplates.WaypointMarker()];
    }, prepare: PlazaGrounds.Prepare);

    /// <summary>
    /// The resting shot has the same eye and gaze as the camera at the start, so gliding to it
    /// restores the opening view. Change both together.
    /// </summary>
    static SceneObject Cameras() => new SceneObject("Camera Rig")
        .Add(new TrellPlazaCameraBehaviour(), out var dragged).Add(new PlazaManager { plazaCamera = dragged })
        .With(
            new SceneObject("Camera").Tagged("MainCamera").Looking(Eye, Gaze)
                .Add(new Camera { FieldOfView = FieldOfView, Near = 5, Far = 120, OutlineScale = 0.75f }, out var camera)
                .Add(new FixedWidthView(FieldOfView)).Add(new DynCamera { cam = camera }),
            new SceneObject("Resting Shot").Looking(Eye, Gaze)
                .ShotOn(SelectableObjectMethods.EntryFlag(isPlaza: true), CameraShots.Glide(ShotSeconds)));

    /// <summary>
    /// The lawn is walkable through three trigger cylinders in a row, with centres at -(X - Y), 0
    /// and X - Y. With a radius of Y - 0.3 the outer two reach X - 0.3 sideways, so a margin of 0.3
    /// stays free at the lawn's edge.
    /// </summary>
    static SceneObject Grounds() => new SceneObject("Grounds")
        .With(
            PlazaGrounds.Build(),
            Footing(PlazaGrounds.FountainRadius, PlazaGrounds.FountainPlace).With(PlazaGrounds.Fountain()),
            new SceneObject("Path Grid").Add(new PlayroomPathGridBehaviour { gridSize = 21, gridPrecision = 60 }))
        .With(PlazaGrounds.Scenery.Select(piece => Footing(0.3f * piece.Size, piece.Place).With(piece.Build())))
        .With(new[] { -1f, 0, 1 }.Select(side => new SceneObject("Lawn") { Layer = Layers.Walkable }
            .Placed(side * (PlazaGrounds.Lawn.X - PlazaGrounds.Lawn.Y), -0.1f, 0)
            .Add(new Collider3D { Shape = Shape3D.Cylinder(PlazaGrounds.Lawn.Y - 0.3f, 0.22f), IsTrigger = true })));

    /// <summary>
    /// The stands run from left to right in mirrored pairs, (±7.7, -1.3), (±5.7, 2.6) and (±3.05,
    /// 4.7), with the boutique at the back at (0, 6); move one and its twin must follow. The pilot
    /// stands apart in front and brings bounds of its own, as it is not the size of a stand.
    /// </summary>
    static SceneObject Selectables(SceneObject rig) => new SceneObject("Selectables").With(
        Stand(rig, new(Case.FruitFall, "Fruit Party", Sprites.Food, Theme.Green) { MissionStep = GuidedTutorialKey.ClickArcade },
            PlazaStands.FruitFall(), new(-7.7f, -1.3f)),
        Stand(rig, new(Case.Asteroid, "Asteroids", Sprites.Rocket, Theme.Purple), PlazaStands.Asteroid(), new(-5.7f, 2.6f)),
        Stand(rig, new(Case.FlyHigh, "Fly High", Sprites.Wings, Theme.Blue), PlazaStands.FlyHigh(), new(-3.05f, 4.7f)),
        Stand(rig, new(Case.Dovidevuz, "Boutique", Sprites.Hat, Theme.Pink) { Badges = [BreadcrumbKey.DovidevuzShop] },
            PlazaStands.WeeklyShop().With(Keeper(SpawnShopNPC.Case.WeeklyShop)), new(0, 6)),
        Stand(rig,
            new(Case.Rotating, "Market", Sprites.Potion, Theme.Orange)
            {
                Badges = [BreadcrumbKey.AlchemistShop, BreadcrumbKey.SmugglerShop],
            },
            RotatingStall(), new(3.05f, 4.7f)),
        Stand(rig,
            new(Case.AdventureKiosk, "Adventures", Sprites.Map, Theme.Teal)
            {
                Badges = [BreadcrumbKey.DdaMenu],
                MissionStep = GuidedTutorialKey.OpenDdaKiosk,
            },
            PlazaStands.AdventureKiosk(), new(5.7f, 2.6f)),
        Stand(rig, new(Case.CommunityEvents, "Together", Sprites.Friends, Theme.Gold) { Badges = [BreadcrumbKey.CommunityEventMenu] },
            PlazaStands.CommunityBoard(), new(7.7f, -1.3f)),
        Stand(rig, new(Case.Pilot, "Travel", Sprites.Balloon, Theme.Gold) { MissionStep = GuidedTutorialKey.ClickPlazaExit },
            PilotFigure.Build(), new(-4.9f, -4.4f), PilotFigure.Bulk));

    /// <summary>
    /// Two shops share one spot. The smuggler's starts inactive, so that the two don't overlap
    /// before ToggleShopType chooses. The keeper stands outside both groups, so switching a group
    /// off leaves the keeper's place active.
    /// </summary>
    static SceneObject RotatingStall() => new SceneObject("Rotating Stall")
        .With(
            PlazaStands.AlchemistShop().As(out var alchemist), PlazaStands.SmugglerShop().Inactive().As(out var smuggler),
            Keeper(SpawnShopNPC.Case.DailyShop))
        .Add(new ToggleShopType { alchemistGroup = alchemist, smugglerGroup = smuggler });

    /// <summary>
    /// The empty object is both the spawner's owner and the spot for the keeper, so it is caught by
    /// As before the component that refers to it is added.
    /// </summary>
    static SceneObject Keeper(SpawnShopNPC.Case shop) => new SceneObject("Keeper's Place").Placed(PlazaStands.KeepersPlace)
        .As(out var place).Add(new SpawnShopNPC { spawnType = shop, npcSpawnPosition = place });

    /// <summary>
    /// Everything below this object is scaled by PetScale, so a distance meant in world units is
    /// divided by it first: -2.6 / 1.6 = -1.625, which lands at z = -2.6. The arrival point must be
    /// made before the network's tree, which takes it as spawn parent; the PartnerVevodManager gets
    /// the same one, so both use a single place.
    /// </summary>
    static SceneObject Dozazi() => new SceneObject("Dozazi").Scaled(PetScale).As(out var square)
        .With(new SceneObject("Arrival").Placed(0, 0, -2.6f / PetScale).As(out var arrival), PlazaNetworkTemplate.Build(arrival))
        .Add(new PlayerBehaviour { cameraZoomInSize = 7, cameraZoomOutSize = 17, cameraZoomSpdMouse = 0.8f })
        .Add(new PartnerVevodManager
        {
            spawnParent = square,
            playerSpawnParent = arrival,
            skyboxAsset = PlazaGrounds.Sky,
            spawnOtherDozazi = true,
            otherDozazIpawnRadius = 3.2f,
            dozazIpawnRandomOffset = 0.6f,
            zOverride = true,
            pace = Pace,
        });

    static SceneObject Parent() => new SceneObject("Parent").With(
        Footing(0.4f, new(4.6f, -3.7f)).With(new SceneObject("Parent's Place").Scaled(1.15f).Turned(y: 200).As(out var place)),
        Ui.Box("Canvas").Canvas(CanvasOrder.BehindHud).With(ParentMessageTemplates.Marker()))
        .Add(new SpawnParentAvatar { spawnParentPosition = place });

    /// <summary>A selectable object turned a little towards the fountain. Its shot rides on the camera's rig.</summary>
    static SceneObject Stand(SceneObject rig, SelectableTemplate template, SceneObject figure, Vector2 place, Bounds? size = null)
    {
        // Sets the footing's radius, the height the shot looks at and the height of the sign, so a
        // figure unlike a stand in size must pass its own.
        var bulk = size ?? PlazaStands.Bulk;
        // The market at (3.05, 4.7) gets its middle at x = 3.05 and z = 4.7, and its shot at z =
        // 4.7 - 21 = -16.3.
        var middle = new Vector3(place.X, bulk.Centre.Y, place.Y);
        var shot = new SceneObject("Shot").Looking(middle + ShotOffset, middle);

        // Wherever the rig has been dragged to, the shot must still look at its stand.
        var aim = new DynCameraSceneEventFX(() => shot.Position = middle + ShotOffset, instantaneousInvoke: true);
        // A case without an anchor flag gets no shot: the one made above is then never hung on the
        // rig.
        if (SelectableObjectMethods.AnchorFlag(template.Case, isPlaza: true) is { } flag)
            rig.With(shot.ShotOn(flag, aim, CameraShots.Glide(ShotSeconds)));

        // The spot for the visitor lies in front and towards the middle of the square: x = 5.7
        // gives an offset of -1.3, x = -5.7 gives 1.3, and x = 0 counts with the left side. The
        // figure's turn follows x, about 190 degrees at 7.7 and 170 at -7.7, so both ends face
        // inwards. The sign hangs 0.72 above the bulk's height.
        return Footing(bulk.Size.X / 2, place).With(
            (template with { SignUnits = SignUnits, InteractPosition = new(place.X > 0 ? -1.3f : 1.3f, -1.6f) })
            .Build(figure.Turned(y: 180 + 1.3f * place.X), bulk, sign: new(0, bulk.Size.Y + 0.72f, 0)));
    }

    /// <summary>
    /// Whatever is added to a footing rides on it, so this height of 0.03 lifts the figures as
    /// well.
    /// </summary>
    static SceneObject Footing(float radius, Vector2 place) => FootingTemplate.Build(radius).Placed(place.X, 0.03f, place.Y);
}
