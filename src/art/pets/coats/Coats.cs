using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;
using Colour = Nuva.Configs.Vevod.Color.Case;

namespace Nuva.Art;

static partial class Coats
{
    public static Coat Of(Colour colour) => colour switch
    {
        Colour.Red => Dyed(0xFF6B66, 0xFFEDE0, 0xFFC46B),
        Colour.Blue => Dyed(0x5FAEFF, 0xEAF7FF, 0xB79BFF),
        Colour.Green => Dyed(0x4FD08A, 0xF1FFE3, 0xFFE070),
        Colour.Yellow => Dyed(0xFFD84A, 0xFFFBE6, 0xFF9A52),
        Colour.BeachBall => BeachBall(),
        Colour.BlueSeas => BlueSeas(),
        Colour.Malachite => Malachite(),
        Colour.PinkSands => PinkSands(),
        Colour.Sailor => Sailor(),
        Colour.FlowerBloom => FlowerBloom(),
        Colour.ClearPuddle => ClearPuddle(),
        Colour.Kelp => Kelp(),
        Colour.Shark => Shark(),
        Colour.WhiteSeaTurtle => WhiteSeaTurtle(),
        Colour.JumpkinSpice => JumpkinSpice(),
        Colour.LightsTree => LightsTree(),
        Colour.NewYears2025 => NewYear(),
        Colour.Valentines => Valentines(),
        _ => new() { Plain = true },
    };

    static Coat Dyed(Paint fur, Paint belly, Paint accent) => new() { Palette = Colours(fur, belly, accent), Plain = true };

    static Palette Colours(Paint fur, Paint belly, Paint accent, Paint? tips = null) =>
        new((Fur, fur), (Belly, belly), (Accent, accent), (Tips, tips ?? fur.Darker(.35)));

    /// <summary>One figure at several places, each a yaw, a pitch and a size. Only the first two show from far off.</summary>
    static IEnumerable<Mark> Strewn(Figure figure, Paint paint, params (double Yaw, double Pitch, double Size)[] places) =>
        places.Select((place, i) => new Mark(figure.Scale(place.Size), paint, place.Yaw, place.Pitch) is var mark && i < 2
            ? mark
            : mark.Fine());

    /// <summary>Negative below a line that rises and falls <paramref name="crests"/> times on its way round.</summary>
    static Func<Vector3, float> BelowWave(double height, double swell, int crests) =>
        p => p.Y - (float)(height + swell * Math.Cos(Math.Atan2(p.X, p.Z) * crests));

    static Func<Vector3, float> AboveWave(double height, double swell, int crests)
    {
        var below = BelowWave(height, swell, crests);
        return p => -below(p);
    }

    static Coat FlowerBloom()
    {
        return new()
        {
            Palette = Colours(0xC9EC9A, 0xFFFBEA, 0xFF9CC6, 0x7CC96B),
            Head = head => head.Mark([
                .. Bloom(.085, 0xFF8FC0, 30, 27), .. Bloom(.06, 0xFFFFFF, -12, 36, fine: true),
                .. Bloom(.06, 0xB99BFF, -46, 20, fine: true),
            ]),
            Body = body => body.Mark(Bloom(.075, 0xFF8FC0, 0, -4, fine: true)),
        };

        static IEnumerable<Mark> Bloom(double radius, Paint petals, double yaw, double pitch, bool fine = false)
        {
            var flower = new Mark(Flower(radius), petals, yaw, pitch);
            return [fine ? flower.Fine() : flower, new Mark(Circle(radius * .3), 0xFFCE3D, yaw, pitch).Fine()];
        }
    }

    /// <summary>Banded like the stone, in curved stripes that sweep round the sides of the head and body.</summary>
    static Coat Malachite() => new()
    {
        Palette = Colours(0x2FC596, 0xC5F7DF, 0x8CF0C8, 0x12876F),
        Head = head => head.Mark([.. Bands(62, 30, .15, 150), .. Bands(-60, 24, .12, -30)]),
        Body = body => body.Mark(Bands(40, -8, .14, 200)),
        Limb = limb => limb.Fade(Tips, .05, .22),
        ShowsTummy = false,
    };

    /// <summary>Two stripes curving one inside the other, opening to one side as a break in the stone would.</summary>
    static Mark[] Bands(double yaw, double pitch, double radius, double turn) =>
    [
        new(Arc(radius, radius * .2, 0, 210).Turn(turn), Tips, yaw, pitch),
        new Mark(Arc(radius * .6, radius * .16, 0, 210).Turn(turn), Tips, yaw, pitch).Fine(),
    ];
}
