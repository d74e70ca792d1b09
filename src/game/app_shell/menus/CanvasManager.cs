namespace Nuva;

/// <summary>Keeps the registered content rectangles inside the safe area, with a margin, however the window changes.</summary>
public sealed class CanvasManager : Singleton<CanvasManager>
{
    const int DESIRED_OFFSET = 48;
    const int SINGLE_SIDE_ONLY_OFFSET = 12;

    static readonly List<UiRect> canvasRects = [];

    public enum Orientation { Portrait, LandscapeLeft, LandscapeRight }

    public static bool IsApplyingAdjustments { get; private set; }

    protected override bool IsPersistent => true;

    /// <summary>A window has no cut-outs, so all of it is safe.</summary>
    static Fit CurrentFit => HandleCanvasAdjustment(
        Screen.Aspect < 1 ? Orientation.Portrait : Orientation.LandscapeLeft, safeArea: new Rect(default, Screen.Size), Screen.Width);

    public static void AddCanvas(UiRect rect)
    {
        canvasRects.RemoveAll(static registered => !registered.Exists());
        canvasRects.Add(rect);
        AdjustCanvasRect(rect, CurrentFit);
    }

    public static void RemoveCanvas(UiRect rect) => canvasRects.Remove(rect);

    /// <summary>False when nothing is registered.</summary>
    public static bool AdjustAllCanvases()
    {
        var fit = CurrentFit;
        IsApplyingAdjustments = true;
        foreach (var rect in canvasRects.FindAll(Existence.Exists))
            AdjustCanvasRect(rect, fit);
        IsApplyingAdjustments = false;
        return canvasRects.HasItems();
    }

    internal static Fit HandleCanvasAdjustment(Orientation orientation, Rect safeArea, float screenWidth)
    {
        var fit = new Fit(safeArea.X / screenWidth, safeArea.Max.X / screenWidth, DESIRED_OFFSET, DESIRED_OFFSET);
        return (orientation, isLeftInset: fit.MinAnchor > 0, isRightInset: fit.MaxAnchor < 1) switch
        {
            (Orientation.Portrait, _, _) => fit,
            (Orientation.LandscapeRight, true, true) => fit with { MinAnchor = 0, RightOffset = 0 },
            (_, true, true) => fit with { MaxAnchor = 1, LeftOffset = 0 },
            (_, false, true) => fit with { RightOffset = SINGLE_SIDE_ONLY_OFFSET },
            (_, true, false) => fit with { LeftOffset = SINGLE_SIDE_ONLY_OFFSET },
            _ => fit,
        };
    }

    protected override void OnAwake() => Screen.Resized += Refit;

    protected override void OnSceneLoaded(Scene scene) => Refit();

    protected override void OnFrame() => canvasRects.RemoveAll(static rect => !rect.Exists());

    protected override void OnDestroyed() => Screen.Resized -= Refit;

    static void Refit() => AdjustAllCanvases();

    static void AdjustCanvasRect(UiRect rect, Fit fit)
    {
        rect.SetAnchors(new(fit.MinAnchor, 0), new(fit.MaxAnchor, 1));
        rect.SetOffsets(new(fit.LeftOffset, DESIRED_OFFSET), new(-fit.RightOffset, -DESIRED_OFFSET));
    }

    /// <summary>The anchors run across the screen; the safe area's height plays no part.</summary>
    internal readonly record struct Fit(float MinAnchor, float MaxAnchor, int LeftOffset, int RightOffset);
}
