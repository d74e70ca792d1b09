/*
 * Shows one Vevod's profile and acts on its buttons. The static Open methods ask UIManager for the
 * menu and hand it a Configure call, which stores the Vevod, child and unit and starts the
 * OpenMenu routine. The routine fills the card, fetches statistics if they are needed and missing,
 * and requests the portrait camera, whose callback calls OnOpen. Closing destroys the menu while
 * replies may still be on their way, so late callbacks check IsDestroyed before they touch it.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>One Vevod and its owner: a portrait, a card, and either its needs or the owner's statistics.</summary>
public sealed class VevodProfile : CanvasAdjustedMenu
{
    public required VevodProfileUI statsCard;
    public required DisplayUI vevodDisplayUI;
    public required ComponentReference<PlayerSkillCell> skillCellReference;
    public required SceneObject dozazItatusArea, playerSkillsArea, playerLevelArea;
    public required UiLabel playerLevelText;
    public required Sprite questSprite, eggSprite;
    public required DozazItatusButton[] statusButtons;
    public required LoadableActionButton swapVevodButton, careRoomButton, backyardButton;

    /// <summary>
    /// Configure must set these before it starts the routine, because OpenMenu and the button
    /// handlers read the Vevod from here. The unit may be null, and then no swap can be made.
    /// </summary>
    Vevod? vevodReference;
    Child? childReference;
    NPCVevodUnitBehaviour? unitReference;
    RoutineConductor.Routine? openMenuRoutine;

    /// <summary>Opens the profile of the logged-in child's active Vevod.</summary>
    /// <param name="getLoggedInUserStats">Shows the child's statistics in place of the needs and the buttons.</param>
    public static void Open(bool getLoggedInUserStats = false) => Open(profile => profile.Configure(getLoggedInUserStats));

    /// <summary>Opens the profile of any Vevod.</summary>
    public static void Open(Vevod vevod, Child child, NPCVevodUnitBehaviour? vevodUnit) =>
        Open(profile => profile.Configure(vevod, child, vevodUnit));

    public void Configure(bool getLoggedInUserStats)
    {
        // No unit comes with this way in. None is needed while the playing child is the logged-in
        // one: its active Vevod gets no swap button, and the care button goes straight to the
        // room.
        var child = Authentication.PlayingChild;
        (vevodReference, childReference, unitReference) = (child.ActiveVevod, child, null);
        openMenuRoutine = RoutineConductor.Run(OpenMenu(child, getLoggedInUserStats), showLoadingIndicator: true);
    }

    public void Configure(Vevod vevod, Child child, NPCVevodUnitBehaviour? vevodUnit)
    {
        (vevodReference, unitReference) = (vevod, vevodUnit);
        // Keeps the Child already held when the ids match, so that statistics stored on it earlier
        // need not be fetched again.
        childReference = childReference?.RemoteId == child.RemoteId ? childReference : child;
        openMenuRoutine = RoutineConductor.Run(OpenMenu(childReference, getLoggedInUserStats: false), showLoadingIndicator: true);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        AnalyticStore.Track("open_vevod_profile", ("vevod_id", vevodReference?.Id));
    }

    public override void OnClose()
    {
        base.OnClose();
        // The display lets go of its camera while the menu still exists; destroying the owner
        // comes last.
        vevodDisplayUI.ClearCamera();
        Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The routine may still be waiting for statistics, and would otherwise go on to fill
        // widgets that are gone.
        RoutineConductor.Stop(openMenuRoutine);
    }

    static void Open(Action<VevodProfile> configure)
    {
        // A request made while another menu is opening is dropped, not queued, so a quick second
        // tap does not open a second profile.
        if (UIManager.Instance is { } ui && !UIManager.OpeningMenuRef)
            ui.OpenMenu(ui.vevodProfileRef, configure);
    }

    static void Offer(LoadableActionButton button, bool isShown, Action action)
    {
        // The action is set on hidden buttons too, so visibility is the only thing that differs
        // between the cases.
        button.Owner.CheckSetActive(isShown);
        button.Configure(new LoadableActionButton.Configurable(action));
    }

    IEnumerator<Wait> OpenMenu(Child owner, bool getLoggedInUserStats)
    {
        var isActiveChild = owner.RemoteId == Authentication.LoggedInChildId;
        // Another child's profile shows statistics whatever the flag says. The logged-in child's
        // shows needs and buttons with the flag off, and statistics without buttons with it on.
        var showsSkills = !isActiveChild || getLoggedInUserStats;
        ConfigureActionButtons(isActiveChild, forceAllOff: getLoggedInUserStats);
        statsCard.Configure(vevodReference, owner);
        playerSkillsArea.CheckSetActive(showsSkills);
        dozazItatusArea.CheckSetActive(!showsSkills);
        // Stays hidden during the fetch, until SetSkills knows whether there is a level to show.
        playerLevelArea.CheckSetActive(false);
        if (showsSkills)
        {
            // The result is kept on the child, so a later opening with the same object skips the
            // wait. If it is still null afterwards, SetSkills copes with that.
            if (owner.PlayerStats is null)
                yield return Wait.For(ChildNetworkWorker.GetPlayerStats(owner, stats => owner.PlayerStats = stats, null));
            SetSkills(owner.PlayerStats);
        }
        else
        {
            Array.ForEach(statusButtons, button => button.UpdateStatusMeter(0, vevodReference));
        }
        DisplayCameraConductor.PlaceCamera(new VevodCameraParams(vevodDisplayUI, vevodReference, AnimationKey.Empty, camera =>
        {
            // The menu may have been closed before the camera was ready. The camera is then closed
            // here, since OnClose has already run and will not clear it.
            if (IsDestroyed)
                camera?.CloseCamera();
            else
                OnOpen();
        }));
    }

    void SetSkills(PlayerStats? stats)
    {
        // Without statistics the level is hidden and the cells show 0.
        playerLevelArea.CheckSetActive(stats is not null);
        playerLevelText.Text = $"Player Level {stats?.TotalLevel.Level}";
        AddCell(cell => cell.Configure(questSprite, "Completed", stats?.NumQuestsCompleted ?? 0));
        AddCell(cell => cell.Configure(eggSprite, "Hatched", stats?.NumDozaziHatched ?? 0));
        foreach (var key in Enum.GetValues<Skill.Key>())
        {
            // The cell exists before its icon is retrieved, and gets its icon, name and level
            // together in the inner callback.
            AddCell(cell => GameManager.Instance?.Library.SkillsContainer.RetrieveAsset<Sprite>(
                key, icon => cell.Configure(icon, key.ToString(), stats?.GetSkillLevel(key) ?? 0)));
        }

        void AddCell(Action<PlayerSkillCell> configure) => skillCellReference.InstantiateAsync(playerSkillsArea, cell =>
        {
            if (cell is not null)
                configure(cell);
        });
    }

    void ConfigureActionButtons(bool isActiveChild, bool forceAllOff)
    {
        // At most one of the two is true, and neither when all are forced off. Outside both
        // scenes, an own Vevod that is not active offers Swap and Care Room, the active one only
        // Care Room, and another child's only Visit Backyard.
        var (isOwn, isOthers) = (!forceAllOff && isActiveChild, !forceAllOff && !isActiveChild);
        Offer(swapVevodButton, isOwn && !IsActiveVevod(vevodReference), OnSwapButton);
        Offer(careRoomButton, isOwn && !SceneConductor.IsCurrentScene(SceneNames.CareRoom), OnCareButton);
        Offer(backyardButton, isOthers && !SceneConductor.IsCurrentScene(SceneNames.Backyard), OnBackyardButton);
    }

    void OnSwapButton() => SwitchVevodWithCompletion(OnClose);

    void OnBackyardButton()
    {
        if (childReference is not null)
            SceneConductor.LoadBackyardSceneAsync(childReference);
        OnClose();
    }

    /// <summary>
    /// Compares ids, not objects. Two missing ids are equal, so no Vevod on either side also counts
    /// as active.
    /// </summary>
    static bool IsActiveVevod(Vevod? vevod) => vevod?.Id == Authentication.LoggedInChild?.ActiveVevod?.Id;

    void OnCareButton()
    {
        // The room is entered only after the shown Vevod has become the active one, so the move is
        // passed on as the completion of the swap.
        if (IsActiveVevod(vevodReference))
            GoToCareRoom();
        else
            SwitchVevodWithCompletion(GoToCareRoom);
    }

    void GoToCareRoom()
    {
        SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
        OnClose();
    }

    void SwitchVevodWithCompletion(Action extraCompletion)
    {
        var child = Authentication.PlayingChild;
        // The swap uses the Vevod of the unit in the scene, not vevodReference. Without a unit, or
        // one without a Vevod, it ends here, the completion does not run and the menu stays open.
        if (unitReference.IfExists() is not { Vevod: { } vevod } unit)
        {
            NuvaDebug.LogEditorError($"User {child.RemoteId}: Null NpcVevodUnitBehaviour. Canceling out of Vevod Swap.");
            return;
        }
        if (IsActiveVevod(vevod))
            return;
        ActiveVevodChange.Request(child, vevod, _ =>
        {
            // The reply comes later, so the unit is looked up afresh. The player and the
            // navigation bar are updated even if the menu has gone; only the completion, which
            // closes the menu, depends on it.
            PlayerBehaviour.Instance?.SetUncontrolledPlayerVevod(unit.IfExists());
            NavigationCanvas.Instance?.UpdateVevodUI(true, null);
            if (!IsDestroyed)
                extraCompletion();
        });
    }
}
