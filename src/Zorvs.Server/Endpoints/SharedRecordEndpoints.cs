using Microsoft.AspNetCore.Http;
using Zorvs.Server.Records;

namespace Zorvs.Server.Endpoints;

/// <summary>
/// The shared records' operations: the world boss's join, play, ranking and reward ("/spboss/{week}/…") and the
/// dungeons' entries ("/dungeon/{kind}/enter"). Players only read these records; they change through here.
/// </summary>
public static class SharedRecordEndpoints
{
    /// <summary>Maps the endpoints.</summary>
    public static void Map(WebApplication app)
    {
        app.MapPost("/spboss/{week}/join", (string week, HttpRequest request, RecordRequests records) =>
            records.RunAsync(request, op => SpBossRecords.JoinAsync(op, week)));
        app.MapPost("/spboss/{week}/play", (string week, HttpRequest request, RecordRequests records) =>
            records.RunAsync(request, op => SpBossRecords.PlayAsync(op, week)));
        app.MapPost("/spboss/{week}/ranks", (string week, HttpRequest request, RecordRequests records) =>
            records.RunAsync(request, op => SpBossRecords.RankAsync(op, week)));
        app.MapPost("/spboss/{week}/reward", (string week, HttpRequest request, RecordRequests records) =>
            records.RunAsync(request, op => SpBossRecords.ClaimRewardAsync(op, week)));
        app.MapPost("/dungeon/{kind}/enter", (string kind, HttpRequest request, RecordRequests records) =>
            records.RunAsync(request, op => DungeonRecords.EnterAsync(op, kind)));
    }
}
