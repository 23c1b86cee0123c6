using System.Globalization;

namespace Brinelle.Engine.Assets;

/// <summary>Makes objects from JSON objects, strictly: a property that the class does not have is an error.</summary>
internal static class ObjectReader
{
    public static object Read(ContentNode node, Type type)
    {
        var created = Instantiate(node, type, type);
        Complete(node, created);
        return created;
    }

    /// <summary>An empty object of the class that the node names, which may be any <paramref name="family"/>.</summary>
    public static object Instantiate(ContentNode node, Type expected, Type family)
    {
        if (!node.IsObject)
            throw node.Error($"should be an object for a {expected.Name}");

        var type = NamedType(node, expected, family) ?? expected;
        try
        {
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (MemberAccessException error)
        {
            throw node.Error($"needs a \"type\": a {type.Name} cannot be made as it is", error);
        }
    }

    /// <summary>The class named by "type", or by "$type" where the class has a field called type itself.</summary>
    public static Type? NamedType(ContentNode node, Type expected, Type family)
    {
        var name = node["$type"] ?? (AuthoredMember.Find(expected, "type") is null ? node["type"] : null);
        return name is null ? null : ContentTypes.Find(name.Text, family)
            ?? throw name.Error($"names no {family.Name}: '{name.Text}'");
    }

    public static void Complete(ContentNode node, object target)
    {
        Fill(node, target);
        ContentAudit.NoteFilled(target, [node]);
        (target as Asset)?.OnLoaded();
    }

    public static void Fill(ContentNode node, object target)
    {
        var type = target.GetType();
        foreach (var (name, value) in node.Properties)
        {
            if (!IsTypeName(node, name, value, type))
                ContentAudit.Attempt(() => Set(target, type, name, value));
        }
    }

    private static void Set(object target, Type type, string name, ContentNode value)
    {
        var member = AuthoredMember.Find(type, name) ?? throw value.Error($"is not a field of {type.Name}");
        var read = value.As(member.Type);
        if (member.Above is { } limit && !(Convert.ToDouble(read, CultureInfo.InvariantCulture) > limit))
            throw value.Error($"must be above {limit.ToString(CultureInfo.InvariantCulture)}");

        member.Set(target, read);
    }

    private static bool IsTypeName(ContentNode node, string name, ContentNode value, Type type) =>
        name == "$type" || (name == "type" && node["$type"] is null && value.IsText && value.Text == type.Name);
}
