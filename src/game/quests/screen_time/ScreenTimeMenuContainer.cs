namespace Nuva;

/// <summary>Shows rows one at a time, round and round.</summary>
public sealed class ScreenTimeMenuContainer : AsyncBehaviour
{
    /// <summary>Shared, so that the screen is on the same reward when it is made anew after a change.</summary>
    static int activeRowIndex;

    public required ScreenTimeMenuRow menuRow;
    public required SceneObject[] leftRightButtonObjects;

    List<ScreenTimeMenuRow.ViewModel> rowModels = [];
    Child? rowChild;

    public void Configure(List<ScreenTimeMenuRow.ViewModel> models, Child child)
    {
        (rowModels, rowChild) = (models, child);
        if (activeRowIndex >= models.Count || models.Count < 2)
            activeRowIndex = 0;
        foreach (var button in leftRightButtonObjects)
            button.CheckSetActive(models.Count > 1);
        SwitchRows(0);
    }

    public void SwitchRows(int moveAmount)
    {
        activeRowIndex = (activeRowIndex + moveAmount + rowModels.Count) % rowModels.Count;
        menuRow.Configure(rowModels[activeRowIndex], rowChild);
    }
}
