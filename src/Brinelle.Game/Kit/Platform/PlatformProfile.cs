namespace Brinelle.Game.Kit;

/// <summary>The interface profile. The game always plays with the mobile one.</summary>
public static class PlatformProfile
{
    public const string MobileClass = "platform-mobile";
    public const string DesktopClass = "platform-desktop";

    private const float BoxyBelowRatio = 1.6f;

    public static event Action? OnChanged;

    public static UIPlatform Current { get; private set; } = Detect();
    public static bool IsMobile => Current == UIPlatform.Mobile;
    public static bool IsDesktop => Current == UIPlatform.Desktop;
    public static string RootClass => IsMobile ? MobileClass : DesktopClass;

    /// <summary>The screen is nearer to a tablet's shape than to a phone's.</summary>
    public static bool IsBoxyAspect =>
        Math.Min(Display.Width, Display.Height) is > 0 and var shortSide
        && Math.Max(Display.Width, Display.Height) / (float)shortSide < BoxyBelowRatio;

    public static UIPlatform Detect() => UIPlatform.Mobile;

    /// <summary>Lets tests walk the desktop branches.</summary>
    internal static void Override(UIPlatform platform)
    {
        Current = platform;
        OnChanged?.Invoke();
    }
}
