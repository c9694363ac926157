namespace Zorvs.Server.Tree;

/// <summary>A request the tree refuses; <see cref="Code"/> is the "error" the client gets with a 400.</summary>
public sealed class TreeException(string code) : Exception(code)
{
    /// <summary>The error's code: "invalid-value", "too-deep" or "invalid-path".</summary>
    public string Code { get; } = code;
}
