using System.Reflection;

namespace Brinelle.Game.Kit;

/// <summary>Finds, opens and closes the panels below the scene's "UITK" object by their type.</summary>
public static class UITKPanels
{
    public const string RootName = "UITK";

    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private static readonly string[] AlwaysOn =
    [
        "HudBarUITK", "NotificationLayerUITK", "TooltipLayerUITK", "BuffPanelUITK", "InventoryPanelUITK", "VisitHudUITK",
        "TutorialLayerUITK",
    ];

    /// <summary>These are the panel manager's to close.</summary>
    private static readonly string[] Dialogs =
        ["PopupWindowUITK", "PricePopupWindowUITK", "ChoosePlayerDataWindowUITK", "WelcomeBackPanelUITK"];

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

    public static T? Open<T>() where T : Component
    {
        if (Get<T>() is not { } panel)
            return null;

        panel.Owner.SetActive(true);
        if (!Invoke(panel, "Open"))
            Invoke(panel, "Show");

        return panel;
    }

    public static void Close<T>() where T : Component
    {
        if (Get<T>() is { } panel)
            Close(panel);
    }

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
            Close(panel);
        }

        return anyWasOpen;
    }

    /// <summary>The frontmost first.</summary>
    public static List<Component> OpenPanels() => [.. Panels().Where(panel => WasOpen(panel, panel.Owner)).OrderByDescending(SortingOrder)];

    public static bool IsPanel(Component? component) =>
        component.Exists()
        && component.GetType().Name is var name
        && name.EndsWith(RootName, StringComparison.Ordinal)
        && !AlwaysOn.Contains(name)
        && !Dialogs.Contains(name);

    public static bool WasOpen(Component panel, SceneObject host) =>
        panel.GetType().GetProperty("IsOpen", PublicInstance)?.GetValue(panel) as bool? ?? host.IsActiveSelf;

    /// <summary>Calls the panel's public method of that name that takes no arguments; false when it has none.</summary>
    public static bool Invoke(Component panel, string methodName)
    {
        var method = panel.GetType().GetMethod(methodName, PublicInstance, Type.EmptyTypes);
        method?.Invoke(panel, BindingFlags.DoNotWrapExceptions, null, null, null);
        return method is not null;
    }

    public static float SortingOrder(Component panel) => panel.Get<UiDocument>()?.SortingOrder ?? 0;

    private static void Close(Component panel)
    {
        if (!Invoke(panel, "Hide") && !Invoke(panel, "Close"))
            panel.Owner.SetActive(false);
    }

    private static List<Component> Panels() => [.. ResolveRoot()?.Children.SelectMany(child => child.Components).Where(IsPanel) ?? []];
}
