namespace Zorvs.Server.Tree;

/// <summary>A request the tree refuses; <see cref="Code"/> is the "error" the client gets with <see cref="Status"/>.</summary>
public sealed class TreeException(string code, int status = 400) : Exception(code)
{
    /// <summary>The error's code: "invalid-value", "too-deep", "invalid-path", "too-many-values"…</summary>
    public string Code { get; } = code;

    /// <summary>The HTTP status of the answer: 400 unless the code says otherwise.</summary>
    public int Status { get; } = status;
}
