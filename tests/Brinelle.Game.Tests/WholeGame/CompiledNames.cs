using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Brinelle.Game.Tests.WholeGame;

/// <summary>
/// Every type of its own that the compiled game names, from each of its types: in the base and the interfaces, the
/// constraints of generic parameters, the signatures of fields, properties, events and methods, their locals, whatever a
/// method body calls, reads, makes, casts to or takes the token of, and the attributes on all of those, on parameters,
/// return values and generic parameters, with the types that their arguments name. A name is read as the compiler bound
/// it, however it was written, so a partly qualified name or a type reached through <c>var</c> counts as much as one that a
/// using brought in. Lambdas and state machines count as the type whose code they are. The compiler keeps no name for a
/// <c>nameof</c>, which leaves its text, nor for a constant, which leaves its value, so those are not seen.
/// </summary>
internal sealed class CompiledNames
{
    private readonly MetadataReader _reader;
    private readonly PEReader _pe;
    private readonly TypeHandles _signatures;
    private readonly AttributeArguments _arguments;

    private CompiledNames(PEReader pe)
    {
        _pe = pe;
        _reader = pe.GetMetadataReader();
        _signatures = new TypeHandles(_reader);
        _arguments = new AttributeArguments(_reader);
    }

    /// <summary>
    /// Each type of the assembly by its outermost type's full name, with the full name of each other type that it names,
    /// of the assembly or of another one; a nested type is named by its outermost type.
    /// </summary>
    public static List<(string From, string Named)> Read(string assembly)
    {
        using var stream = File.OpenRead(assembly);
        using var pe = new PEReader(stream);
        var names = new CompiledNames(pe);
        return
        [
            .. (from handle in names._reader.TypeDefinitions
            let owner = names._signatures.NameOf(handle)
            from named in names.NamedBy(handle)
            where named != owner
            select (owner, named)).Distinct(),
        ];
    }

    private IEnumerable<string> NamedBy(TypeDefinitionHandle handle)
    {
        var type = _reader.GetTypeDefinition(handle);
        var named = new List<EntityHandle> { type.BaseType };
        named.AddRange(type.GetInterfaceImplementations().Select(face => _reader.GetInterfaceImplementation(face).Interface));
        var found = new HashSet<string>();
        AddAttributes(type.GetCustomAttributes(), found);
        AddGenericParameters(type.GetGenericParameters(), found);
        foreach (var field in type.GetFields().Select(_reader.GetFieldDefinition))
        {
            found.UnionWith(field.DecodeSignature(_signatures, null));
            AddAttributes(field.GetCustomAttributes(), found);
        }

        foreach (var method in type.GetMethods().Select(_reader.GetMethodDefinition))
            AddMethod(method, found);

        foreach (var property in type.GetProperties().Select(_reader.GetPropertyDefinition))
            AddAttributes(property.GetCustomAttributes(), found);

        foreach (var sent in type.GetEvents().Select(_reader.GetEventDefinition))
        {
            named.Add(sent.Type);
            AddAttributes(sent.GetCustomAttributes(), found);
        }

        foreach (var entity in named.Where(entity => !entity.IsNil))
            found.UnionWith(Types(entity));

        return found;
    }

