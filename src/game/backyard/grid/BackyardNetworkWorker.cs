/*
 * Forms the backend requests for plots and their buildings, and passes each outcome to the
 * caller's callbacks. Each request method returns the enumerator it gets from Backend, for the
 * caller to run. Creating and updating a building both send BackyardBuildingSaveParams, which is
 * filled when the method is called, so the building's item, anchor cell and rotation must be up to
 * date by then.
 */
using static Nuva.Configs.BackyardPlotMetadata;

namespace Nuva;

/// <summary>The plots on offer, the plots that a child owns, and the buildings on them.</summary>
public static class BackyardNetworkWorker
{
    const string OwnedPlots = "api/purchased-backyard-plots/", Buildings = "api/backyard-plot-buildings/";

    public static IEnumerator<Wait> GetPlotMetadata(
        Child child, Action<List<BackyardPlotMetadata>>? callback, Action<string>? errorCallback) =>
        Backend.GetList("api/backyard-plots/", [("user_id", child.RemoteId)], callback, errorCallback);

    /// <summary>The child may be another than the one logged in. A failure is shown.</summary>
    public static IEnumerator<Wait> GetPurchasedPlots(Child child, Action<List<PurchasedBackyardPlot>>? callback) =>
        Backend.GetList(
            OwnedPlots, [("user_id", child.RemoteId), ("viewing_user_id", Authentication.LoggedInChildId)], callback,
            NuvaDebug.DisplayLogAction);

    /// <summary>The new balance comes by the socket.</summary>
    public static IEnumerator<Wait> PurchasePlot(
        Child child, PlotName plotName, Action<PurchasedBackyardPlot>? callback, Action<string>? errorCallback) =>
        Backend.Post(OwnedPlots, new PurchasePlotParams(plotName, child.RemoteId), callback, errorCallback);

    public static IEnumerator<Wait> CreateBackyardBuilding(
        BuildingBehaviour building, PurchasedBackyardPlot backyardPlot, Action<BackyardBuilding>? successCompletion,
        Action<string>? errorCompletion) =>
        Backend.Post<BackyardBuilding>(Buildings, BackyardBuildingSaveParams.Of(building, backyardPlot), record =>
        {
            // An answer whose item is not valid is reported as a failure, so neither the mission
            // check nor the success callback runs for it.
            if (!record.Item.ShopItem.IsValid)
            {
                errorCompletion?.Invoke(Backend.UnreadableText);
                return;
            }
            // Only a creation counts towards the mission; moving a building goes through
            // UpdateBackyardBuilding, which leaves missions alone.
            MissionsManager.Instance?.CheckCompleteMission(Mission.MissionRequirement.PlaceBackyardItem, 1);
            successCompletion?.Invoke(record);
        }, errorCompletion);

    /// <summary>
    /// The building needs its BackyardBuilding record beforehand, because the path is made from the
    /// record's id: 12 gives a path ending in "12/". The record in the answer is dropped, so the
    /// caller learns only that the update succeeded.
    /// </summary>
    public static IEnumerator<Wait> UpdateBackyardBuilding(
        BuildingBehaviour building, PurchasedBackyardPlot backyardPlot, Action? successCompletion,
            Action<string>? errorCompletion) =>
        Backend.Patch<BackyardBuilding>($"{Buildings}{building.BackyardBuilding?.Id}/",
            BackyardBuildingSaveParams.Of(building, backyardPlot), _ => successCompletion?.Invoke(), errorCompletion);

    /// <summary>
    /// Takes the record and not the behaviour, so removing the building from the scene is left to
    /// the caller.
    /// </summary>
    public static IEnumerator<Wait> DeleteBackyardBuilding(
        BackyardBuilding building, Action? successCompletion, Action<string>? errorCompletion) =>
        Backend.Delete<BasicAPIResponse>($"{Buildings}{building.Id}/", null, _ => successCompletion?.Invoke(), errorCompletion);

    sealed record PurchasePlotParams([property: Wire("plot_name")] PlotName PlotName, [property: Wire("user_id")] int UserId)
        : APIRequestParams;

    sealed record BackyardBuildingSaveParams(
        [property: Wire("item_id")] int ItemId,
        [property: Wire("x_coordinate")] int XCoordinate,
        [property: Wire("y_coordinate")] int YCoordinate,
        [property: Wire("rotation")] IsometricTransformation.Angle Rotation,
        [property: Wire("plot_id")] int PurchasedPlotId) : APIRequestParams
    {
        /// <summary>
        /// A building without an item throws at once, in the call to create or update, and not
        /// through the error callback. The coordinates are those of the anchor cell, not the middle
        /// of the footprint, and the plot's id is that of the purchase, not of the plot on offer.
        /// </summary>
        public static BackyardBuildingSaveParams Of(BuildingBehaviour building, PurchasedBackyardPlot plot) => new(
            building.Item?.Id ?? throw new ArgumentException("The building has no item.", nameof(building)),
            building.Position.X, building.Position.Y, building.Rotation, plot.Id);
    }
}
