using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Brinelle.Game.Tests.WholeGame;

/// <summary>
/// Reads an attribute's arguments for the types that they name: a type given by <c>typeof</c>, the enumeration of a value,
/// and those inside an array or an argument of type object. The compiled game keeps such a type as its name in the form
/// that reflection reads, not as a token, so it is read back from that name.
/// </summary>
internal sealed class AttributeArguments(MetadataReader reader) : ICustomAttributeTypeProvider<TypeName>
{
    private readonly string _assembly = reader.GetString(reader.GetAssemblyDefinition().Name);

    /// <summary>The full name of each type that the attribute's arguments name, or of its outermost type.</summary>
    public IEnumerable<string> NamedBy(CustomAttribute attribute)
    {
        var value = attribute.DecodeValue(this);
        return value.FixedArguments
            .Concat(value.NamedArguments.Select(named => new CustomAttributeTypedArgument<TypeName>(named.Type, named.Value)))
            .SelectMany(Named);
    }

    public TypeName GetPrimitiveType(PrimitiveTypeCode typeCode) => TypeName.Parse($"System.{typeCode}");

    public TypeName GetSystemType() => TypeName.Parse("System.Type");

    public TypeName GetSZArrayType(TypeName elementType) => elementType.MakeSZArrayTypeName();

    public TypeName GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte rawTypeKind) =>
        TypeName.Parse($"{NameOf(handle)}, {_assembly}");

    public TypeName GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte rawTypeKind) =>
        TypeName.Parse($"{NameOf(handle)}, {AssemblyOf(handle)}");

    public TypeName GetTypeFromSerializedName(string name) => TypeName.Parse(name);

    /// <summary>Only the running process knows how wide another assembly's enumeration is, so it is asked.</summary>
    public PrimitiveTypeCode GetUnderlyingEnumType(TypeName type)
    {
        var qualified = type.AssemblyName is null ? $"{type.FullName}, {_assembly}" : type.AssemblyQualifiedName;
        var underlying = Type.GetType(qualified, throwOnError: true)!.GetEnumUnderlyingType();
        return Enum.Parse<PrimitiveTypeCode>(Type.GetTypeCode(underlying).ToString());
    }

    public bool IsSystemType(TypeName type) => type.FullName == "System.Type";

    private static IEnumerable<string> Named(CustomAttributeTypedArgument<TypeName> argument) => argument.Value switch
    {
        TypeName type => [.. Outermost(argument.Type), .. Outermost(type)],
        ImmutableArray<CustomAttributeTypedArgument<TypeName>> items => [.. Outermost(argument.Type), .. items.SelectMany(Named)],
        _ => Outermost(argument.Type),
    };

    /// <summary>The types that a name stands for: the type itself, or its element, or its definition and arguments.</summary>
    private static IEnumerable<string> Outermost(TypeName type)
    {
        if (type.IsArray || type.IsPointer || type.IsByRef)
            return Outermost(type.GetElementType());
        if (type.IsConstructedGenericType)
            return [.. Outermost(type.GetGenericTypeDefinition()), .. type.GetGenericArguments().SelectMany(Outermost)];

        while (type.IsNested)
            type = type.DeclaringType!;
        return [type.FullName];
    }

    /// <summary>A type's name as reflection writes it, with a plus between a nested type and the one around it.</summary>
    private string NameOf(TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        var outer = type.GetDeclaringType();
        return outer.IsNil ? Qualify(type.Namespace, type.Name) : $"{NameOf(outer)}+{reader.GetString(type.Name)}";
    }

    private string NameOf(TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        return type.ResolutionScope.Kind == HandleKind.TypeReference
            ? $"{NameOf((TypeReferenceHandle)type.ResolutionScope)}+{reader.GetString(type.Name)}"
            : Qualify(type.Namespace, type.Name);
    }

    /// <summary>The assembly that declares a type of another, or this one, for a type of one of its own modules.</summary>
    private string AssemblyOf(TypeReferenceHandle handle)
    {
        var scope = reader.GetTypeReference(handle).ResolutionScope;
        return scope.Kind switch
        {
            HandleKind.TypeReference => AssemblyOf((TypeReferenceHandle)scope),
            HandleKind.AssemblyReference => reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)scope).Name),
            _ => _assembly,
        };
    }

    private string Qualify(StringHandle space, StringHandle name) =>
        space.IsNil || reader.GetString(space).Length == 0
            ? reader.GetString(name)
            : $"{reader.GetString(space)}.{reader.GetString(name)}";
}
