using System.Diagnostics.CodeAnalysis;

namespace Nuva.Engine;

/// <summary>An object or a component. Once destroyed it keeps its fields but counts as absent.</summary>
public interface IDestroyable
{
    bool IsAlive { get; }

    /// <summary>Destroys it at the end of the frame.</summary>
    void Destroy();
}

public static class Existence
{
    /// <summary>Neither null nor destroyed: the one test for a reference that may have outlived its target.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsAlive: true };

    /// <summary>Null in place of a destroyed thing, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
