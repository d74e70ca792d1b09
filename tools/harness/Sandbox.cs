using System.Reflection;
using System.Runtime.Loader;

namespace Nuva.Tools;

/// <summary>
/// A copy of the game's code with static state of its own. The server, this harness and the libraries are shared, so they
/// are compiled once however many games a process runs.
/// </summary>
public sealed class Sandbox : AssemblyLoadContext
{
    // Sandboxes are never unloaded. Code that can be is compiled the slow way, at over twice the cost of a short test, and
    // processes that unloaded them crashed inside the runtime, within two minutes of the game's tests. A sandbox is left
    // behind at some 30 MB: half what its statics hold, half its compiled code and types. So a test process grows with every
    // game, and the test script shares the game's tests out among several.
    Sandbox() : base(nameof(Sandbox)) { }

    /// <summary>Runs <paramref name="body"/> in a new sandbox, on a copy of whatever it captured.</summary>
    public static T Run<T>(Func<T> body) => RunIn(new Sandbox(), body);

    /// <summary>Runs <paramref name="body"/> among the shared code, where the server's types and its data model agree.</summary>
    public static T RunOutside<T>(Func<T> body) => RunIn(Default, body);

    internal static bool IsCopied(AssemblyName assembly) => assembly.Name switch
    {
        "Nuva.Server" or "Nuva.Harness" or null => false,
        // The physics libraries keep pools and counters in statics.
        "Aether.Physics2D" or "Jitter2" => true,
        var name => name.StartsWith("Nuva.", StringComparison.Ordinal),
    };

    protected override Assembly? Load(AssemblyName assembly) =>
        IsCopied(assembly) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assembly.Name + ".dll")) : null;

    static T RunIn<T>(AssemblyLoadContext destination, Func<T> body)
    {
        var home = GetLoadContext(body.Method.Module.Assembly) ?? Default;
        var carried = (Func<object?>)new Crossing(destination).Carry((Func<object?>)new Errand<T>(body).Run);
        return carried() is { } result ? (T)new Crossing(home).Carry(result) : default!;
    }

    sealed class Errand<T>(Func<T> body) : Crossing.IAlwaysCopied
    {
        public object? Run() => body();
    }
}
