using System.Net;

namespace Zorvs;

/// <summary>A cloud request that did not succeed; its message names only the kind of failure, never an address or a token.</summary>
public sealed class CloudRequestException(string message, HttpStatusCode? status) : Exception(message)
{
    /// <summary>The answer's status, when one came.</summary>
    public HttpStatusCode? Status { get; } = status;
}
