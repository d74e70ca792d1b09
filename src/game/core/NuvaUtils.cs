namespace Nuva.Utils;

public static partial class NuvaUtils
{
    const int DefaultLerpFrames = 30;

    /// <summary>These guard branches meant for an authoring tool; the game itself is never one.</summary>
    public static bool IsEditor => false;

    /// <inheritdoc cref="IsEditor"/>
    public static bool IsEditorSimulator => false;

    /// <summary>
    /// The file name of an address without its extension, which names a downloaded picture; empty when there is none.
    /// </summary>
    public static string UrlToKey(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
            return "";
        var (start, end) = (url.LastIndexOf('/') + 1, url.LastIndexOf('.'));
        return end > start ? url[start..end] : "";
    }

    public static bool IsPointerOverUI(Vector2 position) => IsPointerOverUI(UiInput.HitTestAll(position));

    /// <summary>Everything on a screen canvas counts; on a canvas in the world, only what is on the interface layer.</summary>
    public static bool IsPointerOverUI(List<SceneObject> results) =>
        results.Exists(static hit => hit.Layer == Layers.UI || hit.GetInParents<UiCanvas>() is { Root.IsInWorld: false });

    /// <summary>The whole texture, pivoted at its bottom left corner, at 100 pixels a unit.</summary>
    public static Sprite CreateSpriteFromTexture2D(Texture texture) => new(texture) { Pivot = Vector2.Zero, PixelsPerUnit = 100 };

    public static Vector2 RandomVector2(float minInclusive, float maxInclusive) =>
        new(Rng.Range(minInclusive, maxInclusive), Rng.Range(minInclusive, maxInclusive));

    public static Vector3 RandomVector3(float minInclusive, float maxInclusive) =>
        new(RandomVector2(minInclusive, maxInclusive), Rng.Range(minInclusive, maxInclusive));

    /// <summary>Stores the value and calls back only when it differs; answers whether it did.</summary>
    public static bool CheckSetReference<T>(ref T current, T newValue, Action<T>? callback = null)
    {
        if (EqualityComparer<T>.Default.Equals(current, newValue))
            return false;
        current = newValue;
        callback?.Invoke(newValue);
        return true;
    }

    /// <summary>Stores the value only when it differs; answers whether it did.</summary>
    public static bool CheckSetStruct<T>(ref T current, T newValue) => CheckSetReference(ref current, newValue);

    /// <summary>
    /// Calls back with 1/n, 2/n … 1, one a frame, until the condition holds. With no condition it takes one step.
    /// </summary>
    public static IEnumerator<Wait> Lerp(
        Action<float> lerpCallback, Func<bool>? breakCondition, Action? completeCallback = null, int? maxFrames = null)
    {
        var max = maxFrames ?? DefaultLerpFrames;
        for (var step = 1; step <= max; step++)
        {
            lerpCallback((float)step / max);
            if (breakCondition is null || breakCondition())
                break;
            yield return Wait.NextFrame;
        }
        completeCallback?.Invoke();
    }
}
