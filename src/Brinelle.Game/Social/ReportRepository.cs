/*
 * Posts the report as a JSON form and turns the reply into one callback: true with no error text,
 * or false with the backend's error passed on unchanged.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;

namespace Brinelle.Game.Social;

/// <summary>Sends a report about another player to the moderators.</summary>
public sealed class ReportRepository
{
    public void CreateReport(string reportedUserId, string? message, Action<bool, string>? OnFinish) => BackendApi.Post(
        "/api/report/create",
        new JsonForm().Text("reportedUserId", reportedUserId).Text("message", message).ToString(),
        _ => OnFinish?.Invoke(true, ""),
        error => OnFinish?.Invoke(false, error));
}
