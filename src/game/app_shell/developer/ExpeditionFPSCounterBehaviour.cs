/*
 * Writes the current frame rate into a label on each frame and colours it by speed. Build attaches
 * the component to the label it writes to, so destroying the owner on creation removes the whole
 * display.
 */
using System.Globalization;

namespace Nuva;

/// <summary>A frame-rate label, which stays only in a scene that was entered with the debug switch on.</summary>
public sealed class ExpeditionFPSCounterBehaviour : Component
{
    public required UiLabel fpsCounter;
    /// <summary>
    /// Must stay in descending order, because OnFrame tests them from the highest down.
    /// </summary>
    public float goalFPS = 60, goodFPS = 55, poorFPS = 45;
    public Color amazingFPSColor = Theme.Teal, goodFPSColor = Theme.Green, okayFPSColor = Theme.Gold, badFPSColor = Theme.Red;

    public static SceneObject Build() => Ui.Label(Theme.Outlined(56)).Named("Frame Rate").Size(380, 80).As(out UiLabel label)
        .Add(new ExpeditionFPSCounterBehaviour { fpsCounter = label });

    protected override void OnCreated()
    {
        // A missing GameManager counts as debug mode off.
        if (GameManager.Instance is not { debugModeActive: true })
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        var fps = (float)(1 / Clock.DrawnFrameSeconds);
        // Only the top limit is inclusive: by default 60 is amazing, 57 good, 55 okay and 45 bad.
        fpsCounter.Color =
            fps >= goalFPS ? amazingFPSColor : fps > goodFPS ? goodFPSColor : fps > poorFPS ? okayFPSColor : badFPSColor;
        fpsCounter.Text = string.Create(CultureInfo.InvariantCulture, $"FPS: {fps:F2}");
    }
}
