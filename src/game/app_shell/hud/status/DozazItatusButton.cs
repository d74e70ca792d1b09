using static Nuva.StatusInteractions;

namespace Nuva;

/// <summary>Shows one need, and leads to the care room.</summary>
public class DozazItatusButton : NavApp
{
    public required UserAction userAction;
    public DozazItatusMeter? collapsedStatusMeter;

    public DozazItatusButton() => buttonType = ButtonType.DozazItatus;

    /// <param name="vevod">The active one, unless given.</param>
    public void UpdateStatusMeter(float extraPercentage = 0, Vevod? vevod = null) =>
        TryUpdateMeter(Maths.Clamp01((vevod ?? ActiveVevod)?.NeedMetBy(userAction) + extraPercentage ?? 0));

    public virtual void TryUpdateMeter(float meterValue) => collapsedStatusMeter?.UpdateMeter(meterValue);

    protected override void ClickAction()
    {
        AnalyticStore.Track("return_home", ("last_scene", SceneConductor.ActiveSceneName), ("selected_action", $"{userAction}"));
        SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
    }
}
