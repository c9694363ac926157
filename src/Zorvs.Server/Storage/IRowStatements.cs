namespace Zorvs.Server.Storage;

/// <summary>An engine's quicker way to run one statement for each of many rows of values on its long-lived connection.</summary>
internal interface IRowStatements : IDisposable
{
    /// <summary>
    /// Runs <paramref name="sql"/>, whose parameters are <paramref name="names"/> in the order they first appear,
    /// once for each of <paramref name="rows"/>; <paramref name="values"/> writes a row's values in that order.
    /// </summary>
    void Run<T>(string sql, IReadOnlyList<string> names, IReadOnlyList<T> rows, Action<T, object?[]> values, CancellationToken cancellation);
}
