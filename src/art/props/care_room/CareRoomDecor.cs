using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>All of the care room that never moves. Its wall stands on z = 0, and the room opens towards +z.</summary>
public static class CareRoomDecor
{
    public const float Width = 19, Depth = 6.6f;

    /// <summary>From the wall to the middle of the rug.</summary>
    public const float RugDistance = 3.15f;

    const double Height = 6, BeamY = 3.95;

    static readonly Paint Timber = 0xE0A070, Teal = 0x5CC9C0;

    /// <summary>What stands on the floor, each with the radius that it takes up there.</summary>
    public static IReadOnlyList<(Model Model, Vector2 Place, float Radius)> Furnishings { get; } =
    [
        (Furniture.PetBed.Scale(.82).Turn(y: 18), new(-2.45f, 3), .62f),
        (Furniture.FoodBowl, new(1.5f, 3.75f), .28f),
        (Furniture.ToyBall, new(-1.45f, 3.95f), .2f),
        (Furniture.ToyBlocks.Turn(y: -15), new(2.45f, 3.05f), .32f),
        (Furniture.PottedPlant.Scale(1.1), new(4.95f, .6f), .38f),
        (Furniture.FloorLamp.Scale(1.15), new(-4.85f, .5f), .28f),
        (Furniture.Bookcase.Scale(1.15), new(6.25f, .35f), .8f),
        (Sofa, new(-6.2f, .65f), .95f),
        (Cushion(0xFFD54D) + Cushion(0x58AEFF).Scale(.8).Turn(y: 30).Up(.22), new(4.35f, 2.7f), .5f),
        (Furniture.PottedPlant.Scale(.8), new(-4.3f, 2.8f), .28f),
    ];

    public static Model Shell { get; } = Group(
        RoomShell.Wall(Width, Height), RoomShell.Floor(Width, Depth), Furniture.Rug.Scale(1, 1, .72).At(0, 0, RugDistance),
        Box(Width, .24, .3).Paint(Timber).Up(BeamY),
        Door.At(3.75, 0, 0),
        (Furniture.RoundWindow + Furniture.Curtains).Scale(.8).At(-2.75, 2.5, 0).Mirror(),
        Furniture.RoundWindow.At(-6.2, 2.35, 0), Furniture.RainbowPicture.Scale(1.3).At(6.25, 2.65, 0),
        Furniture.Bunting(3.3).At(3.4, BeamY - .2, .1).Mirror(), Furniture.Bunting(3.3).At(6.7, BeamY - .2, .1).Mirror(),
        Repeat(13, i => Panel(Star(.13 + i % 3 * .04).Rounded(.02).Turn(i * 25)).Paint(0xFFF0B3).Glow()
            .At(i * 1.05 - 6.3, BeamY + .42 + i * 7 % 3 * .17, .01)));

    static Figure Arch => Rectangle(1.1, 4, round: .55).Above(0);

    static Model Door => Group(
        Extrude(Arch.Scale(1.16, 1.045), .08).Paint(Furniture.Trim).At(0, 0, .05),
        Extrude(Arch, .08).Paint(Teal).Mark(Enumerable.Range(-1, 3).Select(i => new Mark(Rectangle(.016, 4).At(i * .28, 0), Teal.Darker(.2))))
            .Mark(Heart(.21).At(0, 1.58), Furniture.Trim).Mark(Heart(.155).At(0, 1.585), 0xBFEBFF).At(0, 0, .08),
        Ball(.06).Paint(Puppet.Gold).At(.41, .85, .16));

    static Model Sofa => Group(
        Box(1.7, .36, .8, round: .14).Up(.26), Box(1.6, .8, .26, round: .13).At(0, .7, -.3),
        Box(.28, .58, .84, round: .13).At(.82, .38, 0).Mirror(),
        Puff(Heart(.24), .18).Paint(Furniture.Cloth).Turn(x: -15, z: 12).At(.38, .68, -.05),
        Puff(Star(.26).Rounded(.06), .18).Paint(Puppet.Gold).Turn(x: -15, z: -10).At(-.35, .68, -.05)).Paint(0x7FB8FF);

    static Model Cushion(Paint paint) => Ball(.45, .14, .45, square: .35).Paint(paint).Up(.13);
}
