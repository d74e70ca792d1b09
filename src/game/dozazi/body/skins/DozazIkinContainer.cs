using Colour = Nuva.Configs.Vevod.Color.Case;
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva;

public sealed class AssetReferenceDozazIkin(Specie specie, Colour color)
    : Asset<DozazIkinTemplate>($"Skins/{specie}/{color}", () => DozazIkinTemplate.For(specie, color));

/// <summary>The skin of every species in every colour.</summary>
public sealed class DozazIkinContainer
{
    readonly Dictionary<(Specie, Colour), AssetReferenceDozazIkin> dozazIkinReferences =
        (from specie in Vevod.Specie.All from color in Vevod.Color.All select (specie, color))
        .ToDictionary(key => key, key => new AssetReferenceDozazIkin(key.specie, key.color));

    /// <summary>Null for a species or colour that this build does not know. Babies wear the adults' skins.</summary>
    public AssetReferenceDozazIkin? GetDozazIkinTemplate(Specie specie, Colour color, bool asBaby) =>
        dozazIkinReferences.GetValueOrDefault((specie, color));
}
