using System.Globalization;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>
/// How the tree is stored, as a version in table "store_layout" (row "nodes"): 1 a row per value everywhere (the
/// older builds, which kept no version), 2 a row per family in players' records (<see cref="FamilyRows"/>). A
/// build serves only the layout it knows: it migrates an older one and refuses a newer one.
/// </summary>
internal static class StoreLayout
{
    /// <summary>A row per value everywhere: what a database without a version holds.</summary>
    public const int RowsPerValue = 1;

    /// <summary>The layout this build serves.</summary>
    public const int Current = FamilyRowsMigration.Version;

    /// <summary>The statement that creates the table of layout versions.</summary>
    public const string Schema = "CREATE TABLE IF NOT EXISTS store_layout (name TEXT NOT NULL PRIMARY KEY, version INTEGER NOT NULL)";

    /// <summary>
    /// The stored layout, or null when the database holds no tree at all (a new one). <paramref name="tableExists"/>
    /// is the engine's query counting the tables named by its parameter @name.
    /// </summary>
    public static async Task<int?> ReadAsync(StoreTransaction tx, string tableExists)
    {
        if (!await ExistsAsync(tx, tableExists, "nodes"))
            return null;
        return await ExistsAsync(tx, tableExists, "store_layout") ? await ReadVersionAsync(tx) : RowsPerValue;
    }

    /// <summary>The stored layout of a database whose tables exist.</summary>
    public static async Task<int> ReadVersionAsync(StoreTransaction tx) =>
        await tx.ScalarAsync("SELECT version FROM store_layout WHERE name = 'nodes'") is { } version
            ? Convert.ToInt32(version, CultureInfo.InvariantCulture)
            : RowsPerValue;

    /// <summary>Records that the tree is stored in layout <paramref name="version"/>.</summary>
    public static Task WriteAsync(StoreTransaction tx, int version) =>
        tx.ExecuteAsync("INSERT INTO store_layout (name, version) VALUES ('nodes', @v) ON CONFLICT (name) DO UPDATE SET version = @v", ("v", version));

    private static async Task<bool> ExistsAsync(StoreTransaction tx, string tableExists, string name) =>
        Convert.ToInt64(await tx.ScalarAsync(tableExists, ("name", name)), CultureInfo.InvariantCulture) > 0;
}
