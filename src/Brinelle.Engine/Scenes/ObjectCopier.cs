/*
 * Works in two passes over one copier's shared state. CopyTree first builds the whole hierarchy,
 * with sleeping components that have no authored values yet, and records each original beside its
 * copy. Copy then fills the recorded component pairs through CopyMembers, which sends each value
 * to CopyValue and may recurse into nested settings. The passes must keep this order, because a
 * component may refer to an object that comes later in the tree.
 */
namespace Brinelle.Engine.Scenes;

/// <summary>
/// Copies a tree of objects with the authored values of its components, leading inner references to the copies.
/// </summary>
internal sealed class ObjectCopier
{
    /// <summary>
    /// Keyed by identity, so two settings objects that compare equal still get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>The copy is outside every scene, and asleep.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyTree(original, null);
        foreach (var (from, to) in copier._components)
            copier.CopyMembers(from, to);

        return copy;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = SceneObject.Detached(original.Name, parent, original.IsActiveSelf);
        copy.Tag = original.Tag;
        copy.Layer = original.Layer;
        copy.LocalPosition = original.LocalPosition;
        copy.LocalRotation = original.LocalRotation;
        copy.LocalScale = original.LocalScale;
        _copies[original] = copy;

        foreach (var component in original.Components)
        {
            var componentCopy = copy.AddAsleep(component.GetType());
            _copies[component] = componentCopy;
            _components.Add((component, componentCopy));
        }

        foreach (var child in original.Children)
            CopyTree(child, copy);

        return copy;
    }

    private object CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
            member.Set(to, CopyValue(member.Get(from)));

        return to;
    }

    /// <summary>
    /// The order of the arms matters: an array is also an IList, but its size is fixed and Add
    /// would throw. A reference to an object outside the tree has no entry and stays as it is. A
    /// struct is cloned into a new box, so setting its members leaves the original's box alone.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ISharedContent or Curve or Gradient => value,
        SceneObject or Component => _copies.GetValueOrDefault(value, value),
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        IList list => CopyList(list),
        ValueType => CopyMembers(value, System.Runtime.CompilerServices.RuntimeHelpers.GetObjectValue(value)),
        _ => CopyRecord(value),
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        var elementType = array.GetType().GetElementType()!;
        // For these the clone is enough; elements of a multidimensional array stay shared, as the
        // loop below sets by a single index.
        if (elementType.IsPrimitive || elementType.Namespace == typeof(Vector3).Namespace || array.Rank > 1)
            return copy;

        for (var i = 0; i < array.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);

        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(CopyValue(item));

        return copy;
    }

    /// <summary>
    /// Keys are carried over as they are; only values are copied.
    /// </summary>
    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy[entry.Key] = CopyValue(entry.Value);

        return copy;
    }

    /// <summary>A plain class of settings is copied; anything that content could not have built is shared.</summary>
    private object CopyRecord(object value)
    {
        var type = value.GetType();
        if (AuthoredMember.Of(type).Count == 0 || type.GetConstructor(Type.EmptyTypes) is null)
            return value;

        if (_copies.TryGetValue(value, out var known))
            return known;

        // The empty copy is recorded before its members are filled, so a settings object that
        // refers back to itself finds its copy instead of recursing for ever.
        return CopyMembers(value, _copies[value] = Activator.CreateInstance(type)!);
    }
}
