/*
 * Builds the settings window and connects it to its SettingsMenu. Build first lays out the object
 * tree and collects the controls through out variables, then passes them to the menu, subscribes
 * the menu's methods to the buttons and adds the menu to the root. The main column and the two
 * question screens are siblings in one window, and the menu decides which of them shows. The small
 * helpers below Build each make one repeated piece of the layout.
 */
namespace Nuva;

static class SettingsTemplate
{
    public static SceneObject Build()
    {
        // The root starts inactive, so the window stays hidden after the build until it is opened.
        var root = Ui.Dim().Named("Settings Menu").Inactive().With(
            Ui.Window("Settings", Sprites.Settings).Width(1640).Closable(out var close).With(
                Ui.Column(
                    Setting(Sprites.Music, "Music", Volume(Theme.Pink, isMusic: true, out var music), out var musicOn),
                    Setting(Sprites.Sound, "Sounds", Volume(Theme.Blue, isMusic: false, out var effects), out var effectsOn),
                    Setting(Sprites.Hand, "Hints",
                        Ui.Label("A hand shows what to do", Theme.Caption, Anchor.Left).Flexible(), out var hintsOn),
                    SideBySide(
                        Ui.Button("Rename Vevod", Theme.Green, Sprites.Pencil).As(out UiButton rename),
                        Ui.Button("News", Theme.Blue, Sprites.News).As(out UiButton news)),
                    SideBySide(
                        Ui.Button("Parent Panel", Theme.Teal, Sprites.Parent).As(out UiButton parents),
                        Ui.Button("Switch Accounts", Theme.Purple, Sprites.Friends).As(out UiButton askSwitch),
                        Ui.Button("Log Out", Theme.Red, Sprites.Door).As(out UiButton askLogout))).As(out var main),
                Question(Sprites.Door, "Log Out", out var logoutText, out var logout, out var stay).As(out var logoutScreen),
                Question(Sprites.Friends, "Switch", out var switchText, out var change, out var keep).As(out var switchScreen)));

        // The required members make the compiler refuse a menu that lacks one of its controls. The
        // switch button is passed as an object because Configure hides it whole when there is no
        // second child.
        var menu = new SettingsMenu
        {
            closeButton = close,
            mainScreen = main,
            logoutScreen = logoutScreen,
            logoutText = logoutText,
            switchAccountsScreen = switchScreen,
            switchAccountsText = switchText,
            switchAccountsButtonObj = askSwitch.Owner,
            musicVolumeSlider = music,
            sfxVolumeSlider = effects,
            musicToggle = musicOn,
            soundEffectsToggle = effectsOn,
            navGesturesToggle = hintsOn,
        };
        rename.Clicked += menu.OpenRenameModal;
        news.Clicked += menu.OpenNews;
        askSwitch.Clicked += menu.OpenSwitchAccountsScreen;
        askLogout.Clicked += menu.OpenLogoutScreen;
        logout.Clicked += menu.Logout;
        change.Clicked += menu.SwitchAccounts;
        // Both refusals lead back to the main screen and leave the menu open.
        stay.Clicked += menu.OpenMainScreen;
        keep.Clicked += menu.OpenMainScreen;
        // The panel shares the menu's root, and must be added before the next line can subscribe
        // its method to the button.
        root.Add(new ParentPanelManager
        {
            scrollRectRef = ParentPanelTemplates.ListReference,
            menuContainerRef = ParentPanelTemplates.ContainerReference,
            menuRowRef = ParentPanelTemplates.RowReference,
        }, out var parentPanel);
        parents.Clicked += parentPanel.OpenParentPanel;
        return root.Add(menu);
    }

    /// <summary>
    /// The switch is drawn on at first; SettingsMenu.Configure sets its real state at each opening.
    /// </summary>
    static SceneObject Setting(Sprite icon, string title, SceneObject middle, out UiToggle toggle) =>
        Ui.Card().Named($"{title} Setting").Row(Theme.Gap).Padding(24, 14, 24, 20).With(
            Ui.Icon(icon, Theme.Target),
            Ui.Label(title, Theme.Heading, Anchor.Left).Width(190),
            middle,
            Ui.Switch(isOn: true).Named($"{title} Switch").As(out toggle));

    /// <summary>
    /// One flag decides both channels, so a slider drives either music or effects and never both.
    /// It starts disabled, which keeps it from changing a volume before SettingsMenu.OnOpen enables
    /// it.
    /// </summary>
    static SceneObject Volume(Color color, bool isMusic, out SettingsVolumeSlider volume) =>
        Ui.Slider(color: color).As(out UiSlider slider)
            .Add(new SettingsVolumeSlider { slider = slider, musicVolume = isMusic, sfxVolume = !isMusic, Enabled = false },
                out volume);

    /// <summary>
    /// Each button is made flexible in an evenly divided row, so two buttons or three fill the same
    /// width.
    /// </summary>
    static SceneObject SideBySide(params SceneObject[] buttons) =>
        Ui.Box("Buttons").Row(Theme.Gap, even: true).With(buttons.Select(button => button.Flexible()));

    /// <summary>
    /// The paragraph starts without a text: SettingsMenu writes the question just before it shows
    /// the screen. The action's name and icon go on the red button that confirms, while the green
    /// one reads "Stay" on both screens.
    /// </summary>
    static SceneObject Question(Sprite icon, string action, out UiLabel question, out UiButton yes, out UiButton no) => Ui.Column(
        Ui.Row(Ui.Icon(icon, 220)),
        Ui.Paragraph(style: Theme.Heading).As(out question),
        SideBySide(Ui.Button("Stay", Theme.Green, Sprites.Back).As(out no), Ui.Button(action, Theme.Red, icon).As(out yes)));
}
