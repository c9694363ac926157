using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvs;

/// <summary>
/// A path of the cloud's JSON database, optionally ordered by a child and limited to the last entries.
/// Every operation is one request with the current session; a refused or failed request faults its task.
/// </summary>
public sealed class DatabaseReference
{
    private readonly CloudApp app;
    private readonly string? orderBy;
    private readonly int limitToLast;

    internal DatabaseReference(CloudApp app, string path, string? orderBy = null, int limitToLast = 0)
    {
        this.app = app;
        Path = path;
        this.orderBy = orderBy;
        this.limitToLast = limitToLast;
    }

    /// <summary>The path from the root, segments joined by "/"; empty for the root.</summary>
    public string Path { get; }

    /// <summary>The last segment of the path.</summary>
    public string Key => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The reference at <paramref name="path"/> under this one.</summary>
    public DatabaseReference Child(string path) => new(app, Path.Length == 0 ? path.Trim('/') : Path + "/" + path.Trim('/'));

    /// <summary>This path's children ordered by their child <paramref name="child"/>.</summary>
    public DatabaseReference OrderByChild(string child) => new(app, Path, child, limitToLast);

    /// <summary>Only the last <paramref name="count"/> children of the ordering.</summary>
    public DatabaseReference LimitToLast(int count) => new(app, Path, orderBy, count);

    /// <summary>Reads the value at this path; a path without a value gives a snapshot that does not exist.</summary>
    /// <remarks>The whole read is tracked as pending, not only its request, so its end is known to whoever waits.</remarks>
    public Task<DataSnapshot> GetValueAsync() => app.Track(ReadAsync());

    /// <summary>Replaces the value at this path with the JSON text <paramref name="json"/>.</summary>
    public Task SetRawJsonValueAsync(string json) => WriteAsync(HttpMethod.Put, json);

    /// <summary>Sets the named children of this path, leaving the others as they are.</summary>
    public Task UpdateChildrenAsync(JsonObject children) => WriteAsync(HttpMethod.Patch, children.ToJsonString());

    /// <summary>Removes the value at this path.</summary>
    public Task RemoveValueAsync() => WriteAsync(HttpMethod.Delete, null);

    private async Task<DataSnapshot> ReadAsync()
    {
        var answer = (await app.SendAsync(HttpMethod.Get, Address(withQuery: true)).ConfigureAwait(false)).EnsureSuccess();
        return new DataSnapshot(Key, answer.Body);
    }

    private Task WriteAsync(HttpMethod method, string? body) => app.Track(SendWriteAsync(method, body));

    private async Task SendWriteAsync(HttpMethod method, string? body) =>
        (await app.SendAsync(method, Address(withQuery: false), body).ConfigureAwait(false)).EnsureSuccess();

    private string Address(bool withQuery)
    {
        var segments = Path.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.EscapeDataString);
        var address = "/db/" + string.Join('/', segments);
        if (withQuery && orderBy is not null)
        {
            address += "?orderBy=" + Uri.EscapeDataString(orderBy);
            if (limitToLast > 0)
            {
                address += "&limitToLast=" + limitToLast.ToString(CultureInfo.InvariantCulture);
            }
        }

        return address;
    }
}
