namespace Nuva.Engine.UI;

/// <summary>The rectangles whose layout is out of date.</summary>
sealed class LayoutQueue
{
    // Layouts that keep undoing each other wait for the next frame instead of hanging this one.
    const int MostRounds = 16;

    readonly Queue<UiRect> waiting = [];
    bool isFlushing;

    public void Add(UiRect rect)
    {
        if (rect.IsQueued)
            return;
        rect.IsQueued = true;
        waiting.Enqueue(rect);
    }

    public void Flush()
    {
        if (isFlushing)
            return;
        isFlushing = true;
        try
        {
            for (var round = 0; round < MostRounds && waiting.Count > 0; round++)
            {
                for (var left = waiting.Count; left > 0; left--)
                    LayOut(waiting.Dequeue());
            }
        }
        finally
        {
            isFlushing = false;
        }
    }

    static void LayOut(UiRect rect)
    {
        rect.IsQueued = false;
        rect.LayOut(UiAxis.Horizontal);
        rect.LayOut(UiAxis.Vertical);
    }
}
