namespace Nuva.Engine.UI;

/// <summary>
/// On a desktop, Escape closes whatever is on top. It presses the front-most close, back or pause button that the pointer
/// could click where it is drawn, and nothing when the front holds none: a dialog that must be answered covers the
/// buttons behind it, so Escape cannot reach past it.
/// </summary>
static class EscapeKey
{
    /// <summary>The button that Escape presses, by what the last frame showed.</summary>
    public static UiButton? Choose(List<CanvasLayer> frontLayers)
    {
        for (var layer = frontLayers.Count - 1; layer >= 0; layer--)
        {
            var placements = frontLayers[layer].Placements;
            for (var i = placements.Length - 1; i >= 0; i--)
            {
                if (Pressable(placements[i]) is { } button)
                    return button;
            }
        }
        return null;
    }

    static UiButton? Pressable(in Placement placement)
    {
        if (!placement.IsVisible
            || UiInput.ReceiverOf<IClickTarget>(placement.Graphic.Owner)?.Get<UiButton>() is not
                { PressedByEscape: true, IsUsable: true } button)
            return null;
        // Drawn is not enough: it must also be what a click at that spot would reach, uncovered and unclipped.
        var spot = Vector2.Transform(placement.Area.Centre, placement.Matrix);
        return placement.Around.Clip.Contains(spot) && UiInput.ReceiverOf<IClickTarget>(UiInput.HitTest(spot)) == button.Owner
            ? button
            : null;
    }
}
