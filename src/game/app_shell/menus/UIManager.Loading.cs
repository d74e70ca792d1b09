namespace Nuva;

public sealed partial class UIManager
{
    public required SceneObject loadingScreen;
    public required SceneObject loadingIndicator;

    public bool IsLoading => loadingIndicator.ActiveInTree || loadingScreen.ActiveInTree;

    /// <summary>A request to hide it is ignored while loading work is counted.</summary>
    public void ShowLoadingScreen(bool isShown) => Show(loadingScreen, isShown);

    /// <inheritdoc cref="ShowLoadingScreen(bool)"/>
    public void ShowLoadingIndicator(bool isShown) => Show(loadingIndicator, isShown);

    /// <summary>Shows it until nothing is loading.</summary>
    public IEnumerator<Wait> ShowLoadingScreen() => ShowWhileLoading(loadingScreen);

    /// <inheritdoc cref="ShowLoadingScreen()"/>
    public IEnumerator<Wait> ShowLoadingIndicator() => ShowWhileLoading(loadingIndicator);

    static void Show(SceneObject display, bool isShown)
    {
        if (isShown || RoutineConductor.TotalTasks <= 0)
            display.SetActive(isShown);
    }

    static IEnumerator<Wait> ShowWhileLoading(SceneObject display)
    {
        display.SetActive(true);
        yield return Wait.For(RoutineConductor.Wait());
        display.SetActive(false);
    }
}
