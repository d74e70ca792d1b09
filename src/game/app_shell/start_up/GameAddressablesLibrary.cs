/*
 * Keeps shared references to avatars, Vevod bodies, widgets and content tables in one place.
 * PersistentManagersScene fills the required fields when it builds the GameManager, whose Library
 * property then gives the rest of the game access. Callers read a fixed entry through its
 * property, or pass a Vevod's data to GetVevodReference to have the body chosen by species. A new
 * species needs a field, a property and a case in that switch, as well as an entry in
 * PersistentManagersScene.
 */
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva;

/// <summary>The assets and tables that many features share, filled in where the persistent managers are built.</summary>
public sealed partial class GameAddressablesLibrary
{
    /// <summary>
    /// Being required, these and the fields below must be set in the object initializer, so one
    /// left out of PersistentManagersScene stops the build and not the game.
    /// </summary>
    public required ComponentReference<InteractableParentAvatarBehaviour> dozededore;
    public required ComponentReference<InteractableParentAvatarBehaviour> veziRovu;
    public required ComponentReference<InteractableParentAvatarBehaviour> zodovovu;

    /// <summary>
    /// Field names do not always follow the species: Dragon uses ambornObject, Fox feroxObject and
    /// Bear polairObject. GetVevodReference and PersistentManagersScene must agree on each pair, or
    /// a species would appear in another's body.
    /// </summary>
    public required AssetReferenceVevodGameObject ahootObject;
    public required AssetReferenceVevodGameObject ambornObject;
    public required AssetReferenceVevodGameObject bunyunObject;
    public required AssetReferenceVevodGameObject crocosaurObject;
    public required AssetReferenceVevodGameObject feroxObject;
    public required AssetReferenceVevodGameObject nuvaicornObject;
    public required AssetReferenceVevodGameObject polairObject;
    public required AssetReferenceVevodGameObject purrklesObject;
    /// <summary>
    /// These two are easily swapped: ScorplioM takes scorpleoObject and ScorplioF takes
    /// scorplioObject.
    /// </summary>
    public required AssetReferenceVevodGameObject scorpleoObject;
    public required AssetReferenceVevodGameObject scorplioObject;
    public required AssetReferenceVevodGameObject whoofeeObject;

    /// <summary>
    /// Both references pair a name with the template method that builds the object.
    /// </summary>
    public required ComponentReference<TravelGuide> travelGuideReference;
    public required ComponentReference<InteractionContextWidgetOption> widgetOption;
    public required WidgetOptionSpriteContainer widgetOptionSpriteContainer;

    /// <summary>
    /// Each container is created once with the library, and its property returns that same instance
    /// on every read, so a change made to one is seen by all who use it.
    /// </summary>
    public required BackyardBuildingsContainer backyardBuildingsContainer;
    public required DozazIkinContainer dozazIkinContainer;
    public required VevodBustContainer vevodBustContainer;
    public required SkillsContainer skillsContainer;
    public required BackgroundMusicContainer backgroundMusicContainer;
    public required VevodClothingItemsContainer vevodClothingItemsContainer;

    /// <summary>
    /// The properties from here on read their field at each call and have no setter.
    /// </summary>
    public ComponentReference<InteractableParentAvatarBehaviour> Dozededore => dozededore;
    public ComponentReference<InteractableParentAvatarBehaviour> VeziRovu => veziRovu;
    public ComponentReference<InteractableParentAvatarBehaviour> Zodovovu => zodovovu;

    /// <summary>
    /// For callers that already know which body they want. These are declared as never null, unlike
    /// the result of GetVevodReference, where a species missing from the switch gives null without
    /// any compile error.
    /// </summary>
    public AssetReferenceVevodGameObject AhootObject => ahootObject;
    public AssetReferenceVevodGameObject AmbornObject => ambornObject;
    public AssetReferenceVevodGameObject BunyunObject => bunyunObject;
    public AssetReferenceVevodGameObject CrocosaurObject => crocosaurObject;
    public AssetReferenceVevodGameObject FeroxObject => feroxObject;
    public AssetReferenceVevodGameObject NuvaicornObject => nuvaicornObject;
    public AssetReferenceVevodGameObject PolairObject => polairObject;
    public AssetReferenceVevodGameObject PurrklesObject => purrklesObject;
    public AssetReferenceVevodGameObject ScorpleoObject => scorpleoObject;
    public AssetReferenceVevodGameObject ScorplioObject => scorplioObject;
    public AssetReferenceVevodGameObject WhoofeeObject => whoofeeObject;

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
    public AssetReferenceVevodGameObject? GetVevodReference(VevodData vevodData) => vevodData.species switch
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
