namespace Nuva.Engine.UI;

/// <summary>Runs the interface: the pointer before the frame's hooks, then layout, then where everything ended up.</summary>
sealed class UiSystem : StageSystem, IOverlay
{
    readonly List<UiCanvas> canvases = [];
    readonly List<FixedInterface> fixedInterface = [];
    readonly List<WorldPin> pins = [];
    readonly List<Rect> inTheWay = [];
    readonly CanvasWalker walker = new();
    readonly LayerPainter painter = new(isScreen: true), behindVeil = new(isScreen: true);

    public UiSystem()
    {
        RenderSystem.Current.Overlay = this;
        Input.InterfaceAt = point => HitTest(point) is not null;
        Screen.Resized += FitCanvases;
        Input.KeyPressed += OnKey;
        Input.TextTyped += text => UiInput.Focused?.OnText(text);
    }

    public static UiSystem Current => Stage.Current.System<UiSystem>();

    public LayoutQueue Layout { get; } = new();
    public PointerRouter Router { get; } = new();
    public IKeyboardTarget? Focused { get; set; }

    /// <summary>The screen's layers as of the end of the last frame, back to front.</summary>
    public List<CanvasLayer> ScreenLayers { get; } = [];

    public bool CoversWorld => LayerPainter.FindCover(ScreenLayers) is not null;

    public bool HoldsWorld => !CoversWorld && LayerPainter.FindVeil(ScreenLayers) is not null;

    public Func<bool>? LabelsCovered { get; set; }

    public void Add(UiCanvas canvas) => canvases.Add(canvas);

    public void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    public void Add(FixedInterface piece) => fixedInterface.Add(piece);

    public void Remove(FixedInterface piece) => fixedInterface.Remove(piece);

    public void Add(WorldPin pin) => pins.Add(pin);

    public void Remove(WorldPin pin) => pins.Remove(pin);

    /// <summary>The shapes of every screen canvas.</summary>
    public DrawList Paint() => painter.Paint(ScreenLayers);

    public DrawList PaintBehindVeil() => behindVeil.Paint(ScreenLayers, LayerPainter.Part.BehindVeil);

    public DrawList PaintFromVeil() => painter.Paint(ScreenLayers, LayerPainter.Part.FromVeil);

    /// <summary>The front-most graphic under a window pixel; <paramref name="all"/> receives every one, front to back.</summary>
    public UiGraphic? HitTest(Vector2 point, List<UiGraphic>? all = null)
    {
        UiGraphic? first = null;
        for (var i = ScreenLayers.Count - 1; i >= 0 && (first is null || all is not null); i--)
        {
            var hit = ScreenLayers[i].HitTest(point, all);
            first ??= hit;
        }
        var inWorld = first is null || all is not null ? HitTestWorld(point, all) : null;
        return first ?? inWorld;
    }

    protected internal override void BeforeFrame() => Router.Route();

    // A field being typed in keeps its own use of every key, Escape included.
    void OnKey(Key key)
    {
        if (UiInput.Focused is { } focused)
            focused.OnKey(key);
        else if (key == Key.Escape && EscapeKey.Choose(ScreenLayers) is { } button)
            Router.Tap(button.Owner);
    }

    protected internal override void AfterFrame() => Layout.Flush();

    protected internal override void EndFrame()
    {
        Layout.Flush();
        PlaceLabels();
        foreach (var canvas in canvases)
            canvas.Layer.Begin(canvas.SortOrder ?? 0);
        foreach (var canvas in canvases)
        {
            if (canvas.Root == canvas)
                walker.Walk(canvas);
        }

        ScreenLayers.Clear();
        foreach (var canvas in canvases)
        {
            canvas.Layer.End();
            if (canvas.Layer.Placements.IsEmpty || canvas.Root.IsInWorld)
                continue;
            var index = ScreenLayers.Count;
            while (index > 0 && ScreenLayers[index - 1].Order > canvas.Layer.Order)
                index--;
            ScreenLayers.Insert(index, canvas.Layer);
        }
    }

    UiGraphic? HitTestWorld(Vector2 point, List<UiGraphic>? all)
    {
        (UiGraphic? Graphic, (int Order, float Nearness) Rank) front = default;
        foreach (var canvas in canvases)
        {
            if (!canvas.IsInWorld || !canvas.IsShown || canvas.Meet(point) is not var (spot, distance))
                continue;
            var rank = (canvas.Layer.Order, -distance);
            if (canvas.Layer.HitTest(canvas.Owner.PointToLocal(spot).XY, all) is { } hit
                && (front.Graphic is null || rank.CompareTo(front.Rank) >= 0))
                front = (hit, rank);
        }
        return front.Graphic;
    }

    // Once everything has moved for the frame, and before anything is drawn or hit. Pins keep off the fixed interface, and
    // each label off that and the labels placed before it as well, so that names that stand close rise over one another.
    // Signs come first, whenever they were shown, so that a name passing by gives way to a sign and not the other way.
    void PlaceLabels()
    {
        var covered = LabelsCovered?.Invoke() ?? false;
        inTheWay.Clear();
        foreach (var piece in fixedInterface)
        {
            if (piece.Rect.Canvas is { IsInWorld: false, IsActive: true })
                AddInTheWay(piece);
        }
        foreach (var pin in pins)
            pin.Place(covered, inTheWay);
        foreach (var signs in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var canvas in canvases)
            {
                if (canvas is not { IsLabel: true, IsInWorld: true } || canvas.Root != canvas || canvas.IsSign != signs)
                    continue;
                canvas.PlaceLabel(covered, inTheWay);
                if (!canvas.IsShown)
                    continue;
                inTheWay.Add(canvas.Rect.ScreenBounds);
                // What a label holds of the fixed interface, such as a hint hand that hangs from it, is in the way with it.
                foreach (var piece in fixedInterface)
                {
                    if (piece.Rect.Canvas == canvas)
                        AddInTheWay(piece);
                }
            }
        }
    }

    void AddInTheWay(FixedInterface piece)
    {
        if (piece.Rect.ScreenBounds is { IsEmpty: false } bounds)
            inTheWay.Add(bounds);
    }

    void FitCanvases()
    {
        foreach (var canvas in canvases.ToArray())
            canvas.FitToScreen();
    }
}
