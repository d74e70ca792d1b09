/*
 * Shows the offer on a locked plot and carries out its purchase. Configure decides from ownership,
 * app version and region whether the offer is seen, and whether its button reads "Expand" or
 * "Locked". Either way the button leads to OpenModal, which picks the dialog for the region's
 * state at that moment. A purchase runs as a request whose success goes through Open, which
 * unlocks the grid and adds the plot to the shared path grid. Configure has to come first, since
 * everything else reads the metadata of the grid it stores.
 */
using static Nuva.BreadcrumbsConductor;

namespace Nuva;

/// <summary>What lies on a plot that the child does not own yet: the way to buy it, or word of what it is waiting for.</summary>
public sealed class PlotCanvas : NotificationGuide
{
    const float LockedAlpha = 0.45f;

    public required UiCanvas canvas;
    public required LoadableActionButton button;
    public required UiImage plotArea;
    public required SceneObject alertHolder;

    BuildingGrid? buildingGrid;

    /// <summary>
    /// Throws if read before Configure, or while the grid has no metadata.
    /// </summary>
    BackyardPlotMetadata Metadata =>
        buildingGrid?.Metadata ?? throw new InvalidOperationException("The plot has no metadata yet.");

    /// <summary>
    /// Worked out afresh at each read, so a region unlocked after Configure counts at the next
    /// press.
    /// </summary>
    bool IsForSale => RegionManager.HasUnlockedAssociatedRegion(Metadata.RegionToUnlock);

    public void Configure(BuildingGrid grid)
    {
        buildingGrid = grid;
        if (GameManager.MainCamera is { } camera)
            canvas.Camera = camera;
        // A first answer, which stands for another child's backyard: owned plots show and locked
        // ones do not. A locked plot that is on offer is switched on again below.
        grid.Owner.CheckSetActive(grid.Unlocked);
        // Another child's locked plots stay out of sight, and so do those that this version of the app does not offer.
        if (!GameManager.IsLoggedInChildBackyard || !Metadata.CanUnlockInVersion)
        {
            Owner.CheckSetActive(false);
            return;
        }
        // The offer is a descendant of the grid's object, so the grid has to be active for a
        // locked plot's offer to be seen.
        grid.Owner.CheckSetActive(true);
        Owner.CheckSetActive(!grid.Unlocked);
        if (grid.Unlocked)
            return;
        button.Owner.CheckSetActive(true);
        if (IsForSale)
        {
            alertHolder.CheckSetActive(true);
            plotArea.Alpha = 1;
            // The price goes on the button only when the plot can be bought; the "Locked" button
            // carries none.
            button.Configure(new LoadableActionButton.Configurable(OpenModal, "Expand", Metadata.CostToUnlock));
        }
        else
        {
            plotArea.Alpha = LockedAlpha;
            button.Configure(new LoadableActionButton.Configurable(OpenModal, "Locked"));
        }
        button.AdjustButtonDisplay(useCloud: false, IsForSale ? Sprites.Unlocked : Sprites.Lock);
    }

    public void OpenModal()
    {
        if (!IsForSale)
        {
            OpenLockedPlotModal();
            return;
        }
        OpenPurchasePlotModal();
        // Dismissed as soon as the purchase has been offered, whether or not the child goes on to
        // buy. The breadcrumb is reloaded in the callback, so it is not asked for ahead of the
        // dismissal.
        DismissNotification(Metadata.UnlockedNotification, () => ReloadBreadcrumb(BreadcrumbKey.Backyard));
    }

    public void OpenLockedPlotModal()
    {
        AnalyticStore.Track("open_locked_plot_modal");
        var list = "";
        if (Metadata.RegionToUnlock is { } key)
        {
            // Regions that did not load leave only the price to tell.
            var unmet = RegionManager.GetCachedRegion(key)?.Requirements.Where(each => !each.IsSatisfied) ?? [];
            // Each unmet requirement gets its own line and the price comes last. One requirement
            // described as "Reach level 3" and a cost of 50 give "-Reach level 3" and then
            // "-Purchase this plot for 50 coins."
            list = string.Concat(unmet.Select(requirement => $"\n-{requirement.Description}"))
                + $"\n-Purchase this plot for {Metadata.CostToUnlock} coins.";
        }
        UIManager.Instance?.Modal.Configure(new(
            title: "This plot is still locked!",
            body: $"To unlock this plot, you need to:\n{list}\n\n",
            buttons: new(single: new(GoToPlaza, "Go to Plaza", icon: Sprites.Plaza))));
    }

    public void OpenPurchasePlotModal()
    {
        AnalyticStore.Track("open_purchase_backyard_plot_modal");
        AddressablesManager.GetOrLoadAssetAsync<SceneObject>(BackyardManager.Instance?.Library.PermitObject, _ =>
        {
            // The permit loads asynchronously, so by now the plot may have been destroyed or the
            // modal may be gone.
            if (IsDestroyed || UIManager.Instance?.Modal is not { } modal)
                return;
            // The permit is put into the dialog by hand, which is why the details below are
            // configured with shouldInstantiate false.
            BackyardManager.Instance?.Library.PermitObject.Instantiate(modal.DetailsContentParent);
            modal.Configure(new(
                title: "Buy Permit to Unlock this Patch",
                body: "Unlocking this patch will allow you to decorate it and make this space your own!",
                details: new(shouldInstantiate: false),
                buttons: new(single: new(() => Purchase(modal), "Buy Permit", Metadata.CostToUnlock, icon: Sprites.Unlocked))));
        });
    }

    static void GoToPlaza()
    {
        UIManager.Instance?.Modal.OnClose();
        SceneConductor.LoadPlaza(SceneNames.Backyard);
    }

    /// <summary>
    /// The request is not the button's own routine, which closing the dialog would stop before the plot had opened.
    /// </summary>
    IEnumerator<Wait> Purchase(Modal modal)
    {
        var request = RoutineConductor.Run(BackyardNetworkWorker.PurchasePlot(Authentication.PlayingChild, Metadata.Name, plot =>
        {
            Open(plot);
            modal.OnClose();
        }, error =>
        {
            modal.OnClose();
            NuvaDebug.DisplayLogAction?.Invoke(error);
        }), showLoadingIndicator: true);
        // Waiting holds the button's routine until the request ends, in success or failure.
        yield return Wait.While(() => request is { IsRunning: true });
    }

    /// <summary>
    /// Runs once the purchase has succeeded. If the garden has gone by then, the scene changes are
    /// skipped, but the purchase is still tracked and the shop's breadcrumb reloaded.
    /// </summary>
    void Open(PurchasedBackyardPlot plot)
    {
        AnalyticStore.Track("purchase_backyard_plot");
        if (!IsDestroyed && BackyardManager.Grid is { } grid)
        {
            buildingGrid?.Unlocked = true;
            Owner.SetActive(false);
            grid.UnlockedGrids.Add(plot);
            // Highlights are redone after the plot has joined the unlocked grids, and only in
            // build mode.
            if (BackyardManager.IsBuildMode)
                grid.ResetHighlights();
            BackyardManager.Play(BuildingSoundsPack.AudioKey.PlaceHeavy);
        }
        ReloadBreadcrumb(BreadcrumbKey.SmugglerShop);
    }
}
