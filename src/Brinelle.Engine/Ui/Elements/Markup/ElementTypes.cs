/*
 * Maps names in markup to types and members by reflection. Find caches what Search turns up, Maker
 * wraps a type's public parameterless constructor, and Setter converts an attribute's text once
 * and returns an action that can assign the result to many elements. Names that match nothing end
 * in a FormatException, which Blueprint turns into a fault with a file and line.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brinelle.Engine.Ui;

/// <summary>Finds element classes by the names that layouts and selectors use, and their members by attribute names.</summary>
internal static class ElementTypes
{
    private const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    [ProcessWide]
    private static readonly ConcurrentDictionary<string, Type> Known = new();

    /// <summary>
    /// Search throws for an unknown name and nothing is cached then, so a type from an assembly
    /// loaded later can still be found.
    /// </summary>
    public static Type Find(string name) => Known.GetOrAdd(name, Search);

    public static Func<Element> Maker(string name)
    {
        var constructor = Find(name).GetConstructor(Type.EmptyTypes)
            ?? throw new FormatException("only code can make this element");
        return () => (Element)constructor.Invoke(null);
    }

    /// <summary>"fit-min" sets the public property or field <c>FitMin</c> or <c>fitMin</c>.</summary>
    public static Action<Element> Setter(Type type, string attribute, string text)
    {
        var name = attribute.Replace("-", "");
        var property = type.GetProperties(AnyCase)
            .Where(each => each.GetSetMethod() is not null)
            .FirstOrDefault(each => each.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        // The var pattern matches whatever Convert returns and merely names it. A bad value throws
        // here; it does not fall through to a field of the same name.
        if (property is not null && Convert(text, property.PropertyType) is var forProperty)
            return element => property.SetValue(element, forProperty);
        if (type.GetField(name, AnyCase) is { IsInitOnly: false } field && Convert(text, field.FieldType) is var forField)
            return element => field.SetValue(element, forField);
        throw new FormatException($"there is no attribute '{attribute}'");
    }

    private static Type Search(string name)
    {
        var engine = typeof(Element).Assembly;
        // An element type derives from Element, so its assembly is the engine or refers to it. The
        // match is on the simple name, minding case, and the first one wins.
        var found = AppDomain.CurrentDomain.GetAssemblies()
            .Where(each => each == engine || each.GetReferencedAssemblies().Any(used => used.FullName == engine.FullName))
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(type => type.Name == name && type.IsAssignableTo(typeof(Element)));
        return found ?? throw new FormatException($"there is no element type '{name}'");
    }

    /// <summary>
    /// Enum names lose their hyphens and ignore case, so "no-repeat" gives NoRepeat; an int drops
    /// its fraction.
    /// </summary>
    private static object Convert(string text, Type type) => type switch
    {
        _ when type == typeof(string) => text,
        _ when type == typeof(float) => CssValues.Number(text),
        _ when type == typeof(int) => (int)CssValues.Number(text),
        _ when type == typeof(bool) => bool.Parse(text),
        _ when type == typeof(Color) => CssColors.Parse(text).Color,
        _ when type == typeof(Picture) => CssPictures.Load(text),
        _ when type == typeof(IReadOnlyList<string>) => text.Split(',', StringSplitOptions.TrimEntries),
        { IsEnum: true } when Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out var member) => member,
        _ => throw new FormatException($"'{text}' is not a {type.Name}"),
    };
}
