/*
 * Builds the persistent interface as one tree and wires it to its manager. Each child template is
 * built in turn, and As captures the component or object that UIManager will need. The
 * CanvasManager and then the UIManager are added to the same canvas object, the latter filled from
 * those captured variables. The profile, talking, modal and input field references are passed as
 * templates, so no instance of them is placed here by those lines.
 */
namespace Nuva;

/// <summary>The persistent canvas, from the back to the front.</summary>
static class InterfaceTemplate
{
    /// <summary>
    /// The order of the children is the drawing order, so moving one changes what it covers: menus
    /// made on demand stand over the quest menus but under the inventory, and the loading screen
    /// comes last, over everything else. The arguments of With are evaluated before Add, which is
    /// why the captured variables can be used in the initializer.
    /// </summary>
    public static SceneObject Build() => Ui.Box("Interface").Canvas(CanvasOrder.Menus).As(out UiCanvas canvas)
        .With(
            InteractionContextWidgetTemplate.Build().As(out InteractionContextWidget interactWidget),
            QuestBoardTemplate.Build().As(out QuestBoardMenu questBoardMenu),
            QuestCollectTemplate.Build().As(out QuestCollectMenu questCollectMenu),
            Ui.Box("Menus Made On Demand").Stretch().As(out var menuContentParent),
            InventoryMenuTemplate.Build().As(out InventoryMenu inventoryMenu),
            CapsuleRewardTemplate.Build().As(out CapsuleRewardMenu rewardMenu),
            DozazItorageTemplate.Build().As(out DozazItorageMenu bank),
            MinigameMenusTemplate.Build(),
            SettingsTemplate.Build().As(out SettingsMenu settingsMenu),
            DeveloperMenuTemplate.Build().As(out DeveloperMenu developerMenu),
            DialogueTemplate.Build().As(out VNDialogueMenu dialogueMenu),
            NewsletterTemplate.Build().As(out Newsletter newsletter),
            ModalTemplate.Build().As(out Modal modal),
            Notice.Build().As(out Notice notice),
            LoadingTemplates.Indicator().As(out var loadingIndicator),
            LoadingTemplates.Screen().As(out var loadingScreen))
        .Add(new CanvasManager())
        .Add(new UIManager
        {
            canvas = canvas,
            menuContentParent = menuContentParent,
            loadingScreen = loadingScreen,
            loadingIndicator = loadingIndicator,
            modal = modal,
            dialogueMenu = dialogueMenu,
            interactWidget = interactWidget,
            questBoardMenu = questBoardMenu,
            questCollectMenu = questCollectMenu,
            newsletter = newsletter,
            rewardMenu = rewardMenu,
            inventoryMenu = inventoryMenu,
            dozazItorageMenu = bank,
            vevodProfileRef = VevodProfileTemplate.Reference,
            settingsMenu = settingsMenu,
            developerMenu = developerMenu,
            talkingVevodRef = TalkingVevodTemplate.Reference,
            notice = notice,
            modalRef = ModalTemplate.Reference,
            inputFieldRef = WidgetTemplates.InputField,
        });
}
