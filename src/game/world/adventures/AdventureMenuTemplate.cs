/*
 * Builds the scene objects of the adventures menu and hands the pieces to its two components,
 * AdventureTitle and AdventureMenu. The title and message are built first, then the panel that
 * contains them, and the components come last because their initialisers need the captured pieces.
 */
namespace Nuva;

/// <summary>The day's adventures in one column, under a title that makes way for the pick list.</summary>
static class AdventureMenuTemplate
{
    public static readonly ComponentReference<AdventureMenu> Reference = new("Adventure Menu", Build);

    static SceneObject Build()
    {
        var title = Ui.Box("Title").Row(Theme.SmallGap).PreferredSize(height: 95).As(out LayoutItem titleArea).With(
            Ui.Label("Adventures", Theme.Title, Anchor.Left).Flexible().As(out UiLabel titleText),
            Ui.SpeakButton().As(out UiButton speak),
            Ui.CloseButton().As(out UiButton close));
        // Shares the body with the card list and starts hidden; AdventureMenu shows it when it has
        // something to say.
        var message = Ui.Box("Message").Stretch().Column(Theme.Gap).Padding(40).Inactive().With(
            Ui.Icon(Sprites.Paw, 200),
            Ui.Paragraph("", Theme.Heading).As(out UiLabel top),
            Ui.Paragraph().As(out UiLabel bottom));
        // Starts inactive and is the menu's content, while the component sits on the outer box and
        // so is not switched off with it.
        var panel = Ui.Panel().Named("Adventures").Stretch(Theme.Margin).Column(Theme.SmallGap).Padding(32, 24, 32, 32).Inactive()
            .With(
                title,
                Ui.Box("Body").Flexible().With(Ui.List(out var cards, sunken: false).Stretch(), message),
                ActionButtonTemplate.Build("Assemble a Team", Theme.Green, Sprites.Paw).Width(520).Inactive()
                    .As(out LoadableActionButton assemble));
        return Ui.Box("Adventure Menu").Stretch().As(out UiRect safeArea)
            .With(panel, AdventureTemplates.PickList().As(out AdventureVevodCellMenu pickList))
            .Add(new AdventureTitle { titleAreaLayout = titleArea, titleText = titleText }, out var heading)
            .Add(new AdventureMenu
            {
                content = panel, canvasRect = safeArea, closeButton = close, textToSpeech = speak, title = heading,
                vevodCellMenu = pickList, assembleButton = assemble, rewardsContainer = new(),
                emptyMessageArea = message, topMessage = top, bottomMessage = bottom,
                adventureCard = AdventureTemplates.Card, adventureCardParent = cards,
            });
    }
}
