using System.Collections.Concurrent;
using System.Reflection;

namespace Brinelle.Engine.Assets;

/// <summary>A member that content sets: a public field, or a field or property marked <see cref="AuthoredAttribute"/>.</summary>
public sealed class AuthoredMember
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ProcessWide]
    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    private AuthoredMember(MemberInfo member)
    {
        _field = member as FieldInfo;
        _property = member as PropertyInfo;
        Name = member.Name;
        Type = _field?.FieldType ?? _property!.PropertyType;
        Above = member.GetCustomAttribute<AboveAttribute>()?.Limit;
    }

    /// <summary>As the code spells it; a file may lower its first letter.</summary>
    public string Name { get; }

    /// <summary>What a file's value for it is read as.</summary>
    public Type Type { get; }

    /// <summary>The limit that a number set by content must be above, if it has one.</summary>
    public double? Above { get; }

    /// <summary>
    /// Whether leaving this member empty is worth reporting. The game's references are mostly nullable because the code
    /// copes without them, so only the engine's may say "optional" by their question mark.
    /// </summary>
    internal bool IsRequiredReference
    {
        get
        {
            var member = (MemberInfo?)_field ?? _property!;
            var isReference = ReferenceScope.Takes(Type) || Type.IsAssignableTo(typeof(ISharedContent));
            if (!isReference || member.IsDefined(typeof(OptionalAttribute)))
                return false;

            var context = new NullabilityInfoContext();
            var nullability = _field is null ? context.Create(_property!) : context.Create(_field);
            return member.Module != typeof(AuthoredMember).Module || nullability.ReadState != NullabilityState.Nullable;
        }
    }

    /// <summary>Base classes first.</summary>
    public static IReadOnlyList<AuthoredMember> Of(Type type) => ByType.GetOrAdd(type, Discover);

    /// <summary>The case of the first letter is free, so files can be camelCase throughout.</summary>
    public static AuthoredMember? Find(Type type, string name) =>
        Of(type).LastOrDefault(member => member.Name == name)
        ?? Of(type).LastOrDefault(member => name.Length > 0 && member.Name == char.ToUpperInvariant(name[0]) + name[1..]);

    /// <summary>The member's value on an object of its class.</summary>
    public object? Get(object target) => _field is not null ? _field.GetValue(target) : _property!.GetValue(target);

    /// <summary>Sets the member's value on an object of its class; what a setter throws comes out as it is.</summary>
    public void Set(object target, object? value)
    {
        _field?.SetValue(target, value);
        _property?.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static AuthoredMember[] Discover(Type type)
    {
        if (type.IsPrimitive || type.IsEnum)
            return [];

        var own = type.GetMembers(Declared).Where(IsAuthored).Select(member => new AuthoredMember(member));
        return type.BaseType is null ? [.. own] : [.. Of(type.BaseType), .. own];
    }

    private static bool IsAuthored(MemberInfo member) =>
        member.IsDefined(typeof(AuthoredAttribute))
        || (member is FieldInfo { IsPublic: true, IsInitOnly: false } field
            && !field.FieldType.IsAssignableTo(typeof(Delegate))
            && !field.IsDefined(typeof(RuntimeStateAttribute)));
}
