namespace Nuva;

public static class GridCellHighlightExtensions
{
    /// <summary>Hands each live highlight to the action, and drops the destroyed ones unless told to keep them.</summary>
    public static void AdjustHighlights<THighlight>(
        this List<THighlight>? gridCellHighlights, Action<THighlight>? highlightAction, bool removeItem = true)
        where THighlight : Component
    {
        if (!gridCellHighlights.HasItems())
            return;
        if (removeItem)
            gridCellHighlights.RemoveAll(static highlight => !highlight.Exists());
        foreach (var highlight in gridCellHighlights)
            if (highlight.Exists())
                highlightAction?.Invoke(highlight);
    }
}
