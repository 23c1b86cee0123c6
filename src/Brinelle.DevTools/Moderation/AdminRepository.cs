using Brinelle.Game.Backend;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.DevTools.Moderation;

/// <summary>The client of the moderators' routes. The server decides who may use them.</summary>
public sealed class AdminRepository
{
    /// <summary>Calls back only with a list; a failure is logged.</summary>
    public void GetAllReports(Action<List<ReportDTO>>? callback) => GetAllReports(callback, null);

    /// <summary>Also tells why the server gave no list.</summary>
    public void GetAllReports(Action<List<ReportDTO>>? callback, Action<string>? onRefused) => BackendApi.Get(
        "/api/report",
        reply =>
        {
            if (BackendJson.TryRead(() => ReadReports(reply), out var reports, out var error))
                callback?.Invoke(reports);
            else
                Log.Error("Failed to deserialize reports: " + error.Message);
        },
        error =>
        {
            Log.Error("Error getting reports: " + error);
            onRefused?.Invoke(error);
        });

    public void DeleteReport(string reportId, Action<bool, string>? callback) => BackendApi.Post(
        "/api/report/delete",
        reportId,
        _ => callback?.Invoke(true, "Report deleted successfully"),
        error => callback?.Invoke(false, error));

    public void BanPlayer(string playerId, string reason, Action<bool>? callback) => BackendApi.Write(
        "/api/player/ban", BackendJson.Write(new BanPlayerDTO(playerId, reason)), null, "Error saving player: ", callback);

    private static List<ReportDTO> ReadReports(string reply) =>
        BackendJson.Whole(BackendJson.ReadWrapped<ReportListDTO>("reports", reply).reports);
}
