using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brinelle.Engine.Services;

namespace Brinelle.Testing;

/// <summary>
/// Returns the statics of an assembly to their first values, as if the process had just started. A field or an array gets
/// back what it first held, a collection that began empty is emptied, and an object
/// of the assembly's own gets its fields back.
/// </summary>
public static class StaticState
{
    private const BindingFlags AnyVisibility = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, List<Action>> Restorers = [];

    /// <summary>The first call for an assembly notes its values, so it must come before anything has changed them.</summary>
    public static void Reset(Assembly assembly)
    {
        if (!Restorers.TryGetValue(assembly, out var restorers))
            Restorers[assembly] = restorers = Record(assembly);

        foreach (var restore in restorers)
            restore();
    }

    private static List<Action> Record(Assembly assembly)
    {
        var restorers = new List<Action>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var type in assembly.GetTypes().Where(HoldsRunState))
        {
            foreach (var field in type.GetFields(AnyVisibility | BindingFlags.Static))
                RecordField(field, null, restorers, seen);
        }

        return restorers;
    }

    private static bool HoldsRunState(Type type) =>
        !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.IsDefined(typeof(ProcessWideAttribute))
        && (type.DeclaringType is null || HoldsRunState(type.DeclaringType));

    private static void RecordField(FieldInfo field, object? target, List<Action> restorers, HashSet<object> seen)
    {
        if (field.IsLiteral || field.IsDefined(typeof(ProcessWideAttribute)))
            return;

        var first = field.GetValue(target);
        if (!field.IsInitOnly)
            restorers.Add(() => field.SetValue(target, first));

        if (first is not (null or string or Delegate or ValueType) && seen.Add(first))
            RecordContents(first, restorers, seen);
    }

    private static void RecordContents(object value, List<Action> restorers, HashSet<object> seen)
    {
        var type = value.GetType();
        if (type.Namespace?.StartsWith(nameof(Brinelle), StringComparison.Ordinal) == true && !type.IsArray)
        {
            for (; type is not null && !type.IsDefined(typeof(ProcessWideAttribute)); type = type.BaseType)
            {
                foreach (var field in type.GetFields(AnyVisibility | BindingFlags.Instance))
                    RecordField(field, value, restorers, seen);
            }
        }
        else if (value is Array array)
        {
            var first = (Array)array.Clone();
            restorers.Add(() => Array.Copy(first, array, first.Length));
        }
        else if (value is IEnumerable items && !items.GetEnumerator().MoveNext()
            && type.GetMethod("Clear", Type.EmptyTypes) is { } clear)
        {
            restorers.Add(() => clear.Invoke(value, null));
        }
    }
}
