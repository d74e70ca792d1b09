using System.Collections;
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
    // processes that unloaded them crashed now and then with a damaged heap. A sandbox is left behind at some megabytes.
    Sandbox() : base(nameof(Sandbox)) { }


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
            sandbox.LetGo();
        }
    }

    static T RunIn<T>(AssemblyLoadContext destination, Func<T> body)
    {
        var home = GetLoadContext(body.Method.Module.Assembly) ?? Default;
        var carried = (Func<object?>)new Crossing(destination).Carry((Func<object?>)new Errand<T>(body).Run);
        return carried() is { } result ? (T)new Crossing(home).Carry(result) : default!;
    }

    // The sandbox stays loaded, and its statics with it: managers, caches and scene references would keep each finished game,
    // with its scenes, models and pictures, alive until the process ends. Nothing runs in it again, so they are emptied.
    void LetGo()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var seen = new HashSet<Type>();
        foreach (var assembly in Assemblies)
        {
            // A closed generic base, such as a manager's singleton, holds statics of its own for each subclass.
            foreach (var type in Types(assembly).SelectMany(Lineage).Where(type => !type.ContainsGenericParameters && seen.Add(type)))
            {
                foreach (var field in type.GetFields(Statics))
                    Empty(field);
            }
        }
    }

    static IEnumerable<Type> Lineage(Type type)
    {
        for (Type? at = type; at != null && at.Assembly.GetName().Name?.StartsWith("Nuva.", StringComparison.Ordinal) == true; at = at.BaseType)
            yield return at;
    }

    static void Empty(FieldInfo field)
    {
        if (field.FieldType.IsValueType || field.IsLiteral || field.IsDefined(typeof(ThreadStaticAttribute)))
            return;
        object? value;
        try
        {
            value = field.GetValue(null);
        }
        catch (TypeInitializationException)
        {
            return;
        }
        if (!field.IsInitOnly)
            field.SetValue(null, null);
        else if (value is IDictionary { IsReadOnly: false } table)
            table.Clear();
        else if (value is IList { IsReadOnly: false, IsFixedSize: false } list)
            list.Clear();
    }

    static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    sealed class Errand<T>(Func<T> body) : Crossing.IAlwaysCopied
    {
        public object? Run() => body();
    }
}
