/*
 * Shows one report in its texts and keeps the report itself, so that deleting and copying work
 * from the raw values and not from the labelled, escaped ones.
 */
using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.DevTools.Moderation;

/// <summary>The row of one report.</summary>
public sealed class ReportUIObject : Component
{
    public CanvasText reportedUser = null!;
    public CanvasText reportCreator = null!;
    public CanvasText dateTime = null!;
    public CanvasText message = null!;
    public CanvasButton deleteButton = null!;
    public CanvasButton clipboard = null!;
    public CanvasButton banButton = null!;

    /// <summary>
    /// Null until SetReport has run; the list reads the id from here when the delete button is
    /// clicked.
    /// </summary>
    public ReportDTO? report { get; private set; }

    public void SetReport(ReportDTO shown)
    {
        reportedUser.Text = "Reported user: " + RichText.Literal(shown.reportedUser);
        reportCreator.Text = "Report creator: " + RichText.Literal(shown.reportCreator);
        dateTime.Text = RichText.Literal(shown.dateTime);
        message.Text = RichText.Literal(shown.message);
        report = shown;
    }

    public void CopyReportedUsedID() => Clipboard.Text = report?.reportedUser ?? "";
}
