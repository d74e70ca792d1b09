namespace Nuva.Engine.UI;

/// <summary>What is under a point, and who has the keyboard. Hits go by the last frame: by what the player was shown.</summary>
public static class UiInput
{
    public static UiPointer Pointer => UiSystem.Current.Router.Pointer;

    public static IKeyboardTarget? Focused
    {
        get => UiSystem.Current.Focused;
        set
        {
            var before = Focused;
            if (before == value)
                return;
            UiSystem.Current.Focused = value;
            before?.OnKeyboardLost();
            if (Focused == value)
                value?.OnKeyboardGained();
        }
    }

    /// <summary>The object of the front-most hittable graphic under a window pixel.</summary>
    public static SceneObject? HitTest(Vector2 point) => UiSystem.Current.HitTest(point)?.Owner;

    /// <summary>Every object hit there, front to back.</summary>
    public static List<SceneObject> HitTestAll(Vector2 point)
    {
        List<UiGraphic> hits = [];
        UiSystem.Current.HitTest(point, hits);
        return [.. hits.Select(graphic => graphic.Owner).Distinct()];
    }

    public static bool IsOverUi(Vector2 point) => HitTest(point) is not null;

    /// <summary>The object that takes events of this kind from <paramref name="hit"/>: itself or the nearest above it.</summary>
    public static SceneObject? ReceiverOf<T>(SceneObject? hit)
    {
        for (; hit is not null; hit = hit.Parent)
        {
            foreach (var component in hit.Components)
            {
                if (component is T && component.IsActive)
                    return hit;
            }
        }
        return null;
    }
}
