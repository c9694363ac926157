namespace Zorvs;

/// <summary>The attendance claim on our server, which allows one per server day for the signed-in account.</summary>
internal static class AttendanceClient
{
    /// <summary>Claims today's attendance; 409 when today's claim was already taken on any device.</summary>
    public static Task<CloudAnswer> ClaimAsync(FireBaseManager cloud) => cloud.Cloud.SendAsync(HttpMethod.Post, "/attendance/claim");
}
