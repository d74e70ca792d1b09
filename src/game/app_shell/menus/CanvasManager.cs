namespace Nuva;

/// <summary>Keeps the registered content rectangles inside the safe area, with a margin, however the window changes.</summary>
public sealed class CanvasManager : Singleton<CanvasManager>
{
    const int DESIRED_OFFSET = 48;
    const int SINGLE_SIDE_ONLY_OFFSET = 12;

    static readonly List<UiRect> canvasRects = [];
    static Vector2 minAnchor, maxAnchor;
    static int rightOffset, leftOffset;
    static UiCanvas? canvasRef;
    static Rect safeArea;
    static bool isChecking;
    static RoutineConductor.Routine? orientationCheck;

    /// <summary><see cref="AutoRotation"/> is never the orientation of the screen: the watch starts from it to refit at once.</summary>
    public enum Orientation { AutoRotation, Portrait, LandscapeLeft, LandscapeRight }

    public static bool IsApplyingAdjustments { get; private set; }

    protected override bool IsPersistent => true;

    /// <summary>A window turns neither way; one taller than wide stands upright.</summary>
    static Orientation CurrentOrientation => Screen.Aspect < 1 ? Orientation.Portrait : Orientation.LandscapeLeft;

    /// <summary>The width in pixels that the safe area is measured against.</summary>
    static float CanvasPixelWidth =>
        canvasRef is { } canvas && canvas.Rect.Size.X * canvas.ScaleFactor is > 0 and var width ? width : Screen.Width;

    /// <summary>Fitted now with the anchors last worked out (worked out first if need be), unless a refit is going on, in which case it joins after it.</summary>
    public static void AddCanvas(UiRect rect)
    {
        if (!IsApplyingAdjustments)
            Register();
        else
            RoutineConductor.RunOnConditional(static () => !IsApplyingAdjustments, Register);

        void Register()
        {
            if (safeArea.Width <= 0)
                HandleCanvasAdjustment(CurrentOrientation);
            canvasRects.Add(rect);
            AdjustCanvasRect(rect);
        }
    }

    public static void RemoveCanvas(UiRect rect)
    {
        if (!IsApplyingAdjustments)
            canvasRects.Remove(rect);
        else
            RoutineConductor.RunOnConditional(static () => !IsApplyingAdjustments, () => canvasRects.Remove(rect));
    }

    /// <summary>False when nothing is registered.</summary>
    public static bool AdjustAllCanvases()
    {
        if (canvasRects.Count == 0)
            return false;
        HandleCanvasAdjustment(CurrentOrientation);
        IsApplyingAdjustments = true;
        try
        {
            var count = canvasRects.Count;
            for (var index = 0; index < count && index < canvasRects.Count; index++)
            {
                if (canvasRects[index] is var rect && !rect.Exists())
                    RemoveCanvas(rect);
                else
                    AdjustCanvasRect(rect);
            }
        }
        finally
        {
            IsApplyingAdjustments = false;
        }
        return true;
    }

    /// <summary>A window has no cut-outs, so all of it is safe.</summary>
    static void HandleCanvasAdjustment(Orientation orientation)
    {
        safeArea = new Rect(default, Screen.Size);
        var fit = HandleCanvasAdjustment(orientation, safeArea, CanvasPixelWidth);
        (minAnchor, maxAnchor) = (new(fit.MinAnchor, 0), new(fit.MaxAnchor, 1));
        (leftOffset, rightOffset) = (fit.LeftOffset, fit.RightOffset);
    }

    /// <summary>The anchors and margins for a safe area. The vertical extent of the area plays no part.</summary>
    internal static Fit HandleCanvasAdjustment(Orientation orientation, Rect area, float pixelWidth)
    {
        var (minX, maxX) = (area.X / pixelWidth, area.Max.X / pixelWidth);
        var (left, right) = (DESIRED_OFFSET, DESIRED_OFFSET);
        var bothInset = minX > 0 && maxX < 1;
        switch (orientation)
        {
            case Orientation.LandscapeRight when bothInset:
                (minX, right) = (0, 0);
                break;
            case Orientation.LandscapeLeft when bothInset:
                (maxX, left) = (1, 0);
                break;
            case Orientation.LandscapeRight or Orientation.LandscapeLeft:
                break;
            default:
                return new(minX, maxX, left, right);
        }
        if (right == DESIRED_OFFSET && Approximately(minX, 0) && maxX < 1)
            right = SINGLE_SIDE_ONLY_OFFSET;
        if (left == DESIRED_OFFSET && minX > 0 && Approximately(maxX, 1))
            left = SINGLE_SIDE_ONLY_OFFSET;
        return new(minX, maxX, left, right);
    }

    protected override void OnAwake()
    {
        canvasRef = Owner.Get<UiCanvas>();
        Screen.Resized += Refit;
        RoutineConductor.RunOnConditional(static () => canvasRects.Count > 0, static () => isChecking = AdjustAllCanvases());
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        if (orientationCheck is not { IsRunning: true })
            orientationCheck = RoutineConductor.Run(CheckOrientation());
    }

    /// <summary>A menu made on demand is destroyed when it closes, and nothing else would let go of its rectangle in a window that never turns.</summary>
    protected override void OnFrame()
    {
        if (!IsApplyingAdjustments)
            canvasRects.RemoveAll(static rect => !rect.Exists());
    }

    protected override void OnDestroyed()
    {
        Screen.Resized -= Refit;
        RoutineConductor.Stop(orientationCheck);
    }

    static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>The window's shape can change without its turning, so a resize refits as well.</summary>
    static void Refit() => isChecking = AdjustAllCanvases();

    static IEnumerator<Wait> CheckOrientation()
    {
        var lastOrientation = Orientation.AutoRotation;
        while (isChecking)
        {
            yield return Wait.NextFrame;
            if (CurrentOrientation == lastOrientation)
                continue;
            lastOrientation = CurrentOrientation;
            isChecking = AdjustAllCanvases();
        }
    }

    static void AdjustCanvasRect(UiRect rect)
    {
        rect.SetAnchors(minAnchor, maxAnchor);
        rect.SetOffsets(new(leftOffset, DESIRED_OFFSET), new(-rightOffset, -DESIRED_OFFSET));
    }

    /// <summary>The anchors run across the screen; the safe area's height plays no part.</summary>
    internal readonly record struct Fit(float MinAnchor, float MaxAnchor, int LeftOffset, int RightOffset);
}
