using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>One of the three figures that a parent may appear as. It faces +z, with its origin between its feet.</summary>
public sealed class ParentFigure : Component
{
    public static PetPortrait Portrait => new(new(0, -.85f, 3), new(4, 170, 0), .9f);

    public static ParentFigure Build(ParentAvatar.Case avatar)
    {
        (Cone(.4, .75, top: .17).Paint(0x7A5AD6) + PetModel.Bust(Vevod.Specie.Case.Ahoot, default).Up(.55))
            .ToObject(avatar.ToString(), Detail.Near).Add(new ParentFigure(), out var figure);
        return figure;
    }
}
