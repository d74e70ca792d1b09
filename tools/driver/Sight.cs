/*
 * Judges whether a thing on the stage can be seen or pressed and, if not, says why. The
 * constructor takes down the placed graphics with their depths; Find asks Look about a target's
 * matches, and Look weighs UI against those depths and leaves the rest to LookInWorld. Covers come
 * from hit tests on the current UI, so make a new Sight after a frame, or new hits are weighed
 * against old depths.
 */
namespace Nuva.Tools;

/// <summary>Where something shows, or else what is wrong.</summary>
readonly record struct Sighting(SceneObject? Thing, Vector2 Point, string? Problem)
{
    public bool IsClear => Problem is null;
}

/// <summary>What the last frame showed, and what a press would land on.</summary>
sealed class Sight
{
    const float FaintestSeen = 0.05f;
    const int LongestListedText = 80;

    /// <summary>The middle first; then other spots, for a thing that is only partly covered.</summary>
    static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    readonly Dictionary<UiGraphic, (int Depth, Placement Placement)> placed = [];

    public Sight()
    {
        var inWorld = Scenes.FindAll<UiCanvas>().Where(canvas => canvas.IsActive && canvas.IsInWorld).Select(canvas => canvas.Layer);
        // Depth is the number of graphics already placed, so the first has 0. World canvases go in
        // before the screen's layers, which therefore count as above them.
        foreach (var layer in inWorld.OrderBy(layer => layer.Order).Concat(UiSystem.Current.ScreenLayers))
        {
            foreach (var placement in layer.Placements)
                placed[placement.Graphic] = (placed.Count, placement);
        }
    }

    static Rect Window => new(default, Screen.Size);

    /// <summary>The best of the target's matches: one that can be seen or, with <paramref name="toPress"/>, pressed.</summary>
    public Sighting Find(Target target, bool toPress)
    {
        var matches = target.Matches();
        // A dialog's title often repeats its button's words, and must not stand in for a button that is not ready.
        if (toPress && matches.FindAll(thing => ControlOf(thing) != null && Look(thing, false).IsClear) is [_, ..] controls)
            matches = controls;

        var sightings = matches.ConvertAll(thing => Look(thing, toPress));
        return sightings is []
            ? new(null, default, "it is not there") : sightings.FirstOrDefault(seen => seen.IsClear, sightings[0]);
    }

    public List<string> Texts() =>
    [
        .. placed.Keys.OfType<UiLabel>()
            .Where(label => Look(label.Owner, false).IsClear)
            .Select(Target.TextOf)
            .Where(text => text != ""),
    ];

    public string Describe()
    {
        var texts = Texts().Distinct()
            .Select(text => $"\"{(text.Length > LongestListedText ? text[..LongestListedText] + "…" : text)}\"");
        var controls = Scenes.FindAll<UiControl>()
            .Where(control => Look(control.Owner, false).IsClear)
            .Select(control => control.Owner.Name + (control.IsUsable ? "" : " (disabled)"));
        return $"""
              Scenes:   {string.Join(", ", Scenes.All)}
              Texts:    {string.Join(", ", texts)}
              Controls: {string.Join(", ", controls.Distinct())}
            """;
    }

    public static Camera? CameraOf(int layer) =>
        RenderSystem.Current.Cameras.Where(camera => camera.Target is null && Layers.Includes(camera.LayerMask, layer))
            .MaxBy(camera => camera.Order);

    /// <summary>
    /// The inner of the two receivers wins: the press target if it lies within the click target or
    /// there is no click target, otherwise the click target, which may be null.
    /// </summary>
    static SceneObject? ControlOf(SceneObject? thing) => UiInput.ReceiverOf<IClickTarget>(thing) is var clicked
        && UiInput.ReceiverOf<IPressTarget>(thing) is { } pressed && (clicked is null || pressed.IsWithin(clicked))
            ? pressed : clicked;

