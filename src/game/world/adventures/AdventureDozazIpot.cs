/*
 * Holds one Vevod for an adventure, or waits for one. A pick goes into the static selectedVevod,
 * and selectedVevodAction then makes each enabled spot that accepts it tappable. Tapping runs
 * AssignVevod, which takes the Vevod off the pick list, tells the card and greys the other empty
 * spots through resetAction; UnAssignVevod does the reverse. The static members are shared by the
 * spots of all cards, so selectedVevod must be set before the action is invoked.
 */
namespace Nuva;

/// <summary>One place in a party. The child picks a Vevod from the list, then taps the place.</summary>
public sealed class AdventureDozazIpot : AdjustableImage
{
    /// <summary>Picked in the list and not yet placed.</summary>
    public static Vevod? selectedVevod;

    public static Action? selectedVevodAction;

    static Action? resetAction;

    public required DisplayUI displayUI;
    public required Gesture tapGesture;
    public required Animator animator;
    public required SceneObject unAssignButton;

    Vevod.Specie.Case? vevodType;
    AdventureCard? adventureCard;
    /// <summary>
    /// What the empty place looked like, put back by UnAssignVevod.
    /// </summary>
    Sprite? cachedSprite;
    /// <summary>
    /// True just for a member of a started party. A place filled from the pick list leaves it false
    /// and is known by its AdventureVevod.
    /// </summary>
    bool isAssigned;

    public Vevod? AdventureVevod { get; set; }

    static AdventureVevodCellMenu? VevodCardMenu => WorldMapManager.Instance?.AdventureCellMenu;

    /// <summary>An empty place, whose icon is what it shows now. With no species it takes any.</summary>
    public void Configure(AdventureCard card, Vevod.Specie.Case? dozazIpecie)
    {
        (adventureCard, vevodType, cachedSprite, isAssigned) = (card, dozazIpecie, iconImage.Sprite, false);
        // The beckoning motion is for places that take any species; a place for one species stands
        // still.
        animator.Enabled = vevodType is null;
        tapGesture.Owner.CheckSetActive(false);
    }

    /// <summary>A member of a party that has set out: it stays, whatever is tapped.</summary>
    public void Configure(AdventureCard card, Vevod vevod)
    {
        (adventureCard, isAssigned) = (card, true);
        displayUI.ClearCamera();
        unAssignButton.CheckSetActive(false);
        Show(vevod);
    }

    public void AssignVevod()
    {
        if (isAssigned)
        {
            tapGesture.Owner.CheckSetActive(false);
            return;
        }
        // Nothing has changed yet at this point, so a refused tap leaves the selection as it was.
        if (AdventureVevod is not null || selectedVevod is not { } picked || !Accepts(picked) || VevodCardMenu is not { } list)
            return;
        AdventureVevod = picked;
        unAssignButton.CheckSetActive(true);
        tapGesture.Owner.CheckSetActive(false);
        list.ResetAllDozazItatuses();
        list.ResetAllDozazIelections();
        if (IsActiveVevod(picked))
            list.SetNextVevodActive(UnAssignVevod);
        list.RemoveVevodCell(picked);
        selectedVevod = null;
        Show(picked);
        // The card counts filled places, so AdventureVevod has to be set before this call.
        adventureCard?.SetAdventureReadyStatus();
        // Reaches this spot too, but ResetSpot leaves a filled place alone.
        resetAction?.Invoke();
    }

    public void UnAssignVevod()
    {
        // A started party's member never leaves it.
        if (isAssigned || IsDestroyed || AdventureVevod is not { } vevod)
            return;
        displayUI.ClearCamera();
        displayUI.Owner.CheckSetActive(false);
        if (IsActiveVevod(vevod))
            VevodCardMenu?.AddActiveVevodCell(vevod);
        else
            VevodCardMenu?.AddAndSortVevodCell(vevod);

        (iconImage.Sprite, animator.Enabled, AdventureVevod) = (cachedSprite, vevodType is null, null);
        unAssignButton.CheckSetActive(false);
        // AdventureVevod is null by now, so the card sees an open place and hides its ready
        // button; ResetSpot needs that null as well.
        adventureCard?.SetAdventureReadyStatus();
        ResetSpot();
        // Cleared before the action runs, so that the enabled spots only reset and none stays
        // tappable for an old pick.
        selectedVevod = null;
        selectedVevodAction?.Invoke();
        VevodCardMenu?.ResetAllDozazIelections();
    }

    public void SetDozazIpotSelectable()
    {
        // Starts from the grey look, so a spot that suited the last pick but not this one loses
        // its highlight.
        ResetSpot();
        if (AdventureVevod is not null || selectedVevod is not { } picked || !Accepts(picked))
            return;
        (iconImage.Greyed, iconImage.Color) = (false, Color.White.WithAlpha(0.75f));
        tapGesture.Owner.CheckSetActive(true);
        tapGesture.EnableGesture();
    }

    public void ResetSpot()
    {
        if (AdventureVevod is not null)
            return;
        (iconImage.Greyed, iconImage.Color) = (true, Color.White);
        tapGesture.Owner.CheckSetActive(false);
    }

    public void SetVevodDisplayCamera() => DisplayCameraConductor.PlaceCamera(
        new VevodCameraParams(displayUI, AdventureVevod, VevodAnimatorTemplate.AnimationKey.Empty, camera =>
        {
            // The camera can arrive after the place was emptied or destroyed; it is then released
            // instead of shown.
            if (IsDestroyed || AdventureVevod is null)
                DisplayCameraConductor.ClearVevodDisplayCamera(camera);
            else
                displayUI.Owner.CheckSetActive(true);
        }));

    protected override void OnEnabled()
    {
        // The actions are static and outlive the spot, so OnDisabled must remove exactly what is
        // added here.
        selectedVevodAction += SetDozazIpotSelectable;
        resetAction += ResetSpot;
        if (cachedSprite is not null)
            iconImage.Sprite = cachedSprite;
    }

    protected override void OnDisabled()
    {
        selectedVevodAction -= SetDozazIpotSelectable;
        resetAction -= ResetSpot;
    }

    protected override void OnDestroyed() => displayUI.ClearCamera();

    /// <summary>
    /// Without a logged-in child or an active Vevod the right side is null, which no actual Id
    /// equals.
    /// </summary>
    static bool IsActiveVevod(Vevod vevod) => vevod.Id == Authentication.LoggedInChild?.ActiveVevod?.Id;

    bool Accepts(Vevod vevod) => vevodType is null || vevod.DozazIpecie == vevodType;

    // The filled look: a plain disc of the spot colour behind the portrait.
    void Show(Vevod vevod)
    {
        (AdventureVevod, animator.Enabled) = (vevod, false);
        (iconImage.Sprite, iconImage.Greyed, iconImage.Color) = (Shapes.Disc, false, NuvaColors.Adventures.spotBackground);
        tapGesture.Owner.CheckSetActive(false);
        SetVevodDisplayCamera();
    }
}
