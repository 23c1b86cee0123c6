/*
 * Reads the compiled instructions of three assemblies into a set of keys, one for each method that
 * an instruction names, and lists the game's public methods and marked properties by reflection.
 * Both sides take their keys from the same metadata decoding, so a method and a call to it from
 * another assembly end up as equal strings. The two facts compare list and set in opposite
 * directions, and the theory holds the reading itself to known answers. All of them share one
 * reading, which needs the desktop host to be built beforehand.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using Brinelle.DevTools;

namespace Brinelle.Game.Tests.WholeGame;

/// <summary>
/// A public method of the game that no code calls is either forgotten or kept on purpose, and the mark tells the two
/// apart: the compiled code of the game, its tools and its desktop host is read for every method it calls, so that an
/// unmarked method nothing calls, and a mark on a method something does call, both show.
/// </summary>
public sealed class NamedSurfaceTests
{
    /// <summary>
    /// Names both the host's folder among the build outputs and its dll, so the two have to stay
    /// the same.
    /// </summary>
    private const string Host = "Brinelle.Desktop";
    /// <summary>
    /// DeclaredOnly lists a method under the type that declares it and not again under each type
    /// that inherits it.
    /// </summary>
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(NamedSurfaceAttribute).Assembly;

    /// <summary>
    /// The assemblies are read once, when a test first asks. Lazy also keeps an exception, so a
    /// failed reading fails each test that uses it in the same way.
    /// </summary>
    private static readonly Lazy<Reading> Read = new(ReadCalls);

    [Fact]
    public void A_public_method_that_nothing_calls_carries_the_mark()
    {
        // Only methods can turn up here, as a property enters the list only when it carries the
        // mark.
        var forgotten = Read.Value.Members
            .Where(member => !member.Marked && !Read.Value.IsCalled(member))
            .Select(member => $"{member.Key} is called by nothing: mark it [NamedSurface] if it is kept on purpose");

        AssertNone(forgotten);
    }

    [Fact]
    public void A_marked_member_is_one_that_nothing_calls()
    {
        // A start-up hook counts as called, so one that carries the mark is reported here too.
        var called = Read.Value.Members
            .Where(member => member.Marked && Read.Value.IsCalled(member))
            .Select(member => $"{member.Key} is called, so it needs no [NamedSurface]");

        AssertNone(called);
    }

    /// <summary>The reading sees calls, delegates, interfaces, start-up hooks and uncalled members alike.</summary>
    [Theory]
    [InlineData("Brinelle.Game.Kit.IPanel.OpenAsPanel()", true)]
    [InlineData("Brinelle.Game.Cloud.Ui.ChoosePlayerDataWindowUITK.ChooseLocal()", true)]
    [InlineData("Brinelle.Game.Goals.BootDialogs.Run()", true)]
    [InlineData("Brinelle.Game.Discovery.FishDex.IsHundo(Int32)", false)]
    [InlineData("Brinelle.Game.Items.Ui.InventoryPanelUITK.ApplyTitleGateOnBoot()", true)]
    public void The_reading_tells_called_from_uncalled(string key, bool called)
    {
        // The set alone knows methods by the exact key a call names. The second half adds what
        // only a member knows: that it is reached through an implementation or run at start-up.
        Assert.Equal(called, Read.Value.Called.Contains(key)
            || Read.Value.Members.Any(member => member.Key == key && Read.Value.IsCalled(member)));
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        // Sorting keeps the message the same from run to run, and one failure names all the faults
        // together.
        var all = faults.Order(StringComparer.Ordinal).ToList();
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }

    private static Reading ReadCalls() => new(ReadMembers(), ReadCalled());

    private static HashSet<string> ReadCalled()
    {
        var called = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in CallerFiles())
        {
            using var stream = File.OpenRead(file);
            using var pe = new PEReader(stream);
            var reader = pe.GetMetadataReader();
            foreach (var method in reader.MethodDefinitions.Select(reader.GetMethodDefinition))
            {
                // A method without a body, such as an abstract or interface one, has address zero
                // and no instructions to read.
                if (method.RelativeVirtualAddress != 0)
                {
                    AddCalls(reader, pe.GetMethodBody(method.RelativeVirtualAddress).GetILReader(), called);
                }
            }
        }

        return called;
    }

    private static List<GameMember> ReadMembers()
    {
        // A metadata token is only a row number within its own file, so the reader has to be
        // opened on the very assembly that reflection loaded. KeyOf relies on that to turn a
        // reflected method into the key a call would have.
        using var gameStream = File.OpenRead(Game.Location);
        using var game = new PEReader(gameStream);
        var reader = game.GetMetadataReader();
        string KeyOf(MethodInfo method) => MethodKey(reader, MetadataTokens.MethodDefinitionHandle(method.MetadataToken));

        var types = Game.GetTypes().Where(IsWritten).ToList();
        // An interface's method is called through any method of the game that implements it.
        var implementations = types.Where(type => !type.IsInterface)
            .SelectMany(type => type.GetInterfaces().Where(face => face.Assembly == Game)
                .SelectMany(face => Pairs(type.GetInterfaceMap(face))))
            .ToLookup(pair => KeyOf(pair.Declared), pair => KeyOf(pair.Implementing));
        // A method's ways are its own key and those of its implementations, and the lookup gives
        // an empty sequence where there are none. A property's ways are its accessors, private
        // ones included, so a call to either the getter or the setter counts; the property's own
        // key is only its name in messages.
        List<GameMember> members =
        [
            .. from method in types.SelectMany(Surface)
            let key = KeyOf(method)
            select new GameMember(key, method.IsDefined(typeof(NamedSurfaceAttribute)), [key, .. implementations[key]],
                RunsAtStart: method.IsDefined(typeof(StartupHookAttribute))),
            .. from property in types.SelectMany(type => type.GetProperties(Everything))
            where property.IsDefined(typeof(NamedSurfaceAttribute))
            select new GameMember($"{property.DeclaringType!.FullName}.{property.Name}", Marked: true,
                [.. property.GetAccessors(nonPublic: true).Select(KeyOf)]),
        ];
        return members;
    }

    /// <summary>
    /// The map's two arrays run in parallel: the target at an index implements the interface method
    /// at the same index.
    /// </summary>
    private static IEnumerable<(MethodInfo Declared, MethodInfo Implementing)> Pairs(InterfaceMapping map) =>
        map.InterfaceMethods.Zip(map.TargetMethods);

    /// <summary>The game's build, its tools' and its desktop host's: all the code that calls the game.</summary>
    private static IEnumerable<string> CallerFiles()
    {
        // The tests' own assembly is not among the callers, so a method that only these tests call
        // still needs the mark.
        yield return Game.Location;
        yield return typeof(Tool).Assembly.Location;

        // The tests' own build lies beside the host's: artifacts/bin/<project>/<configuration>/<project>.dll.
        var own = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        // Two levels up from bin/<project>/<configuration> is bin, and own.Name is the
        // configuration, so a Debug run of the tests reads the Debug host.
        var host = Path.Combine(own.Parent!.Parent!.FullName, Host, own.Name, Host + ".dll");
        // A missing host stops the reading, because without it the methods that only the host
        // calls would be reported as forgotten.
        yield return File.Exists(host) ? host : throw new FileNotFoundException($"Build {Host} first", host);
    }

    /// <summary>
    /// No C# identifier can contain '&lt;', so such a name comes from the compiler. Delegates are
    /// left out because the runtime supplies their public methods, and a nested type counts only if
    /// the types around it do.
    /// </summary>
    private static bool IsWritten(Type type) =>
        !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.Contains('<')
        && !type.IsSubclassOf(typeof(Delegate)) && (type.DeclaringType is null || IsWritten(type.DeclaringType));

    /// <summary>The type's public methods, leaving out those called through a base or an interface.</summary>
    private static IEnumerable<MethodInfo> Surface(Type type)
    {
        // GetInterfaceMap throws when asked of an interface, hence the empty set. The platform's
        // interfaces count as well, so a Dispose that implements IDisposable is not expected to be
        // called by its own name.
        var implementing = type.IsInterface
            ? []
            : type.GetInterfaces().SelectMany(face => type.GetInterfaceMap(face).TargetMethods).ToHashSet();
        // Property accessors, event accessors and operators have special names and drop out. An
        // override's base definition is another method, so only the first declaration of a virtual
        // method stays.
        return type.GetMethods(Everything)
            .Where(method => !method.IsSpecialName && !implementing.Contains(method)
                && method.GetBaseDefinition() == method
                && !method.IsDefined(typeof(CompilerGeneratedAttribute)));
    }

    /// <summary>Every method a body calls, makes a delegate of or takes the handle of.</summary>
    private static void AddCalls(MetadataReader reader, BlobReader il, HashSet<string> called)
    {
        // Each turn must consume exactly one instruction with its operand. A wrong size would make
        // the next turn take operand bytes for an opcode, and the rest of the body would be
        // misread.
        while (il.RemainingBytes > 0)
        {
            var code = ReadOpCode(ref il);
            switch (code)
            {
                // All of these carry a four-byte token, which ReadInt32 consumes. Newobj adds
                // constructors, whose keys match no listed member and do no harm.
                case ILOpCode.Call or ILOpCode.Callvirt or ILOpCode.Newobj or ILOpCode.Ldftn or ILOpCode.Ldvirtftn
                    or ILOpCode.Jmp or ILOpCode.Ldtoken:
                    var handle = MetadataTokens.EntityHandle(il.ReadInt32());
                    // Ldtoken may also name a type or a field, for which there is no key.
                    if (KeyOfCallee(reader, handle) is { } key)
                    {
                        called.Add(key);
                    }

                    break;
                // A switch holds a count and then a four-byte offset for each target: with three
                // targets, twelve bytes follow the count.
                case ILOpCode.Switch:
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                default:
                    // OperandSize gives zero for an opcode it does not list, so any opcode that
                    // has an operand must be listed there or handled above.
                    il.Offset += OperandSize(code);
                    break;
            }
        }
    }

    /// <summary>
    /// The reader is a struct, so it is passed by reference; reading from a copy would leave the
    /// caller's position where it was.
    /// </summary>
    private static ILOpCode ReadOpCode(ref BlobReader il)
    {
        var first = il.ReadByte();
        // The byte 0xFE announces a two-byte opcode: 0xFE then 0x06 becomes 0xFE06, which is
        // Ldftn, while 0x28 alone is Call.
        return first == 0xFE ? (ILOpCode)(0xFE00 | il.ReadByte()) : (ILOpCode)first;
    }

    /// <summary>How many bytes follow an instruction that calls nothing.</summary>
    private static int OperandSize(ILOpCode code) => code switch
    {
        ILOpCode.Ldc_i8 or ILOpCode.Ldc_r8 => 8,
        _ when code.IsBranch() => code.GetBranchOperandSize(),
        ILOpCode.Ldarg_s or ILOpCode.Ldarga_s or ILOpCode.Starg_s or ILOpCode.Ldloc_s or ILOpCode.Ldloca_s
            or ILOpCode.Stloc_s or ILOpCode.Ldc_i4_s or ILOpCode.Unaligned => 1,
        ILOpCode.Ldarg or ILOpCode.Ldarga or ILOpCode.Starg or ILOpCode.Ldloc or ILOpCode.Ldloca or ILOpCode.Stloc => 2,
        ILOpCode.Ldc_i4 or ILOpCode.Ldc_r4 or ILOpCode.Ldstr or ILOpCode.Ldfld or ILOpCode.Ldflda or ILOpCode.Stfld
            or ILOpCode.Ldsfld or ILOpCode.Ldsflda or ILOpCode.Stsfld or ILOpCode.Calli or ILOpCode.Box
            or ILOpCode.Unbox or ILOpCode.Unbox_any or ILOpCode.Castclass or ILOpCode.Isinst or ILOpCode.Newarr
            or ILOpCode.Ldelema or ILOpCode.Ldelem or ILOpCode.Stelem or ILOpCode.Ldobj or ILOpCode.Stobj
            or ILOpCode.Cpobj or ILOpCode.Initobj or ILOpCode.Mkrefany or ILOpCode.Refanyval or ILOpCode.Sizeof
            or ILOpCode.Constrained => 4,
        _ => 0,
    };

    /// <summary>
    /// A call names a method of its own assembly by definition and one of another assembly by
    /// reference. A generic method's call wraps either of these together with its type arguments;
    /// unwrapping it gives calls with different arguments the same key.
    /// </summary>
    private static string? KeyOfCallee(MetadataReader reader, EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.MethodDefinition:
                return MethodKey(reader, (MethodDefinitionHandle)handle);
            case HandleKind.MethodSpecification:
                return KeyOfCallee(reader, reader.GetMethodSpecification((MethodSpecificationHandle)handle).Method);
            case HandleKind.MemberReference:
                var member = reader.GetMemberReference((MemberReferenceHandle)handle);
                // References to fields share this table with those to methods, so the kind is
                // checked before the signature is decoded as a method's.
                return member.GetKind() == MemberReferenceKind.Method
                    ? Key(TypeName(reader, member.Parent), reader.GetString(member.Name),
                        member.DecodeMethodSignature(new SignatureNames(reader), null))
                    : null;
            default:
                return null;
        }
    }

    private static string MethodKey(MetadataReader reader, MethodDefinitionHandle handle)
    {
        var method = reader.GetMethodDefinition(handle);
        // The return type is left out of the key. FishDex's method gives
        // "Brinelle.Game.Discovery.FishDex.IsHundo(Int32)", and one type parameter would put `1
        // before the bracket.
        return Key(TypeName(reader, method.GetDeclaringType()), reader.GetString(method.Name),
            method.DecodeSignature(new SignatureNames(reader), null));
    }

    /// <summary>A method as its type, its name and its parameters, the same whichever assembly names it.</summary>
    private static string Key(string type, string name, MethodSignature<string> signature) =>
        $"{type}.{name}{(signature.GenericParameterCount > 0 ? $"`{signature.GenericParameterCount}" : "")}" +
        $"({string.Join(", ", signature.ParameterTypes)})";

    /// <summary>
    /// Definitions and references must come out as the same text, or calls from other assemblies
    /// would match nothing. A type Inner nested in A.Outer is written A.Outer/Inner either way.
    /// </summary>
    private static string TypeName(MetadataReader reader, EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                var definition = reader.GetTypeDefinition((TypeDefinitionHandle)handle);
                var outer = definition.GetDeclaringType();
                return outer.IsNil
                    ? Qualify(reader.GetString(definition.Namespace), reader.GetString(definition.Name))
                    : $"{TypeName(reader, outer)}/{reader.GetString(definition.Name)}";
            case HandleKind.TypeReference:
                var reference = reader.GetTypeReference((TypeReferenceHandle)handle);
                // A nested type's reference has its outer type's reference as its scope; otherwise
                // the scope says where the type lives, which the name leaves out.
                return reference.ResolutionScope.Kind == HandleKind.TypeReference
                    ? $"{TypeName(reader, (EntityHandle)reference.ResolutionScope)}/{reader.GetString(reference.Name)}"
                    : Qualify(reader.GetString(reference.Namespace), reader.GetString(reference.Name));
            case HandleKind.TypeSpecification:
                var constructed = reader.GetTypeSpecification((TypeSpecificationHandle)handle);
                // The type arguments are dropped here, so a call on a constructed type has the key
                // of the open definition. The parameters agree too, as both signatures write the
                // type's own parameters by position.
                return GenericTypeName(reader, reader.GetBlobReader(constructed.Signature));
            default:
                return "";
        }
    }

    /// <summary>The type a generic instance is made of; other type specifications call nothing of the game's.</summary>
    private static string GenericTypeName(MetadataReader reader, BlobReader blob)
    {
        if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
        {
            return "";
        }

        // Skips the marker that tells a class from a value type and stands before the type's
        // handle.
        blob.ReadSignatureTypeCode();
        return TypeName(reader, blob.ReadTypeHandle());
    }

    /// <summary>
    /// A type in the global namespace gets no leading dot.
    /// </summary>
    private static string Qualify(string space, string name) => space.Length == 0 ? name : $"{space}.{name}";

    /// <summary>Writes the types of a signature by their full names.</summary>
    private sealed class SignatureNames(MetadataReader reader) : ISignatureTypeProvider<string, object?>
    {
        /// <summary>
        /// The commas number one less than the rank, so rank 2 gives "[,]".
        /// </summary>
        public string GetArrayType(string elementType, ArrayShape shape) => $"{elementType}[{new string(',', shape.Rank - 1)}]";

        public string GetByReferenceType(string elementType) => elementType + "&";

        public string GetFunctionPointerType(MethodSignature<string> signature) => "method*";

        /// <summary>
        /// The arguments stay in a parameter's type, so overloads that differ only in them keep
        /// separate keys.
        /// </summary>
        public string GetGenericInstantiation(string genericType, ImmutableArray<string> typeArguments) =>
            $"{genericType}<{string.Join(", ", typeArguments)}>";

        /// <summary>
        /// Two marks stand for a parameter of the method and one for a parameter of the type,
        /// numbered from zero, because a reference holds only the position and not the name.
        /// </summary>
        public string GetGenericMethodParameter(object? genericContext, int index) => $"!!{index}";

        public string GetGenericTypeParameter(object? genericContext, int index) => $"!{index}";

        public string GetModifiedType(string modifier, string unmodifiedType, bool isRequired) => unmodifiedType;

        public string GetPinnedType(string elementType) => elementType;

        public string GetPointerType(string elementType) => elementType + "*";

        /// <summary>
        /// Gives the name of the metadata code, which is why keys say Int32 and not int or
        /// System.Int32.
        /// </summary>
        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => typeCode.ToString();

        public string GetSZArrayType(string elementType) => elementType + "[]";

        public string GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte rawTypeKind) =>
            TypeName(reader, handle);

        public string GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte rawTypeKind) =>
            TypeName(reader, handle);

        /// <summary>
        /// Decoding with this same provider writes the parts of the type by the same rules as the
        /// rest of the signature.
        /// </summary>
        public string GetTypeFromSpecification(MetadataReader _, object? genericContext, TypeSpecificationHandle handle,
            byte rawTypeKind) => reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);
    }

    /// <summary>
    /// A public member of the game, whether it carries the mark, the methods whose call calls it, and whether the engine
    /// runs it at start-up.
    /// </summary>
    private sealed record GameMember(string Key, bool Marked, string[] Ways, bool RunsAtStart = false);

    /// <summary>The game's public members, and every method the compiled code calls.</summary>
    private sealed record Reading(List<GameMember> Members, HashSet<string> Called)
    {
        /// <summary>
        /// No instruction calls a start-up hook, so its flag settles the answer; for the others,
        /// one called way is enough.
        /// </summary>
        public bool IsCalled(GameMember member) => member.RunsAtStart || member.Ways.Any(Called.Contains);
    }
}
