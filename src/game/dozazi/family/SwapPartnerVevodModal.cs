/*
 * Shows one Vevod's portrait and name, and on Swap or Care asks for that Vevod to become the
 * child's active one. Build makes the inactive dialog and wires its buttons; Configure then fills
 * it and stores the scene unit that both buttons act on. Either button goes through Switch, which
 * sends the request and, in its callback, updates PlayerBehaviour before it runs the button's own
 * follow-up.
 */
namespace Nuva;

/// <summary>Offers to make one of the child's wandering Dozazi the active one. No screen opens it.</summary>
public sealed class SwapPartnerVevodModal : Menu
{
    public required UiLabel vevodNameText;
    public required DisplayUI vevodDisplayUI;
    public required SceneObject swapButtonObj;

    /// <summary>
    /// The wandering unit whose Vevod is to become active. Switch logs and gives up while this is
    /// null or carries no Vevod.
    /// </summary>
    NPCVevodUnitBehaviour? npcVevodUnit;
    DozazItorageMenu? dozazItorageMenu;

    public static SceneObject Build()
    {
        var dialog = Ui.Dim().Inactive().With(Ui.Window("", out var name, Sprites.Paw).Width(860).Closable(out var close).With(
            Ui.Medallion(Theme.Sky, 380).With(DisplayCameraTemplate.Portrait().As(out DisplayUI portrait)),
            Ui.Buttons(
                Ui.Button("Swap", Theme.Blue, Sprites.Swap).As(out UiButton swap),
                Ui.Button("Care", Theme.Green, Sprites.Heart).As(out UiButton care))));
        var menu = new SwapPartnerVevodModal { closeButton = close, vevodNameText = name, vevodDisplayUI = portrait,
            swapButtonObj = swap.Owner };
        swap.Clicked += menu.OnSwapButton;
        care.Clicked += menu.OnCareButton;
        return dialog.Add(menu);
    }

    public void Configure(Vevod vevod, NPCVevodUnitBehaviour? vevodUnit)
    {
        dozazItorageMenu = UIManager.Instance?.dozazItorageMenu;
        // A null vevodUnit leaves the unit of an earlier call in place.
        npcVevodUnit = vevodUnit ?? npcVevodUnit;
        swapButtonObj.CheckSetActive(vevod.Id != Authentication.PlayingChild.ActiveVevod?.Id);
        vevodNameText.Text = vevod.Name ?? "";
        // The dialog is built inactive; OnOpen runs from the camera's callback, not straight from
        // Configure.
        DisplayCameraConductor.PlaceCamera(
            new VevodCameraParams(vevodDisplayUI, vevod, VevodAnimatorTemplate.AnimationKey.Empty, _ => OnOpen()));
    }

    public void OnSwapButton() => Switch(() =>
    {
        OnClose();
        // Reopened, the bank shows the new active Vevod; a bank that was not open stays shut.
        if (dozazItorageMenu is not { IsAlive: true, IsOpen: true } bank)
            return;
        bank.OnClose();
        bank.OnOpen();
    });

    /// <summary>
    /// The care room is loaded only from the callback of the request, after the player's Vevod has
    /// been set.
    /// </summary>
    public void OnCareButton() => Switch(() => SceneConductor.LoadSceneAsync(SceneNames.CareRoom));

    public override void OnClose()
    {
        base.OnClose();
        vevodDisplayUI.ClearCamera();
    }

    void Switch(Action followUp)
    {
        if (npcVevodUnit is not { Vevod: { } vevod } unit)
        {
            NuvaDebug.LogEditor($"User {Authentication.LoggedInChildId}: Null NpcVevodUnitBehaviour. Canceling out of Vevod Swap.");
            return;
        }
        // The callback can come after this menu or the player has gone, so both are checked before
        // the scene is touched; the follow-up is then skipped too.
        ActiveVevodChange.Request(Authentication.PlayingChild, vevod, _ =>
        {
            if (IsDestroyed || PlayerBehaviour.Instance is not { } player)
                return;
            // In the backyard the player's Vevod is held as the uncontrolled one, so both the old
            // unit and the new are read and set through that pair of members there.
            var isBackyard = SceneConductor.IsCurrentScene(SceneNames.Backyard);
            // Opened over the bank, the two trade places, so that the one now active stands where the child looks.
            if (dozazItorageMenu.Exists() && (isBackyard ? player.UncontrolledPlayerVevod : player.PlayerVevod) is { } old)
                (old.Owner.Position, unit.Owner.Position) = (unit.Owner.Position, old.Owner.Position);
            if (isBackyard)
                player.SetUncontrolledPlayerVevod(unit);
            else
                player.SetPlayerVevod(unit);
            followUp();
        });
    }
}
