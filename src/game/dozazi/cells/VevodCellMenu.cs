/*
 * Fills a grid with cells for the child's Dozazi, and a second one with eggs when egg support is
 * complete. Configure runs LoadDozazi, whose first page replaces the cells through OrganizeDozazi;
 * the load-more button adds later pages to them. CreateNewCell puts each new cell both in a grid
 * and in one of two lists, and the removal methods take it out of both. The active Vevod gets its
 * cell from the child's record and not from the pages.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>A menu of the child's Dozazi, loaded page by page.</summary>
public class VevodCellMenu : Menu
{
    public required SceneObject content, loadConditionsObj, vevodCellGrid;
    public required UiLabel loadConditionsText;
    public required Template vevodCellTemplate;
    public required UiButton loadMoreDozaziButton;
    public required UiScrollView scrollRect;

    /// <summary>With the egg template and grid, eggs get cells and a grid of their own.</summary>
    public bool eggsEnabled;

    /// <inheritdoc cref="eggsEnabled"/>
    public Template? eggCellTemplate;

    /// <inheritdoc cref="eggsEnabled"/>
    public SceneObject? eggCellGrid;

    public bool includeActiveVevod = true, noDozaziConditionActive, noEggsConditionActive;
    public string noDozaziConditionText = "You don't have any dozazi!", noEggsConditionText = "You don't have any vevod eggs!";

    protected readonly List<VevodCell> vevodCellList = [], vevodEggCellList = [];
    protected VevodParams? vevodParams;

    readonly DozaziPages pages = new();
    RoutineConductor.Routine? loadRoutine;

    public static Child? ActiveChild => Authentication.LoggedInChild;

    public override SceneObject MenuObject => content;

    /// <summary>
    /// All three parts are needed; if one is missing, an unhatched Vevod from a page is treated
    /// like any other.
    /// </summary>
    public bool EggDozaziEnabled => eggsEnabled && eggCellTemplate is not null && eggCellGrid is not null;

    public void Configure(VevodParams? listParams = null, bool openMenu = true) =>
        loadRoutine = RoutineConductor.Run(LoadDozazi(listParams, openMenu), showLoadingIndicator: true);

    public IEnumerator<Wait> LoadDozazi(VevodParams? listParams, bool openMenu)
    {
        yield return Wait.For(pages.First(Authentication.PlayingChild, listParams, dozazi =>
        {
            // A caller can run LoadDozazi directly, and then loadRoutine does not hold it, so the
            // callback has to check for a destroyed menu itself.
            if (IsDestroyed)
                return;
            // Stored with the page and not at the call, so that while a new listing loads
            // SortSingleCell keeps to the order of the cells on show.
            vevodParams = listParams;
            OrganizeDozazi(dozazi, flushPreviousValues: true);
            if (openMenu)
                OnOpen();
        }));
        yield return Wait.For(ApplyScrollPositionVertical(scrollRect, 1));
    }

    public void LoadMoreDozazi() => pages.LoadNext(dozazi =>
    {
        if (!IsDestroyed)
            OrganizeDozazi(dozazi, flushPreviousValues: false);
    });

    public virtual VevodCell AddVevodCell(Vevod vevod) => CreateNewCell(vevod, isEgg: false);

    public virtual VevodCell AddAndSortVevodCell(Vevod vevod)
    {
        var cell = CreateNewCell(vevod, isEgg: false);
        SortSingleCell(cell, vevod);
        return cell;
    }

    public virtual VevodCell AddActiveVevodCell(Vevod vevod)
    {
        var cell = CreateNewCell(vevod, isEgg: false);
        // This sets the place in the grid only. OrganizeDozazi calls the method just after
        // emptying the lists, which makes the cell first in vevodCellList too, as SortSingleCell
        // expects.
        cell.Owner.SiblingIndex = 0;
        return cell;
    }

    public VevodCell AddEggVevodCell(Vevod vevod) => CreateNewCell(vevod, isEgg: true);

    public void RemoveVevodCell(Vevod vevod) => RemoveCell(vevodCellList, vevod);

    public void RemoveVevodEggCell(Vevod vevod) => RemoveCell(vevodEggCellList, vevod);

    public void RemoveAllCells()
    {
        GameManager.DestroyAndClearList(vevodCellList);
        GameManager.DestroyAndClearList(vevodEggCellList);
    }

    /// <summary>Moves the cell of that very record to the front of the grid.</summary>
    public VevodCell? SetVevodCellFirst(Vevod vevod)
    {
        var cells = vevodCellList.FindAll(cell => cell.Vevod == vevod);
        // If several cells match, each goes to the front in turn, so the last one found ends up
        // first, and that one is returned.
        cells.ForEach(cell => cell.Owner.SiblingIndex = 0);
        return cells.LastOrDefault();
    }

    /// <summary>Egg cells are not visited.</summary>
    public void IterateCellAction<T>(Action<T> action) where T : VevodCell => vevodCellList.OfType<T>().ToList().ForEach(action);

    public override void OnClose()
    {
        if (!content.ActiveSelf)
            return;
        // A page that arrives after closing is now dropped, so it neither fills the hidden menu
        // with cells nor opens it again.
        pages.Forget();
        RemoveAllCells();
        base.OnClose();
        DisplayCameraConductor.ClearVevodDisplayCameras(false);
    }

    protected override void OnCreated() => loadMoreDozaziButton.Clicked += LoadMoreDozazi;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(loadRoutine);
    }

    static void RemoveCell(List<VevodCell> cells, Vevod vevod)
    {
        // Found by id, and taken off the list before its object is destroyed. At most one cell
        // goes, and no match changes nothing.
        if (cells.Find(cell => cell.Vevod?.Id == vevod.Id) is { } found && cells.Remove(found))
            found.Owner.Destroy();
    }

    VevodCell CreateNewCell(Vevod vevod, bool isEgg)
    {
        // An egg without a template or grid of its own borrows the ordinary one, but is still
        // listed among the eggs.
        var template = (isEgg ? eggCellTemplate : null) ?? vevodCellTemplate;
        var grid = (isEgg ? eggCellGrid : null) ?? vevodCellGrid;
        var cell = template.Instantiate(grid).Require<VevodCell>();
        cell.ConfigureVevod(ActiveChild, vevod, isEgg ? null : AnimationKey.Empty);
        (isEgg ? vevodEggCellList : vevodCellList).Add(cell);
        // OrganizeDozazi hides an empty grid, so a cell added on its own later has to bring the
        // grid back.
        grid.CheckSetActive(true);
        return cell;
    }

    void SortSingleCell(VevodCell cell, Vevod vevod)
    {
        // Without a sort order the new cell stays last, where CreateNewCell put it.
        if (vevodParams is not { SortBy: not VevodParams.SortCondition.None and var sortBy })
            return;
        // Taken out first, so that the new cell is not compared with itself and does not count in
        // the positions below.
        vevodCellList.Remove(cell);
        // The active Vevod's cell stays first, so it takes no part in the order.
        var fixedCells = includeActiveVevod ? Math.Min(1, vevodCellList.Count) : 0;
        // The list built here is thrown away; only the index at which the Vevod would go in is
        // wanted.
        vevodCellList.Skip(fixedCells).Select(other => other.Vevod).OfType<Vevod>().ToList()
            .AddDozazIorted(vevod, sortBy, out var index);
        // Back to positions in the full list. With the active cell in front of A, B and C, a
        // sorted index of 1 becomes 2, so the new cell takes B's place in both grid and list.
        index += fixedCells;
        // An index past the last cell needs no move, as the new cell is already at the end of the
        // grid.
        if (index < vevodCellList.Count)
            cell.Owner.SiblingIndex = vevodCellList[index].Owner.SiblingIndex;
        vevodCellList.Insert(index, cell);
    }

    void OrganizeDozazi(List<Vevod> dozazi, bool flushPreviousValues)
    {
        var active = ActiveChild?.ActiveVevod;
        if (flushPreviousValues)
        {
            RemoveAllCells();
            if (includeActiveVevod && active is not null)
                AddActiveVevodCell(active);
        }
        // A hatched active Vevod is passed over whether or not includeActiveVevod gave it a cell,
        // so with that flag off it is not shown at all.
        foreach (var vevod in dozazi)
        {
            if (EggDozaziEnabled && vevod.DateHatched is null)
                AddEggVevodCell(vevod);
            else if (vevod.Id != active?.Id)
                AddVevodCell(vevod);
        }

        // Decided after the cells are made, and over every page so far, since the lists keep
        // earlier cells. If both lists are empty and both conditions are on, the Dozazi text wins.
        loadConditionsText.Text = textToSpeechString =
            noDozaziConditionActive && vevodCellList.Count == 0 ? noDozaziConditionText
            : noEggsConditionActive && EggDozaziEnabled && vevodEggCellList.Count == 0 ? noEggsConditionText
            : "";
        loadConditionsObj.CheckSetActive(textToSpeechString.Length > 0);
        if (EggDozaziEnabled)
            eggCellGrid.CheckSetActive(vevodEggCellList.Count > 0);
        vevodCellGrid.CheckSetActive(vevodCellList.Count > 0);
        loadMoreDozaziButton.Owner.CheckSetActive(pages.HasMore);
    }
}
