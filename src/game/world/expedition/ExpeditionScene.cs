/*
 * Assembles the object tree of an expedition in code. Build makes the explorer, the minimap, the
 * energy meter and the reward dialog, takes the component it needs from each through an out
 * variable, and hands them to the ExpeditionRoomGenerator on the root. The static templates hold
 * recipes for objects that other components make later, such as the cells of the minimap.
 */
namespace Nuva;

/// <summary>The objects of an expedition. No scene of the game is made of them.</summary>
public static class ExpeditionScene
{
    static readonly Template Companion = new("Expedition Vevod", () => new SceneObject().Add(new ExpeditionVevodUnitBehaviour
    {
        dozazIpawnScale = 1.3f,
        zOverride = true,
        walkSpeed = 3,
        runSpeed = 8,
        closeRange = 5,
        followRange = 10,
        followRunRange = 13,
        randomMovementRadiusMin = 5,
        randomMovementRadiusMax = 9,
    }));

    /// <summary>
    /// The calls in the chain run from left to right, so With has filled arrow and shadow by the
    /// time Add reads them. The other builders here lean on the same order.
    /// </summary>
    static readonly Template Waypoint = new("Waypoint", () => new SceneObject()
        .With(Glade.Arrow().As(out var arrow), Glade.Spot().As(out var shadow))
        .Add(new ExpeditionWaypointBehaviour { arrowTransform = arrow, shadowTransform = shadow }));

    /// <summary>
    /// The image starts disabled, so a new cell shows no picture until something enables it.
    /// </summary>
    static readonly Template Cell = new("Cell", () => Ui.Box().At(Anchor.Centre)
        .Add(new UiImage { Enabled = false }, out var image).Add(new MinimapTileBehaviour { image = image }));

    /// <summary>
    /// Each read makes a new biome, so changing one leaves the others alone. Cells are rooms here,
    /// 10 fresh ones for the main walker on the default 8 by 8 grid. Its runs are 2 to 4 cells
    /// long, since the maximum of 5 is excluded.
    /// </summary>
    public static MapBiome Woods => new()
    {
        mapIsRoom = false,
        mapTiles = 10,
        walkerMainLengthMin = 2,
        walkerMainLengthMax = 5,
        walkerMainSubSpawnNum = 1,
        biomeSkybox = Sky.Day,
    };

    public static SceneObject Build(IReadOnlyList<Item> treasures) => new SceneObject("Expedition")
        .Add(new Atmosphere(), out var atmosphere)
        .With(
            Explorer().As(out ExpeditionPlayerBehaviour explorer),
            Ui.Box("Canvas").Canvas(CanvasOrder.Scene).With(
                Minimap(atmosphere), Energy().As(out ExpeditionEnergyMeter meter),
                RewardDialog().As(out ActiveExpeditionRewardModal dialog)))
        .Add(new ExpeditionRoomGenerator
        {
            expeditionPlayerBehaviour = explorer,
            expeditionEnergyMeter = meter,
            rewardModal = dialog,
            mapBiome = Woods,
            treasures = treasures,
        });

    /// <summary>
    /// The companion and the waypoint are passed as templates, so neither is part of the tree that
    /// Build returns.
    /// </summary>
    static SceneObject Explorer() => new SceneObject("Explorer")
        .With(new SceneObject("Camera").Tagged("MainCamera").Placed(0, 3.4f).Turned(x: 7).As(out var eye)
            .Add(new Camera { FieldOfView = 55, Far = 200 }).Add(new Collider3D { Shape = Shape3D.Sphere(0.5f) }))
        .Add(new ExpeditionPlayerBehaviour { cameraObj = eye, vevodGameObject = Companion, waypointGameObject = Waypoint });

    /// <summary>
    /// The marker is a sibling of the masked view and not a child of the cells, so moving the cells
    /// leaves it in the centre.
    /// </summary>
    static SceneObject Minimap(Atmosphere atmosphere) => Ui.Plate(Theme.Cream).Named("Minimap").Size(340)
        .Inside(Anchor.TopRight, Theme.Margin)
        .With(
            Ui.Box("View").Stretch(20).Masked().With(Ui.Box("Cells").Size(0).At(Anchor.Centre).As(out var cells)),
            Ui.Icon(Sprites.ArrowUp, 44).Named("Marker").At(Anchor.Centre).As(out UiImage marker))
        .Add(new MinimapManager { playerMarkerImg = marker, minimapParent = cells, minimapTileObj = Cell, atmosphere = atmosphere });

    static SceneObject Energy() => Ui.Pill().Named("Energy").Size(540, 120).Inside(Anchor.TopLeft, Theme.Margin)
        .With(
            Ui.Icon(Sprites.Pet, 130).At(Anchor.Left, 10, 8).As(out UiImage bust),
            Ui.Meter(Theme.Gold, icon: Sprites.Energy).Width(360).At(Anchor.Right, -32, 4).As(out UiSlider slider))
        .Add(new ExpeditionEnergyMeter { energySlider = slider, playerEnergyImg = bust });

    /// <summary>
    /// The root starts inactive and carries the modal component itself, so the dialog stays hidden
    /// until that root is activated.
    /// </summary>
    static SceneObject RewardDialog() => Ui.Dim().Named("Reward").Inactive()
        .With(Ui.Panel().Padding(64, 60).Width(900).At(Anchor.Centre).PoppingIn()
            .With(
                Ui.Paragraph(style: Theme.Title).As(out UiLabel title), Ui.Icon(Sprites.Gift, 320).As(out UiImage picture),
                Ui.Paragraph().As(out UiLabel description),
                Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 22, -22).As(out UiButton speak))
            .Closable(out var close))
        .Add(new ActiveExpeditionRewardModal
        {
            rewardTitleText = title,
            rewardDescriptionText = description,
            rewardImage = picture,
            closeButton = close,
            textToSpeech = speak,
        });
}
