using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva;

/// <summary>
/// One species in one colour. The colour picks the coat, which is part of the model; a skin paints a texture over it only
/// where it has one.
/// </summary>
public abstract class DozazIkinTemplate
{
    public Vevod.Color.Case vevodColor;
    public Texture? eyeTexture, bodyTexture;

    public abstract Specie DozazIpecie { get; }

    public static DozazIkinTemplate For(Specie specie, Vevod.Color.Case color)
    {
        DozazIkinTemplate skin = specie switch
        {
            Specie.Ahoot => new AhootDozazIkin(),
            Specie.Dragon => new AmbornDozazIkin(),
            Specie.Bunyun => new BunyunDozazIkin(),
            Specie.Crocosaur => new CrocosaurDozazIkin(),
            Specie.Fox => new FeroxDozazIkin(),
            Specie.Nuvaicorn => new NuvaicornDozazIkin(),
            Specie.Bear => new PolairDozazIkin(),
            Specie.Purrkles => new PurrklesDozazIkin(),
            Specie.ScorplioM or Specie.ScorplioF => new ScorplioDozazIkin(),
            _ => new WhoofeeDozazIkin(),
        };
        skin.vevodColor = color;
        return skin;
    }

    /// <summary>Copies, so that what is done to one body never shows on another. An empty slot stays empty.</summary>
    public virtual Material?[] GetMaterials(IReadOnlyList<Material?> materials) =>
        [.. materials.Select(material => material is null ? null : material with { Texture = bodyTexture ?? material.Texture })];

    /// <summary>Null for a body without eyes of their own to paint.</summary>
    public Material? GetEyeMaterial(Material? eyeMaterial) =>
        eyeMaterial is null ? null : eyeMaterial with { Texture = eyeTexture ?? eyeMaterial.Texture };
}

sealed class AhootDozazIkin : DozazIkinTemplate { public override Specie DozazIpecie => Specie.Ahoot; }
sealed class AmbornDozazIkin : DozazIkinTemplate { public override Specie DozazIpecie => Specie.Dragon; }
sealed class BunyunDozazIkin : DozazIkinTemplate { public override Specie DozazIpecie => Specie.Bunyun; }
sealed class CrocosaurDozazIkin : DozazIkinTemplate { public override Specie DozazIpecie => Specie.Crocosaur; }
sealed class FeroxDozazIkin : DozazIkinTemplate { public override Specie DozazIpecie => Specie.Fox; }
sealed class NuvaicornDozazIkin : DozazIkinTemplate { public override Specie DozazIpecie => Specie.Nuvaicorn; }
sealed class PolairDozazIkin : DozazIkinTemplate { public override Specie DozazIpecie => Specie.Bear; }
sealed class PurrklesDozazIkin : DozazIkinTemplate { public override Specie DozazIpecie => Specie.Purrkles; }
sealed class ScorplioDozazIkin : DozazIkinTemplate { public override Specie DozazIpecie => Specie.ScorplioF; }
sealed class WhoofeeDozazIkin : DozazIkinTemplate { public override Specie DozazIpecie => Specie.Whoofee; }
