/*
 * Every typed read of content passes through Read, which settles null and nullable types and then
 * calls the reader cached for the type. ChooseReader picks that reader on first use, from the most
 * specific rule to the general one, which reads a plain object field by field. Readers for
 * composite types call back through ContentNode.As, so their parts follow the same rules. What
 * does not fit is reported through the node, which knows its place in the file.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Brinelle.Engine.Assets;

/// <summary>Turns a JSON value into a value of the type that a field asks for, or says exactly why it cannot.</summary>
[ProcessWide]
internal static class ValueReader
{
    /// <summary>
    /// Keyed by type alone and kept for the process, so a reader may capture the type but nothing
    /// of the node, scope or scene it was first used for.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<ContentNode, object?>> Readers = new();

    private static readonly Dictionary<Type, Func<ContentNode, object?>> BuiltIn = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(Guid)] = node => Guid.Parse(node.Text),
        [typeof(DateTime)] = node => DateTime.Parse(node.Text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind),
        [typeof(ContentNode)] = node => node,
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Quaternion)] = node => Quaternion.Euler(node.As<Vector3>()),
        [typeof(Color)] = node => ReadColor(node),
        [typeof(Color32)] = node => (Color32)ReadColor(node),
        [typeof(Rect)] = node => ReadRect(node),
        [typeof(Bounds)] = node => new Bounds(node.Required("center").As<Vector3>(), node.Required("size").As<Vector3>()),
        [typeof(Curve)] = node => node.IsObject ? node.Fill(new Curve()) : ReadCurve(node),
        [typeof(Gradient)] = node => node.IsObject ? node.Fill(new Gradient()) : ReadGradient(node),
    };

    public static object? Read(ContentNode node, Type type)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // Decided before any reader runs: null is accepted for an int? or a class, while an int
        // refuses it. Without this, the cast in As<T> would fail on a value type.
        if (node.IsNull)
            return underlying is not null || !type.IsValueType ? null : throw node.Error("may not be null");

        try
        {
            return Readers.GetOrAdd(underlying ?? type, ChooseReader)(node);
        }
        catch (Exception error) when (error is FormatException or JsonException or OverflowException)
        {
            // A JsonException speaks of the serializer's own path, so the raw value is quoted
            // instead: 300 for a byte gives "is no valid Byte: 300".
            throw node.Error(
                $"is no valid {type.Name}: {(error is JsonException ? node.Json.GetRawText() : error.Message)}", error);
        }
    }

    /// <summary>
    /// The order of the tests is part of the rules, since a type may fit several of them and the
    /// first one wins.
    /// </summary>
    private static Func<ContentNode, object?> ChooseReader(Type type)
    {
        if (BuiltIn.TryGetValue(type, out var reader))
            return reader;

        if (type.IsPrimitive || type == typeof(decimal))
            return node => node.Json.Deserialize(type);

        if (type.IsEnum)
            return node => ReadEnum(node, type);

        // This takes in any interface that is not generic, so such a field never reaches the rules
        // below. The scope is checked at each read, because the cached reader also serves nodes
        // outside scenes.
        if (ReferenceScope.Takes(type))
            return node => (node.Scope ?? throw node.Error("cannot refer to a scene object from here")).Resolve(node, type);

        if (type.IsAssignableTo(typeof(Asset)))
            return node => node.IsText ? Catalog.Resolve(node, type) : ObjectReader.Read(node, type);

        var inPlace = BindTo(typeof(IContentValue<>), type, nameof(ReadOwnForm))
            ?? CollectionReader.For(type)
            ?? (node => ObjectReader.Read(node, type));
        var fromFile = BindTo(typeof(IContentFile<>), type, nameof(ReadFile));
        // For a content file, a text is always a path, even if the type has a form of its own;
        // that form, a collection or an object is read from anything else.
        return fromFile is null ? inPlace : node => node.IsText ? fromFile(node) : inPlace(node);
    }

    /// <summary>One of the generic methods below, closed over a type that implements the interface.</summary>
    private static Func<ContentNode, object?>? BindTo(Type openInterface, Type type, string method)
    {
        // The argument must be the type itself. A class that merely inherits the interface from
        // its base would break the constraint of the generic method and could only yield the base
        // type.
        var implements = type.GetInterfaces().Any(face =>
            face.IsGenericType && face.GetGenericTypeDefinition() == openInterface && face.GenericTypeArguments[0] == type);
        // A static interface method can be called only through a type parameter, hence the
        // reflection, which the cache limits to a type's first use. The methods are looked up as
        // private statics by name, so they must keep that visibility and have no overloads.
        return implements
            ? typeof(ValueReader).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(type).CreateDelegate<Func<ContentNode, object?>>()
            : null;
    }

    private static object? ReadOwnForm<T>(ContentNode node) where T : IContentValue<T> => T.Read(node);

    /// <summary>
    /// Checked here so that the complaint points at the value that refers to the file, and not at
    /// the missing file.
    /// </summary>
    private static object? ReadFile<T>(ContentNode node) where T : IContentFile<T> =>
        ContentFiles.Exists(node.Text) ? ContentFiles.Load<T>(node.Text)
            : throw node.Error($"refers to {node.Text}, which does not exist");

    private static object ReadEnum(ContentNode node, Type type)
    {
        var text = node.IsText ? node.Text : node.Json.GetRawText();
        // TryParse accepts any number in range, so 7 would pass for an enum that has no 7;
        // IsDefined stops that. Flags are exempt, because a combination such as 1 and 2 gives 3,
        // which may have no name.
        return Enum.TryParse(type, text, ignoreCase: true, out var value)
            && (Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute)))
            ? value
            : throw node.Error($"should be one of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>A list of that many numbers, or one number that stands for them all.</summary>
    private static float[] Numbers(ContentNode node, int count)
    {
        // With a count of 3, the number 2 becomes [2, 2, 2], while a list must have exactly three
        // items.
        float[] numbers = node.IsNumber ? [.. Enumerable.Repeat(node.As<float>(), count)] : node.As<float[]>();
        return numbers.Length == count ? numbers : throw node.Error($"should be {count} numbers");
    }

    private static Color ReadColor(ContentNode node) => node.IsText ? Color.Parse(node.Text) : node.As<float[]>() switch
    {
        [var r, var g, var b] => new Color(r, g, b),
        [var r, var g, var b, var a] => new Color(r, g, b, a),
        _ => throw node.Error("should be a colour"),
    };

    private static Rect ReadRect(ContentNode node)
    {
        var numbers = Numbers(node, 4);
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    /// <summary>
    /// Objects were already filled by the built-in entry, so what arrives here is a number for a
    /// constant curve or a list of keys.
    /// </summary>
    private static Curve ReadCurve(ContentNode node) =>
        node.IsNumber ? Curve.Constant(node.As<float>()) : new Curve { keys = node.As<Vector2[]>() };

    /// <summary>
    /// A single text becomes a list of one colour.
    /// </summary>
    private static Gradient ReadGradient(ContentNode node) =>
        new() { colors = node.IsText ? [node.As<Color>()] : node.As<Color[]>() };
}
