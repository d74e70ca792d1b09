using static Nuva.BreadcrumbsConductor;
using static Nuva.Configs.MissionStep;

namespace Nuva;

/// <summary>What makes a model a <see cref="SelectableObject"/>: a sign to float over it, and what the sign shows.</summary>
public sealed record SelectableTemplate(SelectableObject.Case Case, string Text, Sprite Icon, Color Color)
{
    const float SignHeight = 84;

    /// <summary>Any of these puts a red dot on the sign.</summary>
    public BreadcrumbKey[] Badges { get; init; } = [];

    public GuidedTutorialKey MissionStep { get; init; }
    public GuidedTutorialKey SecondaryMissionStep { get; init; }
    public Vector2 InteractPosition { get; init; }

    /// <summary>
    /// Interface units to one of the world's. Near a 1080-pixel window's pixels per unit, the sign has its usual size.
    /// </summary>
    public float SignUnits { get; init; } = 190;

    /// <param name="model">Outlined while pressed. It stays in the pose that it has.</param>
    /// <param name="bulk">What takes the press, about the new object's origin.</param>
    /// <param name="sign">Where the middle of the sign floats. It looks towards -z and takes presses too.</param>
    public SceneObject Build(SceneObject model, Bounds bulk, Vector3 sign)
    {
        var width = SignHeight + 46 + 18 * Text.Length;
        var canvas = Ui.Box("Sign").Size(width, SignHeight).WorldLabel(SignUnits, sign: true).Placed(sign).Unhittable()
            .As(out UiCanvas signCanvas).Add(new ReadableFromAfar { cameraSize = BackyardScene.CameraSize })
            .Add(new Collider3D { Shape = Shape3D.Box(width, SignHeight, 1), IsTrigger = true })
            .With(Ui.Box().Stretch().PoppingIn().With(
                Ui.Pill().Stretch(SignHeight / 2, 9, 0, 7),
                Ui.Medallion(Color, SignHeight).At(Anchor.Left).With(Ui.Icon(Icon, SignHeight * 0.72f).At(Anchor.Centre)),
                Ui.Label(Text, Theme.Strong).Stretch(SignHeight + 2, 12, 22, 18),
                Ui.Dot().Inactive().As(out var dot)))
            .WithHand(out var hand, from: Anchor.Bottom);
        return new SceneObject(Case.ToString()).With(model, canvas)
            .Add(new Collider3D { Shape = Shape3D.Box(bulk), IsTrigger = true })
            .Add(new SelectableObject
            {
                actionCase = Case,
                selectableCanvas = signCanvas,
                materials = OutlineMaterials.Of(model),
                interactPosition = InteractPosition,
                notificationObject = dot,
                animator = hand,
                breadcrumbs = Badges,
                missionStep = MissionStep,
                secondaryMissionStep = SecondaryMissionStep,
            });
    }
}
