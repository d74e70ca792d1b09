/*
 * Rewrites the serializer's contract for a record so that its marked members are the ones that
 * travel. Wire hangs KeepMarkedMembers on its type resolver, which calls it with a type's
 * contract; the method empties that contract and refills it from MembersOf, with Describe building
 * each entry. The rules for null live in the setter that Describe installs.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Nuva.Configs;

/// <summary>Tells the serializer which members of a record travel, and how.</summary>
static class WireContract
{
    /// <summary>
    /// DeclaredOnly makes a type report just its own members, so the walk in MembersOf meets none
    /// twice and still reaches private ones in base classes.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void KeepMarkedMembers(JsonTypeInfo record)
    {
        // Lists and plain values have no members to pick. A nullable struct is skipped too,
        // because the marks sit on the struct inside, which has a contract of its own.
        if (record.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(record.Type) is not null)
            return;
        record.Properties.Clear();
        foreach (var member in MembersOf(record.Type))
        {
            if (member.GetCustomAttribute<WireAttribute>() is not { } wire)
                continue;
            // A marked property needs a setter, though init is enough, since reflection may call
            // it after construction.
            record.Properties.Add(member switch
            {
                FieldInfo field => Describe(record, wire.Name, field.FieldType, field.GetValue, field.SetValue),
                PropertyInfo property => Describe(record, wire.Name, property.PropertyType, property.GetValue, property.SetValue),
                _ => throw new NotSupportedException(member.Name),
            });
        }
    }

    /// <summary>
    /// Base members come first, so an APIResponse writes error ahead of its own members, and
    /// properties precede fields.
    /// </summary>
    static IEnumerable<MemberInfo> MembersOf(Type? type) =>
        type is null ? [] : [.. MembersOf(type.BaseType), .. type.GetProperties(Declared), .. type.GetFields(Declared)];

    static JsonPropertyInfo Describe(
        JsonTypeInfo record, string name, Type type, Func<object, object?> get, Action<object, object?> set)
    {
        // A value type is declared as its nullable form, so an int member is read as int? and a
        // JSON null reaches the setter below instead of failing in the converter.
        var takesNull = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
        var member = record.CreateJsonPropertyInfo(takesNull ? type : typeof(Nullable<>).MakeGenericType(type), name);
        member.Get = get;
        member.Set = (owner, value) =>
        {
            // Wire turns this exception into a WireException. A list of plain numbers cannot
            // contain null and passes.
            if (value is IList list && list.Contains(null))
                throw new JsonException("A list holds a null.");
            // Skipping null is what keeps a member's initial value, such as an empty list or "".
            if (value is not null)
                set(owner, value);
        };
        return member;
    }
}
