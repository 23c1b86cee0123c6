namespace Brinelle.Game.Settings.Ui;

// PENDING
/// <summary>The settings panel.</summary>
public class SettingsPanelUITK : Component
{
    public static void ApplySavedGraphicsSettings()
    {
    }

    public Action? onClose;
}
