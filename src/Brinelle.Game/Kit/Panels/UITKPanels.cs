using System.Reflection;

namespace Brinelle.Game.Kit;

/// <summary>Finds, opens and closes the panels below the scene's "UITK" object by their type.</summary>
public static class UITKPanels
{
    public const string RootName = "UITK";

    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private static SceneObject? _root;

    public static Dictionary<Type, Component> Cache { get; } = [];

    public static T? Get<T>() where T : Component
    {
        if (Cache.TryGetValue(typeof(T), out var known) && known.Exists())
            return (T)known;

        var found = World.Find<T>(includeInactive: true);
        if (found is not null)
            Cache[typeof(T)] = found;

        return found;
    }

    public static T? Open<T>() where T : UitkPanel
    {
        if (Get<T>() is not { } panel)
            return null;

        panel.Owner.SetActive(true);
        panel.OpenAsPanel();
        return panel;
    }

    public static void Close<T>() where T : UitkPanel => Get<T>()?.CloseAsPanel();

    public static SceneObject? ResolveRoot() =>
        _root = _root.OrNull() ?? World.Roots.FirstOrDefault(root => root.Name == RootName) ?? World.FindObject(RootName);

    /// <summary>Shows or hides every document at once, without closing any.</summary>
    public static void SetRigVisible(bool visible)
    {
        foreach (var document in ResolveRoot()?.GetAllInChildren<UiDocument>(includeInactive: true) ?? [])
            document.Root?.SetDisplayed(visible);
    }

    /// <summary>True when at least one of the panels had been open.</summary>
    public static bool CloseAll(params Type[]? spared)
    {
        var anyWasOpen = false;
        foreach (var panel in Panels().Where(panel => spared?.Contains(panel.GetType()) != true))
        {
            anyWasOpen |= WasOpen(panel, panel.Owner);
            ((IPanel)panel).CloseAsPanel();
        }

        return anyWasOpen;
    }

    /// <summary>The frontmost first.</summary>
    public static List<Component> OpenPanels() =>
        [.. Panels().Where(panel => WasOpen(panel, panel.Owner)).OrderByDescending(SortingOrder)];

    /// <summary>Always-on layers, dialogs and screens with their own return are left out.</summary>
    public static bool IsPanel(Component? component) => component.Exists() && component is IPanel { Role: PanelRole.Closable };

    public static bool WasOpen(Component panel, SceneObject host) => panel is IPanel typed ? typed.IsOpen : host.IsActiveSelf;

    /// <summary>
    /// Calls the panel's public method of that name that takes no arguments; false when it has none. Only for tools that
    /// take a method's name from their command line: the game itself goes through <see cref="IPanel"/>.
    /// </summary>
    public static bool Invoke(Component panel, string methodName)
    {
        var method = panel.GetType().GetMethod(methodName, PublicInstance, Type.EmptyTypes);
        method?.Invoke(panel, BindingFlags.DoNotWrapExceptions, null, null, null);
        return method is not null;
    }

    public static float SortingOrder(Component panel) => panel.Get<UiDocument>()?.SortingOrder ?? 0;

    private static List<Component> Panels() =>
        [.. ResolveRoot()?.Children.SelectMany(child => child.Components).Where(IsPanel) ?? []];
}
