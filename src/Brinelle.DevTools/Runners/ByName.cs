using System.Reflection;

namespace Brinelle.DevTools.Runners;

/// <summary>Reaches what the game doesn't publish: members by their names, and scene objects by their paths.</summary>
public static class ByName
{
    public const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static object? GetField(object? target, string name) => FieldOf(target?.GetType(), name)?.GetValue(target);

    public static void SetField(object target, string name, object? value) =>
        FieldOf(target.GetType(), name)?.SetValue(target, value);

    public static void SetProp(Type type, string name, object? value) => type.GetProperty(name, Any)?.SetValue(null, value);

    public static MethodInfo? Method(object target, string name, int parameterCount) => Array.Find(
        target.GetType().GetMethods(Any), method => method.Name == name && method.GetParameters().Length == parameterCount);

    /// <summary>The first object, active or not, with exactly this path from its root.</summary>
    public static SceneObject? ObjectAt(string path) =>
        World.Objects(includeInactive: true).FirstOrDefault(candidate => candidate.Path == path);

    /// <summary>Makes an object active, and everything above it.</summary>
    public static void Activate(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
            target.SetActive(true);
    }

    /// <summary>Calls "Open" and then "Show" on each panel of an object. A panel that can't do so is left as it is.</summary>
    public static void OpenAndShow(SceneObject target)
    {
        foreach (var panel in target.Components.Where(IsNamedLikeAPanel).ToList())
        {
            TryCall(panel, "Open");
            TryCall(panel, "Show");
        }
    }

    private static FieldInfo? FieldOf(Type? type, string name) =>
        type is null ? null : type.GetField(name, Any) ?? FieldOf(type.BaseType, name);

    private static bool IsNamedLikeAPanel(Component component) =>
        component.GetType().Name.EndsWith(UITKPanels.RootName, StringComparison.Ordinal);

    private static void TryCall(Component panel, string name)
    {
        try
        {
            if (panel.GetType().GetMethod(name, Type.EmptyTypes) is { } method && method.ReturnType == typeof(void))
                method.Invoke(panel, null);
        }
        catch (TargetInvocationException)
        {
            // Whatever the panel managed to show is still worth looking at.
        }
    }
}
