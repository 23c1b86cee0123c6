using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brinelle.Engine.Storage;

/// <summary>
/// The stored form of a value, the same under every culture. A record keeps its public fields, its public
/// auto-properties and members marked <see cref="JsonIncludeAttribute"/>; computed properties and callbacks are left out.
/// </summary>
public static class SaveJson
{
    [ProcessWide]
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new WallClockConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyState, ChooseConstructor } },
    };

    /// <summary>The stored form of a value, as UTF-8 JSON.</summary>
    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>A new value read from its stored form. Its records draw no new ids, as the stored ones replace them.</summary>
    public static T Read<T>(ReadOnlySpan<byte> json)
    {
        using (Host.ReadingBack())
            return JsonSerializer.Deserialize<T>(json, Options)!;
    }

    private static void KeepOnlyState(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (!IsState(member))
                type.Properties.Remove(member);
            else if (member is { Get: not null, Set: null })
                member.Set = FieldBehind(member) is { } readOnlyField ? readOnlyField.SetValue : null;
        }
    }

    private static bool IsState(JsonPropertyInfo member)
    {
        if (member.PropertyType.IsAssignableTo(typeof(Delegate)))
            return false;

        return FieldBehind(member) != null || member.AttributeProvider!.IsDefined(typeof(JsonIncludeAttribute), inherit: true);
    }

    private static FieldInfo? FieldBehind(JsonPropertyInfo member) => member.AttributeProvider switch
    {
        FieldInfo field => field,
        PropertyInfo property => property.DeclaringType!.GetField(
            $"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic),
        _ => null,
    };

    // Loading fills members by name, so a record needs no constructor whose parameters happen to match them.
    private static void ChooseConstructor(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.CreateObject != null || type.Type.IsAbstract)
            return;

        if (Nullable.GetUnderlyingType(type.Type) != null)
            return;

        var empty = type.Type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        type.CreateObject = () => empty?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type.Type);
    }
}
