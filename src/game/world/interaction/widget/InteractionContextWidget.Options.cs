/*
 * Gives each kind of option its label, its action and its icon, and carries out the one that is
 * chosen. Choose is the way in from the widget and its buttons: with no cutscene it goes straight
 * to PerformAction, which looks the type up in the table of actions, and with one it leaves the
 * type with the dialogue menu and starts the cutscene. Shop options share HandleOpenShop. The
 * tables are static and are only read after they are built.
 */
namespace Nuva;

public sealed partial class InteractionContextWidget
{
    /// <summary>Every option that the widget can offer.</summary>
    public static class InteractionContext
    {
        /// <summary>
        /// The values run from 0 without a gap, here 0 to 15, because the widget uses them as
        /// indexes into arrays of TypeCount places. A numbered value that left a gap would fall
        /// outside those arrays.
        /// </summary>
        public enum Type
        {
            QuestBoard, QuestCollect, BasicShop, RegionBasecampShop, RegionCampShop, DialogueParent, CustomShop, Borderlands,
            ExpeditionMenu, AlchemistShop, PoacherShop, HalloweenShop, WinterHolidayShop, AdventureKiosk, Talk,
                CompleteActiveMissionStep,
        }

        public static readonly int TypeCount = Enum.GetValues<Type>().Length;

        /// <summary>
        /// Needs a line for every type: GetButtonName indexes it directly, so a type without one
        /// throws as its button is configured.
        /// </summary>
        static readonly Dictionary<Type, string> buttonNames = new()
        {
            [Type.QuestBoard] = "Use Questboard",
            [Type.QuestCollect] = "Collect Quests",
            [Type.BasicShop] = "Open Basic Shop",
            [Type.RegionBasecampShop] = "Open Region Shop",
            [Type.RegionCampShop] = "Open Camp Shop",
            [Type.DialogueParent] = "Talk to Parent",
            [Type.CustomShop] = "Rewards Shop",
            [Type.Borderlands] = "Borderlands",
            [Type.ExpeditionMenu] = "Expeditions",
            [Type.AlchemistShop] = "Use Alchemist Shop",
            [Type.PoacherShop] = "Use Egg Shop",
            [Type.HalloweenShop] = "Use Halloween Shop",
            [Type.WinterHolidayShop] = "Open Holiday Shop",
            [Type.AdventureKiosk] = "Use Adventure Kiosk",
            [Type.Talk] = "Talk",
            [Type.CompleteActiveMissionStep] = "Complete Mission Step",
        };

        /// <summary>An option with no line here has a label and does nothing.</summary>
        static readonly Dictionary<Type, Action> buttonActions = new()
        {
            [Type.QuestBoard] = () =>
            {
                UIManager.Instance?.QuestBoardMenu.OnOpen();
                AnalyticStore.Track("open_questboard");
            },
            [Type.QuestCollect] = () =>
            {
                UIManager.Instance?.QuestCollectMenu.OnOpen();
                AnalyticStore.Track("open_collect_board", ("source", "widget"));
            },
            [Type.DialogueParent] = () => UIManager.Instance?.interactWidget.InteractableBehave
                ?.Owner.Get<InteractableParentAvatarBehaviour>()?.CreateParentMessage(),
            [Type.CustomShop] = () =>
                NuvaDebug.LogEditorWarning("Accessing Custom Rewards via the Widget is no longer supported."),
            [Type.AlchemistShop] = () => HandleOpenShop(Shop.Identifier.AlchemistShop, isInventoryShop: true),
            [Type.PoacherShop] = () => HandleOpenShop(Shop.Identifier.SmugglerShop, isInventoryShop: true),
            [Type.AdventureKiosk] = () => RegionManager.Instance?.InitializeWorldMap(withAdventures: true),
            [Type.Talk] = () => AnalyticStore.Track("open_talk_action", ("source", SceneConductor.ActiveSceneName)),
            [Type.CompleteActiveMissionStep] = () => MissionsManager.Instance?.CompleteActiveMissionStep(),
        };

        public static string GetButtonName(Type type) => buttonNames[type];

        /// <summary>
        /// Null for a type such as BasicShop that has no action, which PerformAction then passes
        /// over.
        /// </summary>
        public static Action? GetButtonAction(Type type) => buttonActions.GetValueOrDefault(type);

        /// <summary>
        /// The sprite arrives through the callback, which does not run at all while there is no
        /// GameManager.
        /// </summary>
        public static void GetButtonSprite(Type type, Action<Sprite?> callback) =>
            GameManager.Instance?.Library.WidgetOptionSpriteContainer.RetrieveAsset(type, callback);
    }

    public static void PerformAction(InteractionContext.Type type) => InteractionContext.GetButtonAction(type)?.Invoke();

    /// <summary>An inventory shop is the stacked wardrobe scene; any other is a menu.</summary>
    public static void HandleOpenShop(Shop.Identifier shopIdentifier, bool isInventoryShop)
    {
        if (isInventoryShop)
            NavAppMethods.InventoryShop(shopIdentifier);
        else
            NavAppMethods.OpenShopMenu(shopIdentifier);
    }

    /// <summary>With a cutscene, the option's action waits for its end.</summary>
    internal static void Choose(InteractionContext.Type type, string? cutscene)
    {
        // Null is usual here: the list of cutscenes may be shorter than the list of options, and
        // callers read past its end with ElementAtOrDefault.
        if (string.IsNullOrEmpty(cutscene))
        {
            PerformAction(type);
            return;
        }
        // The type is handed over before the cutscene is loaded, so that it is already in place
        // when the cutscene ends.
        UIManager.Instance?.VnDialogue.SetCutsceneEndInteraction(type);
        VNDialogueMenu.LoadCutscene(cutscene);
    }
}
