using Brinelle.Game.Languages;

namespace Brinelle.Game.Kit;

/// <summary>The root set-up that every panel runs when it is shown, and the classes that tell sheets where they are.</summary>
public static partial class UitkPanelUtil
{
    private static Localization? _hookedLocalization;

    public static void InitRoot(UiDocument? document, StyleSheet? sharedStyleSheet)
    {
        if (document.IsGone())
            return;

        ApplyPlatformPanelSettings(document);
        if (document.Root is not { } root)
            return;

        AttachSharedStyleSheet(root, sharedStyleSheet);
        StampRootClasses(root);
        UitkJuice.Attach(root);
        UitkScrollingWells.Attach(root);
        UitkSliderFill.Attach(root);
        UitkViewportFit.Attach(root);
        UitkTextFieldPaste.Attach(root);
        BrPanelRegistry.Register(document);
        InvalidateLiveDocuments();
        HookLanguageSwitch();
    }

    public static void ReleaseRoot(UiDocument? document)
    {
        BrPanelRegistry.Unregister(document);
        InvalidateLiveDocuments();
    }

    public static void AttachSharedStyleSheet(Element? root, StyleSheet? sheet)
    {
        if (sheet is not null)
            root?.AddStyleSheet(sheet);
    }

    public static void StampRootClasses(Element? root)
    {
        if (root is null)
            return;

        root.SetClass(PlatformProfile.MobileClass, PlatformProfile.IsMobile);
        root.SetClass(PlatformProfile.DesktopClass, PlatformProfile.IsDesktop);
        root.SetClass("aspect-boxy", PlatformProfile.IsMobile && PlatformProfile.IsBoxyAspect);
        root.SetClass(UiInterfaceScale.ScaledClass, UiInterfaceScale.IsScaledDesktop);
        StampLanguageClass(root);
        if (root.Panel is { } panel && panel.Root != root)
            StampRootClasses(panel.Root);
    }

    public static void StampLanguageClass(Element? root)
    {
        if (root is null || Localization.Instance.IsGone())
            return;

        var current = LanguageClassFor(Localization.Instance.language);
        foreach (var name in Enum.GetValues<Localization.Language>().Select(LanguageClassFor))
            root.SetClass(name, name == current);
    }

    public static string LanguageClassFor(Localization.Language language)
    {
        var code = Localization.Instance.OrNull()?.languageCodes.GetValueOrDefault(language) ?? language.ToString();
        return "lang-" + code.ToLowerInvariant();
    }

    public static void RestampAll()
    {
        BrPanelRegistry.Prune();
        foreach (var document in BrPanelRegistry.All)
            StampRootClasses(document.Root);
    }

    public static bool IsAvailableOnThisPlatform(Element? element) =>
        element is not null && !element.HasClass(PlatformProfile.IsMobile ? "desktop-only" : "mobile-only");

    /// <summary>A click on the scrim closes, unless it lies inside the window.</summary>
    public static void RegisterScrimClose(Element? scrim, Element? window, Action? close) => scrim?.On<ClickEvent>(click =>
    {
        // A button in the window has closed the panel already, and the click is still on its way up.
        if (!scrim.IsAttached)
            return;

        // The ribbon and the close button stick out of the window's rectangle, and still belong to it.
        if (window is null || !(window.WorldRect.Contains(click.Position) || window.Contains(click.Target)))
            close?.Invoke();
    });

    public static void ApplyPlatformPanelSettings(UiDocument document)
    {
        UiInterfaceScale.Push();
        if (BrUIConfig.Instance?.ForCurrentPlatform is { } settings && settings != document.PanelSettings)
            document.PanelSettings = settings;
    }

    public static void ApplyPlatformPanelSettingsToScene()
    {
        foreach (var document in World.FindAll<UiDocument>(includeInactive: true))
            ApplyPlatformPanelSettings(document);

        // Unlike a phone's screen, a window changes its shape while panels are open.
        Display.Resized += RestampAll;
    }

    private static void HookLanguageSwitch()
    {
        if (Localization.Instance.IsGone() || Localization.Instance == _hookedLocalization)
            return;

        _hookedLocalization = Localization.Instance;
        _hookedLocalization.onLanguageSwitch -= RestampAll;
        _hookedLocalization.onLanguageSwitch += RestampAll;
    }
}
