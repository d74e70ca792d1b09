/*
 * Furnishes the care room and chooses how finely its models are drawn. Furnishings and Shell are
 * built once from the private properties below them, which make a new model whenever they are
 * read. Show turns a model into a renderer with a fine and a coarse mesh, and Puppet.Part sends
 * the parts of the moving figures through it too, so a change there reaches both.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>All of the care room that never moves. Its wall stands on z = 0, and the room opens towards +z.</summary>
public static class CareRoomDecor
{
    public const float Width = 19, Depth = 6.6f;

    /// <summary>From the wall to the middle of the rug.</summary>
    public const float RugDistance = 3.15f;

    /// <summary>
    /// The beam is .24 high and centred on BeamY, so it spans 3.83 to 4.07. The bunting and the
    /// stars are placed from BeamY as well and follow when it moves.
    /// </summary>
    const double Height = 6, BeamY = 3.95;
    /// <summary>
    /// Show divides a model's largest side by this to get its switching point: a model 1.6 units
    /// long gives 1.6 / 3.2 = .5. Raising it makes the coarse mesh take over later.
    /// </summary>
    const float CloseViewHeight = 3.2f;

    static readonly Detail CloseUp = Detail.ForPixels(340);

    static readonly Paint Timber = 0xE0A070, Teal = 0x5CC9C0;

    /// <summary>What stands on the floor, each with the radius that it takes up there.</summary>
    public static IReadOnlyList<(Model Model, Vector2 Place, float Radius)> Furnishings { get; } =
    [
        (Furniture.PetBed.Scale(.74).Turn(y: 18), new(-2.3f, 3.1f), .58f),
        (Furniture.FoodBowl, new(1.45f, 3.8f), .28f),
        (Furniture.ToyBall.Scale(.85), new(-1.35f, 4), .2f),
        (Furniture.PottedPlant.Scale(1.1), new(5.3f, .75f), .38f),
        (Furniture.FloorLamp.Scale(1.15), new(-4.7f, .4f), .28f),
        (Furniture.Bookcase.Scale(1.15), new(6.55f, .35f), .8f),
        (Sofa, new(-6.05f, .65f), .95f),
        (Cushion(0xFFD54D) + Cushion(0x58AEFF).Scale(.8).Turn(y: 30).Up(.22), new(4.45f, 2.9f), .5f),
        (Furniture.ToyBlocks.Turn(y: 25), new(-4.2f, 3), .32f),
    ];

    /// <summary>
    /// The middle, and then what only a wide or a tall window shows, apart so that it is skipped while out of view.
    /// </summary>
    public static IReadOnlyList<Model> Shell { get; } =
    [
        Group(
            RoomShell.Wall(Width, Height), RoomShell.Floor(Width, Depth), Furniture.Rug.Scale(1, 1, .72).At(0, 0, RugDistance),
            Door.At(4.05, 0, 0), Furniture.RainbowPicture.Scale(1.25).At(2.95, 2.9, 0),
            (Furniture.RoundWindow + Furniture.Curtains).Scale(.66).At(-2.85, 2.62, 0),
            Bunting.At(3.75, 0, 0).Mirror()),
        Timepiece.Scale(.85).At(5.15, 2.2, 0) + Bunting.At(7.05, 0, 0),
        (Furniture.RoundWindow + Furniture.Curtains).Scale(.8).At(-6.35, 2.25, 0) + Bunting.At(-7.05, 0, 0),
        Box(Width, .24, .3).Paint(Timber).Up(BeamY) + Repeat(13, i => Panel(Star(.1 + i % 3 * .025).Rounded(.02).Turn(i * 25))
            .Paint(0xFFF0B3).Glow().At(i * 1.05 - 6.3, BeamY + .28 + i % 2 * .07, .01)),
    ];

    /// <summary>
    /// Read afresh at each call, since the height of the screen can change: above 900 it asks for
    /// 200 pixels, and at 900 or less for 92. A renderer made earlier keeps the mesh it was given.
    /// </summary>
    static Detail AcrossTheRoom => Detail.ForPixels(Screen.Height > 900 ? 200 : 92);

    /// <summary>
    /// The ends hang at 3.95 - .12 = 3.83, which is the lower edge of the beam.
    /// </summary>
    static Model Bunting => Furniture.Bunting(3.3).Coarse().At(0, BeamY - .12, .1);

    /// <summary>In fine detail only while the camera has come close.</summary>
    public static MeshRenderer Show(Model model)
    {
        // The coarse mesh is needed in any case, so it serves for measuring; the largest of its
        // three sides counts, whichever way the model is long.
        var size = model.MeshAt(AcrossTheRoom).Bounds.Size;
        return new()
        {
            Mesh = model.MeshAt(CloseUp),
            CoarseMesh = model.MeshAt(AcrossTheRoom),
            CoarseBelow = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / CloseViewHeight,
        };
    }

    /// <summary>
    /// A dot is first moved out to .24 and then turned, so that it travels round the centre in
    /// steps of 30 degrees. Turning before moving would leave all twelve in one spot.
    /// </summary>
    static Model Timepiece => Extrude(Circle(.36), .1).Paint(Furniture.Cloth).Mark(Circle(.29), 0xFFFFFF)
        .Mark(Enumerable.Range(0, 12).Select(hour => new Mark(Circle(.016).At(0, .24).Turn(hour * 30), 0xB9A8D6)))
        .Mark(Stroke(.035, (0, 0), (.11, .07)), Puppet.Ink).Mark(Stroke(.028, (0, 0), (-.16, .1)), Puppet.Ink).At(0, 0, .05);

    /// <summary>
    /// The rounding of .55 is half the width, which makes the top a half circle. Keeping what lies
    /// above 0 leaves a doorway 2 high with square feet.
    /// </summary>
    static Figure Arch => Rectangle(1.1, 4, round: .55).Above(0);

    /// <summary>
    /// The frame is the same arch scaled to about 1.28 by 2.09, so a border of .09 shows round the
    /// door. The door's front stands at z = .12, ahead of the frame's at .09.
    /// </summary>
    static Model Door => Group(
        Extrude(Arch.Scale(1.16, 1.045), .08).Paint(Furniture.Trim).At(0, 0, .05),
        Extrude(Arch, .08).Paint(Teal)
            .Mark(Enumerable.Range(-1, 3).Select(i => new Mark(Rectangle(.016, 4).At(i * .28, 0), Teal.Darker(.2))))
            .Mark(Heart(.21).At(0, 1.58), Furniture.Trim).Mark(Heart(.155).At(0, 1.585), 0xBFEBFF).At(0, 0, .08),
        Ball(.06).Paint(Puppet.Gold).At(.41, .85, .16));

    /// <summary>
    /// The closing Paint colours the back and the armrests, which have no paint of their own.
    /// </summary>
    static Model Sofa => Group(
        Box(1.7, .24, .8, round: .08).Paint(0x5F9BEF).Up(.18), Ball(.82, .46, .16, square: .5).At(0, .68, -.3),
        Ball(.37, .11, .38, square: .5).Paint(0xB5D8FF).At(.35, .38, .08).Mirror(),
        Ball(.17, .32, .44, square: .45).At(.84, .38, 0).Mirror(),
        Puff(Heart(.24), .18).Paint(Furniture.Cloth).Turn(x: -15, z: 12).At(.38, .68, -.05),
        Puff(Star(.26).Rounded(.06), .18).Paint(Puppet.Gold).Turn(x: -15, z: -10).At(-.35, .68, -.05)).Paint(0x7FB8FF);

    /// <summary>
    /// Raised by .13 with a half height of .14, it sinks .01 into whatever it lies on and shows no
    /// gap.
    /// </summary>
    static Model Cushion(Paint paint) =>
        Ball(.45, .14, .45, square: .35).Coarse(.6).Paint(paint).Mark(Flower(.16), paint.Lighter(.6), pitch: 90).Up(.13);
}
