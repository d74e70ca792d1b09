/*
 * Maps a species and a colour to a reference to the skin for that pair. The parameterless
 * constructor builds the full grid from the Vevod config, while the other takes ready-made rows. A
 * lookup takes the first row of the species and scans its holders for the colour, giving null when
 * either is missing. Each reference carries an asset path and a factory that makes the same skin
 * in code.
 */
using Colour = Nuva.Configs.Vevod.Color.Case;
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva;

public sealed class AssetReferenceDozazIkin(Specie specie, Colour color)
    : Asset<DozazIkinTemplate>($"Skins/{specie}/{color}", () => DozazIkinTemplate.For(specie, color));

/// <summary>The skins of each species, one a colour. Babies wear the adults' skins.</summary>
public sealed class DozazIkinContainer(IEnumerable<DozazIkinContainer.DozazIkinReferenceList> rows)
{
    public readonly List<DozazIkinReferenceList> dozazIkinReferences = [.. rows];

    /// <summary>Every species in every colour.</summary>
    public DozazIkinContainer() : this(Vevod.Specie.All.Select(specie => new DozazIkinReferenceList(specie,
        Vevod.Color.All.Select(color => new DozazIkinReferenceHolder(color, new AssetReferenceDozazIkin(specie, color))))))
    {
    }

    /// <summary>Null for a species or colour without a row.</summary>
    public AssetReferenceDozazIkin? GetDozazIkinTemplate(Specie specie, Colour color, bool asBaby) =>
        dozazIkinReferences.Find(row => row.Specie == specie) is { } list ? GetColorTemplate(list, color, asBaby) : null;

    /// <summary>Of two holders of one colour, the later holds.</summary>
    public static AssetReferenceDozazIkin? GetColorTemplate(DozazIkinReferenceList list, Colour color, bool asBaby)
    {
        // The scan runs to the end instead of stopping at a match, so holders red, blue, red give
        // the second red. Rows differ: there the first of a species wins.
        AssetReferenceDozazIkin? found = null;
        foreach (var holder in list.AdultSkinReferences)
        {
            if (holder.Color == color)
                found = holder.SkinReference;
        }
        return found;
    }

    public sealed class DozazIkinReferenceList(Specie dozazIpecie, IEnumerable<DozazIkinReferenceHolder> holders)
    {
        /// <summary>
        /// In this initializer the name means the constructor's parameter, but in the property
        /// below it means the field, so both read one value.
        /// </summary>
        public readonly Specie dozazIpecie = dozazIpecie;
        public readonly List<DozazIkinReferenceHolder> adultDozazIkinHolders = [.. holders];

        public Specie Specie => dozazIpecie;
        public IReadOnlyList<DozazIkinReferenceHolder> AdultSkinReferences => adultDozazIkinHolders;
    }

    public sealed class DozazIkinReferenceHolder(Colour vevodColor, AssetReferenceDozazIkin dozazIkinReference)
    {
        public readonly Colour vevodColor = vevodColor;
        public readonly AssetReferenceDozazIkin dozazIkinReference = dozazIkinReference;

        public Colour Color => vevodColor;
        public AssetReferenceDozazIkin SkinReference => dozazIkinReference;
    }
}
