/*
 * Copies an object graph from one load context's types to another's, working down from Carry.
 * Counterpart finds the matching type, Rebind remakes a delegate around its copied target, and
 * CopyItems and CopyFields fill their copies through CarryPart, which drops what must stay behind.
 * They share the table of copies, so two lambdas over one captured variable still share it
 * afterwards, if the same Crossing carries both.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Nuva.Tools;

/// <summary>
/// Rebuilds a value out of another sandbox's types, so that a lambda written in one copy of the code can run in another.
/// Values of shared types cross as they are. Whatever is alive in a game stays behind, and arrives as null.
/// </summary>
sealed class Crossing(AssemblyLoadContext destination)
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Of a shared type, but holding what is not.</summary>
    public interface IAlwaysCopied;

    /// <summary>Belongs to one run of the game.</summary>
    public interface IStaysBehind;

    public object Carry(object value)
    {
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = Counterpart(value.GetType());
        // Delegates and types are tested before the shared-type case, since an Action is of a
        // shared type yet may point at a method of a copied one.
        return value switch
        {
            Delegate callback => Rebind(callback, type),
            Type named => Counterpart(named),
            not IAlwaysCopied when type == value.GetType() => value,
            Enum member => Enum.ToObject(type, Convert.ChangeType(member, member.GetTypeCode())),
            Array items => CopyItems(items, type),
            _ => CopyFields(value, type),
        };
    }

    /// <summary>
    /// The interface is looked up by name, so it is recognised whichever load context the part's
    /// type came from.
    /// </summary>
    object? CarryPart(object? part) =>
        part is null or IStaysBehind || part.GetType().GetInterface(nameof(Engine.IDestroyable)) != null ? null : Carry(part);

    Type Counterpart(Type type)
    {
        if (type.GetElementType() is { } element)
            return type.IsSZArray
                ? Counterpart(element).MakeArrayType() : Counterpart(element).MakeArrayType(type.GetArrayRank());
        if (type.IsConstructedGenericType)
            return Counterpart(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Counterpart)]);

        // A metadata token is only a row in one build's tables, so this needs the same build of
        // the assembly in both contexts.
        var assembly = type.Assembly.GetName();
        return Sandbox.IsCopied(assembly)
            ? destination.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    Delegate? RebindOne(Delegate callback, Type type)
    {
        if (callback.Method.DeclaringType is not { } owner)
            return callback;

        var method = Counterpart(owner)
            .GetMethods(OwnFields | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. callback.Method.GetGenericArguments().Select(Counterpart)]);
        return callback.Target is null ? method.CreateDelegate(type) : method.CreateDelegate(type, CarryPart(callback.Target));
    }

    object Rebind(Delegate callback, Type type) =>
        Delegate.Combine([.. callback.GetInvocationList().Select(one => RebindOne(one, type))]) ?? callback;

    Array CopyItems(Array items, Type type)
    {
        if (items.Rank > 1)
            throw new NotSupportedException($"A {items.GetType().Name} cannot be carried. Make it inside the lambda.");

        var copy = Array.CreateInstanceFromArrayType(type, items.Length);
        // Noted before the items are carried, so an array that is reached again from its own items
        // yields this copy instead of endless recursion.
        copies[items] = copy;
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(CarryPart(items.GetValue(i)), i);
        return copy;
    }

    object CopyFields(object value, Type type)
    {
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        // Both base chains are climbed in step, because DeclaredOnly shows one level at a time and
        // a base type's private fields would otherwise be missed.
        for (Type? from = value.GetType(), to = type; from != null && to != null; from = from.BaseType, to = to.BaseType)
        {
            foreach (var field in from.GetFields(OwnFields))
                to.GetField(field.Name, OwnFields)?.SetValue(copy, CarryPart(field.GetValue(value)));
        }
        return copy;
    }
}
