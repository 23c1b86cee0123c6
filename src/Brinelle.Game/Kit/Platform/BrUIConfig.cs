/*
 * Loads one shared asset and picks from it the settings for the current profile, which
 * UitkPanelUtil gives to documents and UiInterfaceScale rescales.
 */
namespace Brinelle.Game.Kit;

/// <summary>The panel settings that all documents share, for each interface profile.</summary>
public sealed class BrUIConfig : Asset
{
    public PanelSettings? desktopPanelSettings;
    public PanelSettings? mobilePanelSettings;

    private static BrUIConfig? _instance;
    private static bool _loadTried;

    public static BrUIConfig? Instance
    {
        get
        {
            if (!_loadTried)
                _instance = Catalog.Load<BrUIConfig>("BrUIConfig");

            // Set even when the load gave null, so it is not repeated.
            _loadTried = true;
            return _instance;
        }
    }

    public PanelSettings? ForCurrentPlatform => PlatformProfile.IsMobile ? mobilePanelSettings : desktopPanelSettings;
}
