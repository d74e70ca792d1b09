using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva;

/// <summary>The assets and tables that many features share, filled in where the persistent managers are built.</summary>
public sealed partial class GameAddressablesLibrary
{
    public required ComponentReference<InteractableParentAvatarBehaviour> dozededore;
    public required ComponentReference<InteractableParentAvatarBehaviour> veziRovu;
    public required ComponentReference<InteractableParentAvatarBehaviour> zodovovu;

    public required AssetReferenceVevod ahootObject;
    public required AssetReferenceVevod ambornObject;
    public required AssetReferenceVevod bunyunObject;
    public required AssetReferenceVevod crocosaurObject;
    public required AssetReferenceVevod feroxObject;
    public required AssetReferenceVevod nuvaicornObject;
    public required AssetReferenceVevod polairObject;
    public required AssetReferenceVevod purrklesObject;
    public required AssetReferenceVevod scorpleoObject;
    public required AssetReferenceVevod scorplioObject;
    public required AssetReferenceVevod whoofeeObject;

    public required ComponentReference<TravelGuide> travelGuideReference;
    public required ComponentReference<InteractionContextWidgetOption> widgetOption;
    public required WidgetOptionSpriteContainer widgetOptionSpriteContainer;

    public required BackyardBuildingsContainer backyardBuildingsContainer;
    public required DozazIkinContainer dozazIkinContainer;
    public required VevodBustContainer vevodBustContainer;
    public required SkillsContainer skillsContainer;
    public required BackgroundMusicContainer backgroundMusicContainer;
    public required VevodClothingItemsContainer vevodClothingItemsContainer;

    public ComponentReference<InteractableParentAvatarBehaviour> Dozededore => dozededore;
    public ComponentReference<InteractableParentAvatarBehaviour> VeziRovu => veziRovu;
    public ComponentReference<InteractableParentAvatarBehaviour> Zodovovu => zodovovu;

    public AssetReferenceVevod AhootObject => ahootObject;
    public AssetReferenceVevod AmbornObject => ambornObject;
    public AssetReferenceVevod BunyunObject => bunyunObject;
    public AssetReferenceVevod CrocosaurObject => crocosaurObject;
    public AssetReferenceVevod FeroxObject => feroxObject;
    public AssetReferenceVevod NuvaicornObject => nuvaicornObject;
    public AssetReferenceVevod PolairObject => polairObject;
    public AssetReferenceVevod PurrklesObject => purrklesObject;
    public AssetReferenceVevod ScorpleoObject => scorpleoObject;
    public AssetReferenceVevod ScorplioObject => scorplioObject;
    public AssetReferenceVevod WhoofeeObject => whoofeeObject;

    public ComponentReference<TravelGuide> TravelGuideReference => travelGuideReference;
    public ComponentReference<InteractionContextWidgetOption> WidgetOption => widgetOption;
    public WidgetOptionSpriteContainer WidgetOptionSpriteContainer => widgetOptionSpriteContainer;

    public BackyardBuildingsContainer BackyardBuildingsContainer => backyardBuildingsContainer;
    public DozazIkinContainer DozazIkinContainer => dozazIkinContainer;
    public VevodBustContainer VevodBustContainer => vevodBustContainer;
    public SkillsContainer SkillsContainer => skillsContainer;
    public BackgroundMusicContainer BackgroundMusicContainer => backgroundMusicContainer;
    public VevodClothingItemsContainer VevodClothingItemsContainer => vevodClothingItemsContainer;

    /// <summary>Null for a species that this build does not know. Babies and adults have one body.</summary>
    public AssetReferenceVevod? GetVevodReference(VevodData vevodData) => vevodData.species switch
    {
        Specie.Ahoot => ahootObject,
        Specie.Dragon => ambornObject,
        Specie.Bunyun => bunyunObject,
        Specie.Crocosaur => crocosaurObject,
        Specie.Fox => feroxObject,
        Specie.Nuvaicorn => nuvaicornObject,
        Specie.Bear => polairObject,
        Specie.Purrkles => purrklesObject,
        Specie.ScorplioM => scorpleoObject,
        Specie.ScorplioF => scorplioObject,
        Specie.Whoofee => whoofeeObject,
        _ => null,
    };
}
