/*
 * Builds the care room as a tree of scene objects: cameras, decor with its floor and path grid,
 * five selectable figures, and the Vevod's care unit with its manager. Each camera shot is tied to
 * a flag: the resting shot to the room's entry flag, the care shot to CareViewFlag, and a
 * selectable's shot to its anchor flag. Home gives the same spot object to the manager and to the
 * cutscene component, so both send the Vevod to one place.
 */
using static Nuva.BreadcrumbsConductor;
using static Nuva.Configs.MissionStep;
using static Nuva.SelectableObject;

namespace Nuva;

/// <summary>The room is seen from -z. The Vevod's spot is the origin.</summary>
static class CareRoomScene
{
    public const string CareViewFlag = "family_tree_care_view";

    /// <summary>
    /// FrontZ and WallZ bound the walkable floor in depth, from -0.75 to 3.4; Room puts solid slabs
    /// on both sides of it.
    /// </summary>
    const float WallZ = 3.4f, FrontZ = -0.75f, FieldOfView = 34, VevodScale = 1.25f, ShotSeconds = 0.9f;

    static readonly Vector3 Eye = new(0, 2.5f, -6), Gaze = new(0, 1.2f, 1.5f);

    public static readonly SceneAsset Asset = new(SceneNames.CareRoom, () => [Cameras(), Room(), Selectables(), Home()]);

    /// <summary>
    /// The camera starts with the same eye and gaze as the resting shot, so the view is already in
    /// place when that shot takes over.
    /// </summary>
    static SceneObject Cameras() => new SceneObject("Cameras").With(
        new SceneObject("Camera").Tagged("MainCamera").Looking(Eye, Gaze)
            .Add(new Camera { Far = 40 }, out var camera).Add(new FixedWidthView(FieldOfView))
            .Add(new DynCamera { cam = camera }),
        new SceneObject("Resting Shot").Looking(Eye, Gaze)
            .ShotOn(SelectableObjectMethods.EntryFlag(isPlaza: false), CameraShots.Glide(ShotSeconds)));

    /// <summary>
    /// The decor stands at the back wall and is turned round, so its pieces are placed in a
    /// reversed space: one at (1, 1) lands at x -1, z 2.4 in the room.
    /// </summary>
    static SceneObject Room() => new SceneObject("Room").With(
        new SceneObject("Decor").Placed(0, 0, WallZ).Turned(y: 180)
            .With(CareRoomDecor.Shell.Select(section => new SceneObject("Wall").Add(CareRoomDecor.Show(section))))
            .With(CareRoomDecor.Furnishings.Select(piece => FootingTemplate.Build(piece.Radius)
                .Placed(piece.Place.X, 0, piece.Place.Y).Add(CareRoomDecor.Show(piece.Model)))),
        Slab("Floor", Layers.Walkable, FrontZ, WallZ, top: 0),
        Slab("Behind The Wall", Layers.Solid, WallZ, 10, top: 0.1f),
        Slab("Out Of Sight", Layers.Solid, -10, FrontZ, top: 0.1f),
        new SceneObject("Path Grid").Add(new PlayroomPathGridBehaviour { gridSize = 9, gridPrecision = 45 }));

    /// <summary>
    /// A place is x and z on the floor. Standing works out the turn and the shot from it, so moving
    /// a figure needs no other change to either.
    /// </summary>
    static SceneObject Selectables() => new SceneObject("Selectables").With(
        Standing(new(Case.FamilyTree, "Family Tree", Sprites.FamilyTree, Theme.Mint),
            FamilyTreeFigure.Build(), FamilyTreeFigure.Bulk, new(0, 2.8f), radius: 0.95f, sign: new(0, 2.62f, -0.8f)),
        Standing(new(Case.QuestBoard, "Quests", Sprites.Quest, Theme.Blue)
            {
                Badges = [BreadcrumbKey.QuestBoard],
                MissionStep = GuidedTutorialKey.OpenQuestBoard,
                SecondaryMissionStep = GuidedTutorialKey.CompleteQuest,
            },
            QuestBoardFigure.Build(), QuestBoardFigure.Bulk, new(-1.92f, 2.2f), radius: 0.7f, sign: new(0, 2.06f, -0.2f)),
        Standing(new(Case.CustomRewards, "Rewards", Sprites.Gift, Theme.Purple) { Badges = [BreadcrumbKey.CustomRewards] },
            RewardStallFigure.Build(), RewardStallFigure.Bulk, new(1.88f, 2.2f), radius: 0.75f, sign: new(0, 2, -0.2f)),
        Standing(new(Case.Mailman, "Mail", Sprites.Mail, Theme.Teal) { Badges = [BreadcrumbKey.Mailman] },
            PostmanFigure.Build(), PostmanFigure.Bulk, new(-3.3f, 1.8f), radius: 0.45f, sign: new(-0.1f, 1.68f, 0.2f)),
        Standing(new(Case.Pilot, "Travel", Sprites.Balloon, Theme.Gold) { Badges = [BreadcrumbKey.Backyard] },
            PilotFigure.Build(), PilotFigure.Bulk, new(3.35f, 1.9f), radius: 0.5f, sign: new(0.08f, 2.15f, 0.1f)));

