/*
 * Builds the developer menu's object tree and wires its controls to a DeveloperMenu component.
 * Build lays out the window first, collecting each control through an out variable, then hands
 * those controls to the component, subscribes the click and change handlers, and adds the
 * component to the root. The small helpers below it make the rows and controls that the layout
 * repeats.
 */
using static Nuva.SceneNames;

namespace Nuva;

static class DeveloperMenuTemplate
{
    /// <summary>
    /// One width for the Act buttons, so that the flexible control beside each takes the rest of
    /// its line.
    /// </summary>
    const float ActionWidth = 290;

    // The hatch scene needs an egg, so it has a line of its own.
    static readonly string[] SceneOptions =
    [
        DebugScene, DebugAccessories, SceneNames.Backyard, Plaza, VevodCamera, InventoryShop,
        FruitFallMinigame, FlyHighMinigame, VezUzadMinigame,
    ];

    /// <summary>
    /// The labels are taken from DeveloperMenu, whose DebugEggHatch receives this dropdown, so both
    /// sides use the same strings.
    /// </summary>
    static readonly string[] HatchOptions =
        [DeveloperMenu.FirstEgg, DeveloperMenu.EggCoChoice, DeveloperMenu.ShopEgg, DeveloperMenu.RandomEgg];

    public static SceneObject Build()
    {
        // The tree starts inactive, so the menu stays hidden until something activates the root.
        var root = Ui.Dim().Named("Developer Menu").Inactive().With(
            Ui.Window("Developer Tools", Sprites.Wrench).Width(1720).Closable(out var close).With(
                Even(
                    Switch(Sprites.Wand, "Debug Mode", out var debugMode),
                    Switch(Sprites.Note, "On-Screen Log", out var debugLogger)),
                Even(
                    Line(Choice("Scenes", SceneOptions, out var scenes), Act("Go", Theme.Blue, Sprites.Compass, out var go)),
                    Line(Choice("Hatches", HatchOptions, out var hatches), Act("Hatch", Theme.Teal, Sprites.Egg, out var hatch))),
                Even(
                    Line(Choice("Shops", ["Wardrobe"], out var shops), Act("Open", Theme.Pink, Sprites.Shirt, out var open)),
                    Line(Ui.Field("Coins, + or -").Named("Coins To Add").Flexible().As(out UiTextField coins),
                        Act("Add", Theme.Gold, Sprites.Coin, out var add))),
                Line(
                    Choice("Items", [], out var items),
                    Ui.Field("1 to 10").Named("Items To Buy").Width(240).As(out UiTextField amount),
                    Act("Buy", Theme.Green, Sprites.Basket, out var buy)),
                Even(
                    Ui.Button("Empty Stats", Theme.Orange, Sprites.HeartEmpty).As(out UiButton deplete),
                    Ui.Button("Almost Adult", Theme.Purple, Sprites.LevelUp).As(out UiButton mature),
                    Ui.Button("Clear Missions", Theme.Red, Sprites.Trash).OnClick(DeveloperMenu.ClearMissionProgress))));

        // The item dropdown was built with no options; the menu gets a reference through which it
        // can fill it. The coin and amount fields are not stored here, since the click handlers
        // below capture them and pass them in at each press.
        var menu = new DeveloperMenu
        {
            closeButton = close,
            sceneDropdown = scenes,
            hatchDropdown = hatches,
            inventoryShopDropdown = shops,
            itemDropdown = items,
            debugModeToggle = debugMode,
            debugLoggerToggle = debugLogger,
        };
        // Static handlers, like ClearMissionProgress, which could therefore be wired inside the
        // layout before any menu existed.
        debugMode.Changed += DeveloperMenu.ToggleDebugMode;
        debugLogger.Changed += DeveloperMenu.ToggleDebugLogger;
        go.Clicked += () => menu.GoToScene(scenes);
        hatch.Clicked += () => menu.DebugEggHatch(hatches);
        open.Clicked += () => menu.OpenWardrobe(shops);
        add.Clicked += () => menu.AddCoins(coins);
        buy.Clicked += () => menu.PurchaseSelectedItem(amount);
        deplete.Clicked += menu.DepleteActiveDozazItats;
        mature.Clicked += menu.UpdateActiveVevodExpToMaturityCusp;
        // Added last, when its references are set and its handlers subscribed.
        return root.Add(menu);
    }

    /// <summary>
    /// Marks each part as flexible so that they share the row evenly: two parts get half each,
    /// three a third.
    /// </summary>
    static SceneObject Even(params IEnumerable<SceneObject> parts) =>
        Ui.Box("Row").Row(Theme.Margin, even: true).With(parts.Select(part => part.Flexible()));

    /// <summary>
    /// Unlike Even, leaves widths to the controls, so a line needs a flexible one to fill its
    /// space.
    /// </summary>
    static SceneObject Line(params IEnumerable<SceneObject> controls) => Ui.Box("Line").Row(Theme.SmallGap).With(controls);

    /// <summary>
    /// The switch is named after its title, for example "Debug Mode Switch".
    /// </summary>
    static SceneObject Switch(Sprite icon, string title, out UiToggle toggle) =>
        Ui.Entry(icon, title).With(Ui.Switch().Named($"{title} Switch").As(out toggle));

    static SceneObject Choice(string name, string[] options, out UiDropdown dropdown) =>
        Ui.Dropdown(options).Named(name).Flexible().As(out dropdown);

    static SceneObject Act(string text, Color color, Sprite icon, out UiButton button) =>
        Ui.Button(text, color, icon).Width(ActionWidth).As(out button);
}
