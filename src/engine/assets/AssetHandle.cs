namespace Nuva.Engine;

/// <summary>A load that ends on the main thread, with its result or, if it failed, with null.</summary>
public sealed class AssetHandle<T> where T : class
{
    Action<T?>? waiting;

    internal AssetHandle() { }

    public bool IsDone { get; private set; }
    public T? Result { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Calls back when the load ends, which is at once if it has.</summary>
    public void Then(Action<T?> callback)
    {
        if (IsDone)
            callback(Result);
        else
            waiting += callback;
    }

    /// <summary>A handle that ends when this one does, with a result worked out from this one's.</summary>
    public AssetHandle<TOther> Map<TOther>(Func<T?, TOther?> convert) where TOther : class
    {
        var mapped = new AssetHandle<TOther>();
        Then(result =>
        {
            TOther? converted = null;
            try
            {
                converted = convert(result);
            }
            finally
            {
                mapped.Complete(converted);
            }
        });
        return mapped;
    }

    /// <summary>Lets go of the result, which is freed once nothing else refers to it. Waiting callbacks still run.</summary>
    public void Release() => (IsValid, Result) = (false, null);

    internal void Complete(T? result)
    {
        var callbacks = waiting;
        (IsDone, Result, waiting) = (true, IsValid ? result : null, null);
        Log.GuardEach(callbacks, result);
    }
}
