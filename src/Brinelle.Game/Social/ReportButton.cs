namespace Brinelle.Game.Social;

// PENDING
/// <summary>Reports the visited player.</summary>
public class ReportButton : Component
{
    public static void ShowReportDialog() { }
}