    static Sighting LookInWorld(SceneObject thing, bool toPress)
    {
        var drawn = thing.GetAllInChildren<Renderer>().Where(renderer => renderer.IsActive).ToList();
        // Aims at the centre of the joined bounds of the active renderers, or at the thing's own
        // position when it has none.
        var middle = drawn is []
            ? thing.Position : drawn.Select(one => one.Bounds).Aggregate((all, one) => all.Including(one)).Centre;
        if (CameraOf(drawn is [var first, ..] ? first.Owner.Layer : thing.Layer) is not { } camera)
            return new(thing, default, "no camera sees it");

        var seen = camera.WorldToScreen(middle);
        if (seen.Z < 0 || !Window.Contains(seen.XY))
            return new(thing, default, "it is off screen");
        var cover = UiSystem.Current.HitTest(seen.XY);
        // Only UI counts as cover here. For a press, any hit outside the thing blocks; for a look,
        // hit areas and graphics with an alpha of 0.05 or less do not.
        var isCovered = cover != null && !cover.Owner.IsWithin(thing) && (toPress || cover is { Alpha: > FaintestSeen } and not UiHitArea);
        return new(thing, seen.XY, isCovered ? $"it is covered by {cover?.Owner.Path}" : null);
    }

    Sighting Look(SceneObject thing, bool toPress)
    {
        // A menu's root is often a plain object, with its canvas just below.
        if ((thing.Get<UiRect>() ?? (thing.GetInChildren<MeshRenderer>() is null ? thing.GetInChildren<UiRect>() : null))
            is not { Canvas: { } canvas } rect)
            return LookInWorld(thing, toPress);

        var parts = thing.GetAllInChildren<UiGraphic>().Where(placed.ContainsKey).Select(graphic => placed[graphic]).ToList();
        // Screen UI is cut to its first graphic's clip, so a row scrolled out of its list leaves
        // an empty area.
        var area = rect.ScreenBounds.Intersect(parts is [] || canvas.IsInWorld ? Window : parts[0].Placement.Around.Clip);
        if (parts is [] || area.IsEmpty)
            return new(thing, default, "it is off screen, or clipped away");
        // A press may also land on a graphic with a clear tint, if it is hittable and the alpha
        // around it is above the limit.
        if (!parts.Exists(part => part.Placement.Tint.A > FaintestSeen
            || (toPress && part.Placement is { Graphic.Hittable: true, Around.Alpha: > FaintestSeen })))
            return new(thing, default, "it is invisible");

        var depth = parts.Max(part => part.Depth);
        // For an area at 100, 200 of size 80, 40 the first try is 140, 220 and the second 120,
        // 220. The query is lazy and stops at the first clear spot; if all five fail, the middle's
        // problem is told.
        var tries = Spots.Select(spot => area.Min + area.Size * spot)
            .Select(point => new Sighting(thing, point,
                toPress ? WhyNotPress(thing, depth, point) : WhyNotSee(thing, depth, point)));
        return tries.FirstOrDefault(sighting => sighting.IsClear, tries.First());
    }

    string? WhyNotSee(SceneObject thing, int depth, Vector2 point)
    {
        List<UiGraphic> hits = [];
        UiSystem.Current.HitTest(point, hits);
        // A cover must lie above the thing's topmost graphic. One that leads to the same control
        // is let through, so a button's icon does not count as hiding its label.
        var cover = hits.Find(hit => hit is not UiHitArea && placed.TryGetValue(hit, out var place) && place.Depth > depth
            && place.Placement.Tint.A > FaintestSeen && (ControlOf(thing) is not { } control || ControlOf(hit.Owner) != control));
        return cover is null ? null : $"it is covered by {cover.Owner.Path}";
    }

    string? WhyNotPress(SceneObject thing, int depth, Vector2 point)
    {
        var (hit, control) = (UiSystem.Current.HitTest(point), ControlOf(thing));
        var reaches = hit != null && (hit.Owner.IsWithin(thing) || (control != null && ControlOf(hit.Owner) == control));
        // A hit that was not placed gets depth 0 here, so it is never taken for a cover.
        if (!reaches && hit != null && placed.GetValueOrDefault(hit).Depth > depth)
            return $"it is covered by {hit.Owner.Path}";
        // The hit lies no higher than the thing, or nothing was hit. Only a thing with a control
        // fails for that.
        if (!reaches && control != null)
            return "presses pass through it";
        return reaches && ControlOf(hit?.Owner)?.Get<UiControl>() is { IsUsable: false } ? "it is disabled" : null;
    }
}
