/*
 * Turns a destination into a route of two stops, each an icon with a label, joined by an arrow.
 * Configure fills the whole route: it picks the first stop itself and takes the second from
 * DestinationSprite and DestinationString. The backyard has no second stop, so the arrow and that
 * stop are hidden for it.
 */
using Destination = Nuva.Configs.InGameNotification.Destination;

namespace Nuva;

/// <summary>Shows the way to what a notification is about: the place, an arrow, and the thing to look for there.</summary>
public sealed class TravelGuide : AsyncBehaviour
{
    public required SceneObject arrowObject, destinationObject;
    public required UiImage locationIcon, destinationIcon;
    public required UiLabel locationText, destinationText;
    public Sprite homeSprite = Sprites.Home, plazaSprite = Sprites.Plaza, backyardSprite = Sprites.Backyard;
    public Sprite customRewardsSprite = Sprites.Gift, dovidevuzBoutiqueSprite = Sprites.Hat, alchemistSprite = Sprites.Potion;
    public Sprite smugglerSprite = Sprites.Chest, adventuresSprite = Sprites.Compass, communityEventSprite = Sprites.Party;

    public static string DestinationString(Destination destination) => destination switch
    {
        Destination.AlchemistShop => "Alchemist",
        Destination.SmugglerShop => "Smuggler",
        Destination.DovidevuzShop => "Boutique",
        Destination.DdaMenu => "Adventures",
        Destination.CustomRewardShop => "Custom Rewards",
        Destination.CommunityEventMenu => "Community Events",
        _ => "",
    };

    /// <summary>
    /// Unlike the names, the sprites are fields of the instance, so one guide can be given others.
    /// </summary>
    public Sprite? DestinationSprite(Destination destination) => destination switch
    {
        Destination.AlchemistShop => alchemistSprite,
        Destination.SmugglerShop => smugglerSprite,
        Destination.DovidevuzShop => dovidevuzBoutiqueSprite,
        Destination.DdaMenu => adventuresSprite,
        Destination.CustomRewardShop => customRewardsSprite,
        Destination.CommunityEventMenu => communityEventSprite,
        _ => null,
    };

    /// <summary>
    /// Custom rewards are at home, so their case must come before the guard, which sends the other
    /// defined values to the plaza: DdaMenu gives "Plaza", then "Adventures". An undefined value
    /// keeps the place already shown.
    /// </summary>
    public void Configure(Destination destination)
    {
        (locationIcon.Sprite, locationText.Text) = destination switch
        {
            Destination.Backyard => (backyardSprite, "Backyard"),
            Destination.CustomRewardShop => (homeSprite, "Home"),
            _ when Enum.IsDefined(destination) => (plazaSprite, "Plaza"),
            _ => (locationIcon.Sprite, locationText.Text),
        };
        (destinationIcon.Sprite, destinationText.Text) = (DestinationSprite(destination), DestinationString(destination));
        // Set both ways on each call, so a guide used again after a backyard gets its arrow back.
        arrowObject.CheckSetActive(destination != Destination.Backyard);
        destinationObject.CheckSetActive(destination != Destination.Backyard);
    }
}
