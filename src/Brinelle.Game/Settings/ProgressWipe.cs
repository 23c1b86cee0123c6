namespace Brinelle.Game.Settings;

/// <summary>What the player is told once all progress has been deleted, or has failed to be.</summary>
public static class ProgressWipe
{
    /// <summary>The title and text keys of the last message before the game quits.</summary>
    /// <remarks>A device that kept its save must not be reported as wiped, nor one whose backend copy survived.</remarks>
    public static (string Title, string Content) MessageOf(bool wipedOnDevice, bool deletedOnBackend)
    {
        if (!wipedOnDevice)
            return ("ui_oops", "ui_deleteprogress_failed");

        return deletedOnBackend
            ? ("popup_success_title", "ui_deleteprogress_success_title")
            : ("ui_oops", "ui_deleteprogress_deviceonly");
    }
}
