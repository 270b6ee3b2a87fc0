using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PebbleCat.Driver;

/// <summary>
/// Puts the game's statics back as a new process would have them. Read-only statics are taken to be constant tables,
/// so whatever changes during a run must live in an assignable one.
/// </summary>
static class Statics
{
    const BindingFlags AnyVisibility = BindingFlags.Public | BindingFlags.NonPublic;

    static readonly MethodInfo ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), AnyVisibility | BindingFlags.Instance)!;

    static readonly (FieldInfo Field, object? Value)[] Fresh =
    [
        .. from type in typeof(Main).Assembly.GetTypes()
           where IsGameCode(type)
           from field in type.GetFields(AnyVisibility | BindingFlags.Static)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, Copy(field.GetValue(null))),
    ];

    /// <summary>The first call must come before the game has changed anything.</summary>
    public static void Reset()
    {
        foreach (var (field, value) in Fresh)
            field.SetValue(null, Copy(value));
    }

    static bool IsGameCode(Type type) =>
        type.Namespace == typeof(Main).Namespace
        && !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute));

    static object? Copy(object? value)
    {
        if (value is null or string or Delegate or ValueType || IsForeign(value))
            return value;

        object copy = ShallowCopy.Invoke(value, null)!;
        if (copy is Array array)
        {
            for (int i = 0; i < array.Length; i++)
                array.SetValue(Copy(array.GetValue(i)), i);
        }
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(AnyVisibility | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                field.SetValue(copy, Copy(field.GetValue(value)));
        }
        return copy;
    }

    /// <summary>Library objects other than collections, such as comparers, are shared.</summary>
    static bool IsForeign(object value) => value is not IEnumerable && value.GetType().Assembly != typeof(Main).Assembly;
}
