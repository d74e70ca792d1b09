using System.Reflection;
using System.Runtime.Loader;

namespace Nuva.Tools;

/// <summary>
/// A copy of the game's code with static state of its own. The server, this harness and the libraries are shared, so they
/// are compiled once however many games a process runs.
/// </summary>
public sealed class Sandbox : AssemblyLoadContext
{
    // Code that can be unloaded is compiled the slow way, at over twice the cost of a short test. So sandboxes are simply
    // left behind, at some megabytes each, until the process has grown this large.
    const long MemoryToSpare = 2L << 30;

    Sandbox() : base(nameof(Sandbox), isCollectible: Environment.WorkingSet > MemoryToSpare) { }

    /// <summary>Runs <paramref name="body"/> in a new sandbox, on a copy of whatever it captured.</summary>
    public static T Run<T>(Func<T> body)
    {
        var sandbox = new Sandbox();
        try
        {
            return RunIn(sandbox, body);
        }
        finally
        {
            if (sandbox.IsCollectible)
                sandbox.Unload();
        }
    }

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
