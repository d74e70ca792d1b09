namespace Nuva;

/// <summary>The pick list: the Dozazi who are at home, most ready first.</summary>
public sealed class AdventureVevodCellMenu : VevodCellMenu
{
    public static readonly VevodParams Candidates =
        new(isHatched: true, isAdventureReady: true, sortCondition: VevodParams.SortCondition.MostReady);

    /// <summary>The card whose team is being chosen.</summary>
    public static AdventureCard? CurrentCard { get => field.IfExists(); set; }

    public bool CheckIfMoreThanOneSelectableVevod => vevodCellList.Count > 1;

    public override VevodCell AddVevodCell(Vevod vevod) => Adopt(base.AddVevodCell(vevod));

    public override VevodCell AddAndSortVevodCell(Vevod vevod) => Adopt(base.AddAndSortVevodCell(vevod));

    public override VevodCell AddActiveVevodCell(Vevod vevod)
    {
        var cell = Adopt(base.AddActiveVevodCell(vevod));
        cell.SetActiveDozazItatus(true);
        return cell;
    }

    public void DisableAllVevodGestures() => IterateCellAction<AdventureVevodCell>(cell => cell.DisableCareGesture());

    public void ResetAllDozazIelections() => IterateCellAction<AdventureVevodCell>(cell => cell.DeselectVevodCell());

    public void ResetAllDozazItatuses() => IterateCellAction<AdventureVevodCell>(cell => cell.CheckSetVevodTiredStatus());

    /// <summary>The active Vevod is going, so the next in the list keeps the child company.</summary>
    public void SetNextVevodActive(Action onError)
    {
        var child = Authentication.PlayingChild;
        if (vevodCellList.Find(cell => cell.Vevod?.Id != child.ActiveVevod?.Id)?.Vevod is not { } next)
            return;
        ActiveVevodChange.Request(child, next, previous =>
        {
            VevodLoader.UpdateActiveVevod(previous, next, out var vevodToDestroy);
            vevodToDestroy?.Destroy();
            if (!IsDestroyed)
                SetVevodCellFirst(next)?.SetActiveDozazItatus(true);
        }, type: "active_vevod_sent_on_adventure", onFail: onError);
    }

    public override void OnClose()
    {
        ForgetChoice();
        base.OnClose();
    }

    protected override void OnDestroyed()
    {
        ForgetChoice();
        base.OnDestroyed();
    }

    // A pick must not outlive the list it was made in, nor the child who made it; the places that lit up for it go grey.
    static void ForgetChoice()
    {
        CurrentCard = null;
        if (AdventureDozazIpot.selectedVevod is null)
            return;
        AdventureDozazIpot.selectedVevod = null;
        AdventureDozazIpot.selectedVevodAction?.Invoke();
    }

    VevodCell Adopt(VevodCell cell)
    {
        (cell as AdventureVevodCell)?.SetAdventureVevodCellMenu(this);
        return cell;
    }
}
