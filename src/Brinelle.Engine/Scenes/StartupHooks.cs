/*
 * Runs the marked static methods of one start-up moment. Run goes through the content assemblies,
 * while HooksIn scans each by reflection on its first visit and keeps the result in Found, so a
 * later moment only filters.
 */
using System.Reflection;

namespace Brinelle.Engine.Scenes;

/// <summary>Finds and runs the start-up hooks, in the order of their classes' names.</summary>
[ProcessWide]
internal static class StartupHooks
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Assembly, (StartupMoment Moment, Action Run)[]> Found = [];

    public static void Run(StartupMoment moment)
    {
        foreach (var hook in ContentTypes.Assemblies.SelectMany(HooksIn).Where(hook => hook.Moment == moment))
            Log.Guard(hook.Run);
    }

    private static (StartupMoment Moment, Action Run)[] HooksIn(Assembly assembly)
    {
        if (Found.TryGetValue(assembly, out var hooks))
            return hooks;

        // Sorting is within one assembly and by character code, so "Zoo" precedes "ant".
        // CreateDelegate throws for a marked method that takes parameters or returns a value.
        return Found[assembly] =
        [
            .. from type in assembly.GetTypes().OrderBy(type => type.Name, StringComparer.Ordinal)
               from method in type.GetMethods(AnyStatic | BindingFlags.DeclaredOnly)
               let hook = method.GetCustomAttribute<StartupHookAttribute>()
               where hook is not null
               select (hook.Moment, method.CreateDelegate<Action>()),
        ];
    }
}