    /// <summary>
    /// The children come before the components, because spot, byTheBoard and unit must be assigned
    /// before the initialisers below read them. The care shot hangs under the care unit, so it goes
    /// where the Vevod goes.
    /// </summary>
    static SceneObject Home() => new SceneObject("Home")
        .With(
            new SceneObject("Spot").As(out var spot),
            new SceneObject("By The Quest Board").Placed(-1.2f, 0, 1.2f).As(out var byTheBoard),
            new SceneObject("Care Unit").Scaled(VevodScale)
                .Add(new VevodCareUnitBehaviour { zOverride = true, walkSpeed = 0.8f, runSpeed = 1.8f }, out var unit)
                .With(new SceneObject("Care Shot").Looking(new(0, 1.2f, -3.2f), new(0, 0.64f, 0))
                    .ShotOn(CareViewFlag, new DynCameraSceneEventFX(unit.EndMovement, true), CameraShots.Glide(ShotSeconds))))
        .Add(new CareRoomManager
        {
            vevodCareUnitBehaviour = unit,
            dozazIpawnPosition = spot,
            vevodEnclosureSpawn = spot,
            skyboxAsset = new Sky(Theme.Lilac),
        })
        .Add(new CutsceneVevodMovementBehaviour
        {
            questBoardMovementAnchor = byTheBoard,
            questBoardMovementFacingDirection = 120,
            spawnPointMovementAnchor = spot,
            spawnPointMovementFacingDirection = 270,
        });

    /// <summary>A selectable object turned a little towards the middle of the room, with its shot if it has one.</summary>
    static SceneObject Standing(
        SelectableTemplate template, SceneObject figure, Bounds bulk, Vector2 place, float radius, Vector3 sign)
    {
        // Seven degrees for each unit from the middle: a figure at x -3.3 is turned to 156.9, one
        // at 0 to 180 and one at 3.35 to 203.45.
        var thing = template.Build(figure.Turned(y: 180 + 7 * place.X), bulk, sign).Placed(place.X, 0, place.Y)
            .With(FootingTemplate.Build(radius));
        // A case without an anchor flag has nothing to trigger a shot, so it is returned without
        // one.
        if (SelectableObjectMethods.AnchorFlag(template.Case, isPlaza: false) is not { } flag)
            return thing;

        var middle = Vector3.Up * bulk.Centre.Y;
        // The eye backs off with the figure's height, so that a tall one still fits, and shifts
        // towards the room's middle. For a figure 2 high at x 1 the offset from its middle is
        // (-0.2, 0.8, -4.4).
        var eye = middle + new Vector3(-0.2f * place.X, 0.8f, -1.4f - 1.5f * bulk.Size.Y);
        return thing.With(new SceneObject("Shot").Looking(eye, middle).ShotOn(flag, CameraShots.Glide(ShotSeconds)));
    }

    /// <summary>
    /// Boxes run from x -10 to 10 and from y -0.2 up to top. The three in Room meet edge to edge at
    /// FrontZ and WallZ, so there is no gap in depth between floor and solid.
    /// </summary>
    static SceneObject Slab(string name, int layer, float fromZ, float toZ, float top) => new SceneObject(name) { Layer = layer }
        .Add(new Collider3D { Shape = Shape3D.Box(new Bounds(new(-10, -0.2f, fromZ), new(10, top, toZ))), IsTrigger = true });
}
