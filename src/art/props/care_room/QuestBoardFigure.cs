/*
 * Builds a roofed board with a list and two notes pinned on it, and a star that turns to and fro
 * in front of the roof. All but the star is one still model, so the loop has a single part to
 * move, which it finds by the name "Prize".
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The roofed board on which the day's quests are pinned.</summary>
public static class QuestBoardFigure
{
    public static readonly Bounds Bulk = new(new(-.8f, 0, -.2f), new(.8f, 1.85f, .3f));

    static readonly Paint Wood = 0xE8A262, Roof = 0x58AEFF;

    /// <summary>
    /// The gable rises .3 over .68, a slope of about 24 degrees, which the roof boards follow with
    /// their 23. The board's front is at z = .04, and sheets .016 thick centred on .05 start at
    /// .042, just clear of it.
    /// </summary>
    static readonly Model Board = Group(
        (Block(.1, 1.5, .1) + Block(.16, .09, .44)).Paint(Wood).At(.62, 0, 0).Mirror(),
        Box(1.3, .98, .08).Paint(Wood).Mark(Rectangle(1.14, .82, .05), 0xFFE3B0).Up(.95),
        Box(1.34, .06, .2).Paint(Wood).At(0, .45, .06),
        Extrude(Polygon((-.68, 0), (.68, 0), (0, .3)), .08).Paint(Wood.Lighter()).Up(1.44),
        Box(.9, .09, .36, round: .04).Paint(Roof).Turn(z: -23).At(.39, 1.62, .02).Mirror(),
        List.Turn(z: -4).At(.26, .95, .05),
        Note(0xFFF3A8, Star(.09), 0xFF9F2E).Turn(z: 7).At(-.28, 1.14, .05),
        Note(0xFFD9E6, Heart(.08), 0xFF5C7A).Turn(z: -6).At(-.25, .75, .05),
        Tube((0, 0, 0, .028), (.24, 0, 0, .028), (.3, 0, 0, .008)).Paint(0xFF6F6B).Outline(.6).At(.1, .51, .12));

    /// <summary>
    /// Centred on its origin, so that it spins in place; Build gives it its position.
    /// </summary>
    static readonly Model Prize = Puff(Star(.17).Rounded(.03), .12).Paint(Puppet.Gold);

    static readonly Motion Twinkling = Motion.Loop(3, (pose, t) => pose["Prize"].Turn(y: 25 * Rhythm.Sway(t)));

    /// <summary>
    /// The rows lie .17 apart, at .15, -.02 and -.19. The first two boxes are green and get a white
    /// tick, the third stays pale: the test line &lt; 2 and the second range must change together.
    /// </summary>
    static Model List => Sheet(.48, .66, 0xFFFFFF).Mark(Enumerable.Range(0, 3).SelectMany(line => new Mark[]
    {
        new(Rectangle(.1, .1, .025).At(.13, .15 - line * .17), line < 2 ? 0x6FD46B : 0xE6DAFA),
        new(Rectangle(.22, .036, .017).At(-.07, .15 - line * .17), 0xB9A8D6),
    })).Mark(Enumerable.Range(0, 2).Select(line => new Mark(
        Polygon((.04, 0), (.012, -.035), (-.042, .025), (-.028, .038), (.012, -.004), (.027, .013)).At(.13, .15 - line * .17),
            0xFFFFFF)))
        + Pin(0x58AEFF).Up(.29);

    public static SceneObject Build() =>
        new SceneObject("Board").With(Puppet.Part("Frame", Board), Puppet.Part("Prize", Prize, 0, 1.6, .24)).Living(Twinkling);

    static Model Sheet(double width, double height, Paint paper) => Box(width, height, .016).Paint(paper).Outline(.4).Glow(.5);

    /// <summary>
    /// The pin sits at .135, inside the sheet's upper edge at .155. The note is centred, so callers
    /// tilt it about its middle before they place it.
    /// </summary>
    static Model Note(Paint paper, Figure doodle, Paint ink) =>
        Sheet(.34, .31, paper).Mark(doodle.At(0, -.02), ink) + Pin(0xFF6F6B).Up(.135);

    static Model Pin(Paint paint) => Ball(.032).Paint(paint).Outline(.5).At(0, 0, .02);
}
