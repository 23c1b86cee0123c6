using System.Collections.Concurrent;
using System.Reflection;

namespace Brinelle.Engine.Assets;

/// <summary>Finds the classes that content names.</summary>
[ProcessWide]
public static class ContentTypes
{
    private static readonly ConcurrentDictionary<Assembly, ILookup<string, Type>> ByName = new();

    /// <summary>Where the classes that content may name are looked for: the engine's and the host's.</summary>
    public static IEnumerable<Assembly> Assemblies => Host.Current.Assemblies.Prepend(typeof(ContentTypes).Assembly).Distinct();

    /// <summary>
    /// The class of a name that can be made and is a <paramref name="baseType"/>; none when there is no such class.
    /// </summary>
    public static Type? Find(string name, Type baseType) => Assemblies
        .SelectMany(assembly => ByName.GetOrAdd(assembly, key => key.GetTypes().ToLookup(type => type.Name))[name])
        .LastOrDefault(type => !type.IsAbstract && baseType.IsAssignableFrom(type));
}
