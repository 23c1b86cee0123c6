/*
 * Turns the stored percentage, or a default by device when none is stored, into the scale of both
 * panel settings. Apply stores a choice and pushes it at once. UitkPanelUtil also pushes before it
 * gives a document its settings.
 */
namespace Brinelle.Game.Kit;

/// <summary>The player's interface size in percent, kept on the device.</summary>
public static class UiInterfaceScale
{
    public const string PrefKey = "InterfaceScalePercent";
    public const string ScaledClass = "ui-scaled";

    private const int FullPercent = 100;
    private const int TabletPercent = 80;
    private const float BaselineDpi = 160f;
    private const float TabletShortSide = 600f;

    public static IReadOnlyList<int> Steps { get; } = [70, 80, 90, 100, 110, 120, 130];

    public static int Percent => IsUserChoice ? Clamp(DevicePreferences.GetInt(PrefKey, DefaultPercent)) : DefaultPercent;
    public static bool IsUserChoice => DevicePreferences.Has(PrefKey);
    public static int DefaultPercent => PlatformProfile.IsMobile && IsTablet ? TabletPercent : FullPercent;
    public static bool IsScaledDesktop => PlatformProfile.IsDesktop && Percent > FullPercent;

    /// <summary>
    /// Measures the short side in 160ths of an inch: 1536 pixels at 264 dpi give about 931 and
    /// pass, 1080 at 420 give about 411 and do not. Without a positive dpi only the model name
    /// decides.
    /// </summary>
    public static bool IsTablet =>
        (Display.Dpi > 0f && Math.Min(Display.Width, Display.Height) * BaselineDpi / Display.Dpi >= TabletShortSide)
        || App.DeviceModel.StartsWith("iPad", StringComparison.Ordinal);

    /// <summary>
    /// The limits are the ends of Steps, so that list must stay ascending.
    /// </summary>
    public static int Clamp(int percent) => Math.Clamp(percent, Steps[0], Steps[^1]);

    public static void Apply(int percent)
    {
        DevicePreferences.SetInt(PrefKey, Clamp(percent));
        Push();
    }

    /// <summary>Writes the scale into the panel settings, which rescales every document at once.</summary>
    public static void Push()
    {
        if (BrUIConfig.Instance is not { } config)
            return;

        var scale = Percent / (float)FullPercent;
        config.desktopPanelSettings?.scale = scale;
        config.mobilePanelSettings?.scale = scale;
    }
}
