/*
 * Fills the bank page by page and shows it as a menu. Configure asks for the first page, and its
 * callback sorts the Dozazi into eggs and stored ones, adds their cells and opens the menu;
 * LoadMoreDozazi appends a further page the same way. Cells are made asynchronously, so a count of
 * clearings tells whether a batch still belongs to what the grids show. Closing empties the grids,
 * and Reconfigure empties and loads again with the last parameters.
 */
namespace Nuva;

/// <summary>The Vevod bank: the active Vevod, the eggs that wait to hatch, and all the other Dozazi.</summary>
public sealed class DozazItorageMenu : Menu
{
    public required ActiveVevodCell activeVevodCell;
    public required ComponentReference<EggCell> eggCellRef;
    public required ComponentReference<StorageVevodCell> storageVevodCellRef;
    public required SceneObject eggsGrid, storageDozaziGrid, noEggsTextObj, noStorageDozaziTextObj, loadMoreDozaziButton;

    readonly DozaziPages pages = new();
    Child? child;
    VevodParams? cachedParams;
    bool hasEggDozazi, hasStorageDozazi;
    /// <summary>
    /// Goes up at each emptying of the grids. AddCells compares it with the value at its request to
    /// spot cells that arrive too late.
    /// </summary>
    int clearings;
    RoutineConductor.Routine? loadRoutine;

    /// <summary>
    /// The menu opens from the page callback, not from this call, so it stays closed until Dozazi
    /// arrive. With openMenu false the grids are filled without opening.
    /// </summary>
    public void Configure(VevodParams? listParams = null, bool openMenu = true)
    {
        var child = this.child = Authentication.PlayingChild;
        cachedParams = listParams;
        loadRoutine = RoutineConductor.Run(pages.First(child, listParams, OnPage), showLoadingIndicator: true);
        activeVevodCell.ConfigureCell(child, SelectActiveDozazIlot, child.ActiveVevod);

        void OnPage(List<Vevod> dozazi)
        {
            if (IsDestroyed)
                return;
            OrganizeDozazi(dozazi, flushPreviousValues: true);
            if (openMenu)
                OnOpen();
        }
    }

    /// <summary>
    /// Opens the menu again too, since Configure's openMenu is left at true; call it only where the
    /// bank should be showing.
    /// </summary>
    public void Reconfigure()
    {
        ClearAll();
        Configure(cachedParams);
    }

    public void ClearAll()
    {
        pages.Forget();
        ClearGrids();
        DisplayCameraConductor.ClearVevodDisplayCameras(false);
    }

    public void LoadMoreDozazi() => pages.LoadNext(dozazi => OrganizeDozazi(dozazi, flushPreviousValues: false));

    /// <summary>The active Vevod is already the chosen one, so a press on it changes nothing.</summary>
    public void SelectActiveDozazIlot(Vevod? vevod, NPCVevodUnitBehaviour? unit) { }

    public override void OnOpen()
    {
        base.OnOpen();
        NavigationCanvas.Instance?.canvasMask.SetMask(true);
    }

    public override void OnClose()
    {
        // Callers may close a bank that is not open. Going on would reset the canvas mask under
        // whatever is showing instead.
        if (!IsOpen)
            return;
        ClearAll();
        base.OnClose();
        // The wardrobe stands over a scene with the HUD, but must not show it.
        NavigationCanvas.Instance?.canvasMask.SetMask(
            !SceneConductor.CanDisplayNavigation() || SceneConductor.IsStackedSceneActive);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(loadRoutine);
    }

    void ClearGrids()
    {
        GameManager.DestroyChildObjects(eggsGrid);
        GameManager.DestroyChildObjects(storageDozaziGrid);
        (hasEggDozazi, hasStorageDozazi) = (false, false);
        clearings++;
    }

    void OrganizeDozazi(List<Vevod> dozazi, bool flushPreviousValues)
    {
        if (flushPreviousValues)
            ClearGrids();
        var child = this.child ?? Authentication.PlayingChild;
        // Least experience first, but only within this page: later pages are appended below, not
        // merged in.
        var byExperience = dozazi.OrderBy(vevod => vevod.Experience).ToList();
        var eggs = byExperience.FindAll(vevod => vevod.DateHatched is null);
        // The active Vevod has its own cell, so it is left out here. Eggs are told apart by having
        // no hatch date.
        var stored = byExperience.FindAll(vevod => vevod.DateHatched is not null && vevod.Id != child.ActiveVevod?.Id);
        AddCells(eggCellRef, eggsGrid, eggs, (cell, egg) => cell.Configure(egg));
        AddCells(storageVevodCellRef, storageDozaziGrid, stored, (cell, vevod) => cell.ConfigureVevod(child, vevod));

        // Or-ed in, so that a later page cannot hide an earlier one's cells: two eggs on page one
        // and none on page two still leave the egg grid showing.
        hasEggDozazi |= eggs.Count > 0;
        hasStorageDozazi |= stored.Count > 0;
        eggsGrid.CheckSetActive(hasEggDozazi);
        noEggsTextObj.CheckSetActive(!hasEggDozazi);
        storageDozaziGrid.CheckSetActive(hasStorageDozazi);
        noStorageDozaziTextObj.CheckSetActive(!hasStorageDozazi);
        loadMoreDozaziButton.CheckSetActive(pages.HasMore);
    }

    void AddCells<T>(ComponentReference<T> template, SceneObject grid, List<Vevod> dozazi, Action<T, Vevod> configure)
        where T : Component
    {
        // Taken before the request. If it was 3 here and is 4 when the cells arrive, the grids
        // have been emptied since, and the cells are destroyed instead of appearing among newer
        // ones.
        var clearing = clearings;
        AddressablesManager.InstantiateAssetsAsync<T>(dozazi.Count, template, cells =>
        {
            // A null result counts as no cells, and pairing stops at the shorter list.
            foreach (var (cell, vevod) in (cells ?? []).OfType<T>().Zip(dozazi))
            {
                if (clearing == clearings)
                    configure(cell, vevod);
                else
                    cell.Owner.Destroy();
            }
        }, grid);
    }
}
