using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>Puts together the figures of the care room and the plaza, from parts that move about their own origins.</summary>
static class Puppet
{
    public static readonly Paint Ink = 0x3A2352, Blush = 0xFF9DB4, Gold = 0xFFD24D, Cream = 0xFFF6E4;

    public static SceneObject Part(string name, Model model, double x = 0, double y = 0, double z = 0) =>
        new SceneObject(name).Placed((float)x, (float)y, (float)z).Add(CareRoomDecor.Show(model));

    /// <summary>One shining eye, to set into a face.</summary>
    public static Model Eye(double size) => Ball(size * .8, size, size * .4).Coarse(.4).Paint(Ink).NoOutline()
        .Mark(new Mark(Circle(size * .3).At(size * .22, size * .36), 0xFFFFFF).Glow());

    /// <summary>Shuts the part named "Eyes" for a moment, around a time in a loop.</summary>
    public static void Blink(this Pose pose, float t, float at) =>
        pose["Eyes"].Scale(1, Math.Clamp(MathF.Abs(t - at) / .022f, .12f, 1), 1);

    public static SceneObject Living(this SceneObject figure, Motion loop) =>
        figure.Add(new Animator { Graph = AnimationGraph.Of(loop) });
}