    private void AddMethod(MethodDefinition method, HashSet<string> found)
    {
        var signature = method.DecodeSignature(_signatures, null);
        found.UnionWith(signature.ReturnType);
        found.UnionWith(signature.ParameterTypes.SelectMany(types => types));
        AddAttributes(method.GetCustomAttributes(), found);
        AddGenericParameters(method.GetGenericParameters(), found);
        foreach (var parameter in method.GetParameters().Select(_reader.GetParameter))
            AddAttributes(parameter.GetCustomAttributes(), found);

        if (method.RelativeVirtualAddress == 0)
            return;

        var body = _pe.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
        {
            var locals = _reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(_signatures, null);
            found.UnionWith(locals.SelectMany(types => types));
        }

        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            var code = ReadOpCode(ref il);
            if (code == ILOpCode.Switch)
                SkipTargets(ref il);
            else if (TakesToken(code))
                found.UnionWith(Types(MetadataTokens.EntityHandle(il.ReadInt32())));
            else
                il.Offset += OperandSize(code);
        }
    }

    /// <summary>The constraints of each parameter, which no signature shows, and the attributes on both.</summary>
    private void AddGenericParameters(GenericParameterHandleCollection parameters, HashSet<string> found)
    {
        foreach (var parameter in parameters.Select(_reader.GetGenericParameter))
        {
            AddAttributes(parameter.GetCustomAttributes(), found);
            foreach (var constraint in parameter.GetConstraints().Select(_reader.GetGenericParameterConstraint))
            {
                found.UnionWith(Types(constraint.Type));
                AddAttributes(constraint.GetCustomAttributes(), found);
            }
        }
    }

    /// <summary>A parameter's attributes include those on the return value, which is parameter 0.</summary>
    private void AddAttributes(CustomAttributeHandleCollection attributes, HashSet<string> found)
    {
        foreach (var attribute in attributes.Select(_reader.GetCustomAttribute))
        {
            found.UnionWith(Types(attribute.Constructor));
            found.UnionWith(_arguments.NamedBy(attribute));
        }
    }

    /// <summary>The game's own types that a token stands for or belongs to.</summary>
    private IEnumerable<string> Types(EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                return [_signatures.NameOf((TypeDefinitionHandle)handle)];
            case HandleKind.TypeReference:
                return [_signatures.NameOf((TypeReferenceHandle)handle)];
            case HandleKind.TypeSpecification:
                return _reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(_signatures, null);
            case HandleKind.FieldDefinition:
                var field = _reader.GetFieldDefinition((FieldDefinitionHandle)handle);
                return [_signatures.NameOf(field.GetDeclaringType()), .. field.DecodeSignature(_signatures, null)];
            case HandleKind.MethodDefinition:
                var method = _reader.GetMethodDefinition((MethodDefinitionHandle)handle);
                return [_signatures.NameOf(method.GetDeclaringType())];
            case HandleKind.MethodSpecification:
                var instantiation = _reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                return [.. Types(instantiation.Method), .. instantiation.DecodeSignature(_signatures, null).SelectMany(t => t)];
            case HandleKind.MemberReference:
                return Types(_reader.GetMemberReference((MemberReferenceHandle)handle).Parent);
            default:
                return [];
        }
    }

    private static void SkipTargets(ref BlobReader il)
    {
        var targets = il.ReadInt32();
        il.Offset += 4 * targets;
    }

    private static ILOpCode ReadOpCode(ref BlobReader il)
    {
        var first = il.ReadByte();
        return first == 0xFE ? (ILOpCode)(0xFE00 | il.ReadByte()) : (ILOpCode)first;
    }

    /// <summary>The instructions whose operand is a token of a type, a field or a method.</summary>
    private static bool TakesToken(ILOpCode code) => code is ILOpCode.Call or ILOpCode.Callvirt or ILOpCode.Newobj
        or ILOpCode.Ldftn or ILOpCode.Ldvirtftn or ILOpCode.Jmp or ILOpCode.Ldtoken or ILOpCode.Ldfld or ILOpCode.Ldflda
        or ILOpCode.Stfld or ILOpCode.Ldsfld or ILOpCode.Ldsflda or ILOpCode.Stsfld or ILOpCode.Box or ILOpCode.Unbox
        or ILOpCode.Unbox_any or ILOpCode.Castclass or ILOpCode.Isinst or ILOpCode.Newarr or ILOpCode.Ldelema
        or ILOpCode.Ldelem or ILOpCode.Stelem or ILOpCode.Ldobj or ILOpCode.Stobj or ILOpCode.Cpobj or ILOpCode.Initobj
        or ILOpCode.Mkrefany or ILOpCode.Refanyval or ILOpCode.Sizeof or ILOpCode.Constrained;

    /// <summary>How many bytes follow an instruction that takes no token.</summary>
    private static int OperandSize(ILOpCode code) => code switch
    {
        ILOpCode.Ldc_i8 or ILOpCode.Ldc_r8 => 8,
        _ when code.IsBranch() => code.GetBranchOperandSize(),
        ILOpCode.Ldarg_s or ILOpCode.Ldarga_s or ILOpCode.Starg_s or ILOpCode.Ldloc_s or ILOpCode.Ldloca_s
            or ILOpCode.Stloc_s or ILOpCode.Ldc_i4_s or ILOpCode.Unaligned => 1,
        ILOpCode.Ldarg or ILOpCode.Ldarga or ILOpCode.Starg or ILOpCode.Ldloc or ILOpCode.Ldloca or ILOpCode.Stloc => 2,
        ILOpCode.Ldc_i4 or ILOpCode.Ldc_r4 or ILOpCode.Ldstr or ILOpCode.Calli => 4,
        _ => 0,
    };

    /// <summary>Reads a signature for the names of the types in it, generic arguments and array elements included.</summary>
    private sealed class TypeHandles(MetadataReader reader)
        : ISignatureTypeProvider<ImmutableArray<string>, object?>
    {
        private static readonly ImmutableArray<string> None = [];

        public ImmutableArray<string> GetArrayType(ImmutableArray<string> elementType,
            ArrayShape shape) => elementType;

        public ImmutableArray<string> GetByReferenceType(ImmutableArray<string> elementType) =>
            elementType;

        public ImmutableArray<string> GetFunctionPointerType(
            MethodSignature<ImmutableArray<string>> signature) =>
            [.. signature.ReturnType, .. signature.ParameterTypes.SelectMany(types => types)];

        public ImmutableArray<string> GetGenericInstantiation(ImmutableArray<string> genericType,
            ImmutableArray<ImmutableArray<string>> typeArguments) =>
            [.. genericType, .. typeArguments.SelectMany(types => types)];

        public ImmutableArray<string> GetGenericMethodParameter(object? genericContext, int index) => None;

        public ImmutableArray<string> GetGenericTypeParameter(object? genericContext, int index) => None;

        public ImmutableArray<string> GetModifiedType(ImmutableArray<string> modifier,
            ImmutableArray<string> unmodifiedType, bool isRequired) => unmodifiedType;

        public ImmutableArray<string> GetPinnedType(ImmutableArray<string> elementType) =>
            elementType;

        public ImmutableArray<string> GetPointerType(ImmutableArray<string> elementType) =>
            elementType;

        public ImmutableArray<string> GetPrimitiveType(PrimitiveTypeCode typeCode) => None;

        public ImmutableArray<string> GetSZArrayType(ImmutableArray<string> elementType) =>
            elementType;

        public ImmutableArray<string> GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle,
            byte rawTypeKind) => [NameOf(handle)];

        public ImmutableArray<string> GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle,
            byte rawTypeKind) => [NameOf(handle)];

        public ImmutableArray<string> GetTypeFromSpecification(MetadataReader _, object? genericContext,
            TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

        /// <summary>The full name of a type of the assembly, or of its outermost type.</summary>
        public string NameOf(TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            var outer = type.GetDeclaringType();
            return outer.IsNil ? Qualify(type.Namespace, type.Name) : NameOf(outer);
        }

        /// <summary>The full name of a type that another assembly declares, or of its outermost type.</summary>
        public string NameOf(TypeReferenceHandle handle)
        {
            var type = reader.GetTypeReference(handle);
            return type.ResolutionScope.Kind == HandleKind.TypeReference
                ? NameOf((TypeReferenceHandle)type.ResolutionScope)
                : Qualify(type.Namespace, type.Name);
        }

        private string Qualify(StringHandle space, StringHandle name) =>
            space.IsNil || reader.GetString(space).Length == 0
                ? reader.GetString(name)
                : $"{reader.GetString(space)}.{reader.GetString(name)}";
    }
}
