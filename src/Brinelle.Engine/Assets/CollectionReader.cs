/*
 * Supplies a delegate that builds a collection from a content node, passing each entry through
 * ContentAudit.Attempt. During an audit a broken entry is noted and the rest are still read;
 * otherwise its exception ends the load.
 */
namespace Brinelle.Engine.Assets;

/// <summary>Reads arrays, lists and dictionaries from content.</summary>
internal static class CollectionReader
{
    /// <summary>None when the type is no collection.</summary>
    public static Func<ContentNode, object?>? For(Type type)
    {
        if (type.IsArray)
            return node => ReadArray(node, type.GetElementType()!);

        // Matched by assignability, so a member declared as IReadOnlyList of float is given a List
        // of float.
        return type.GenericTypeArguments switch
        {
            [var item] when typeof(List<>).MakeGenericType(item).IsAssignableTo(type) =>
                node => Activator.CreateInstance(typeof(List<>).MakeGenericType(item), ReadArray(node, item)),
            [var key, var value] when typeof(Dictionary<,>).MakeGenericType(key, value).IsAssignableTo(type) =>
                node => ReadMap(node, key, value),
            _ => null,
        };
    }

    private static Array ReadArray(ContentNode node, Type itemType)
    {
        var items = node.Items.ToList();
        // Sized beforehand, so an entry that fails during an audit leaves its slot at the default
        // and the others keep their positions.
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var index = i;
            ContentAudit.Attempt(() => array.SetValue(items[index].As(itemType), index));
        }

        return array;
    }

    private static IDictionary ReadMap(ContentNode node, Type keyType, Type valueType)
    {
        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
        // When two names give the same key, such as red and Red for an enum, the later value
        // stays.
        foreach (var (name, value) in node.Properties)
            ContentAudit.Attempt(() => map[ReadKey(name, keyType, value)] = value.As(valueType));

        return map;
    }

    private static object ReadKey(string name, Type keyType, ContentNode place)
    {
        if (!keyType.IsEnum)
            return Convert.ChangeType(name, keyType, System.Globalization.CultureInfo.InvariantCulture);

        return Enum.TryParse(keyType, name, ignoreCase: true, out var key) ? key : throw place.Error($"is not a {keyType.Name}");
    }
}
