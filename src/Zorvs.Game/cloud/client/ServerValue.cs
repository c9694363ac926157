using System.Text.Json.Nodes;

namespace Zorvs;

/// <summary>Placeholders the database replaces on write.</summary>
public static class ServerValue
{
    /// <summary>The database's own time, in milliseconds since 1970-01-01 UTC.</summary>
    public static JsonObject Timestamp => new() { [".sv"] = "timestamp" };
}
