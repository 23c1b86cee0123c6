/*
 * Files each posted batch under the calling account's id, and leaves the size check, the ration
 * and the trimming to the store.
 */
namespace Brinelle.Server.Telemetry;

/// <summary>Takes the game's batches of usage events.</summary>
public static class TelemetryRoutes
{
    public static void Map(Api api, TelemetryStore telemetry) =>
        api.Post(
            "/api/telemetry/events",
            Access.Player,
            call => telemetry.Add(call.PlayerId, call.Json<Batch>().Events),
            Body.Batch);

    private sealed record Batch(List<TelemetryEvent> Events);
}
