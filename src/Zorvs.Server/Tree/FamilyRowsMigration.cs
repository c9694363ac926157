using System.Globalization;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Tree;

/// <summary>
/// Brings a database written with a row per value everywhere to the family rows of players' records, once, at
/// start-up: every family stored as an object becomes its one row. The layout's version is kept in the table
/// "store_layout", so later starts only read it.
/// </summary>
public static class FamilyRowsMigration
{
    /// <summary>The layout version with family rows.</summary>
    public const int Version = 2;

    /// <summary>The statement that creates the table of layout versions.</summary>
    public const string Schema = "CREATE TABLE IF NOT EXISTS store_layout (name TEXT NOT NULL PRIMARY KEY, version INTEGER NOT NULL)";

    /// <summary>Migrates what an older build stored; runs in the start-up's transaction, after the schema.</summary>
    public static async Task RunAsync(StoreTransaction tx)
    {
        var stored = await tx.ScalarAsync("SELECT version FROM store_layout WHERE name = 'nodes'");
        if (stored is not null and not DBNull && Convert.ToInt64(stored, CultureInfo.InvariantCulture) >= Version)
            return;
        foreach (var record in FamilyRows.RecordPrefixes)
        {
            // A stored row always has its parent stored as an object, so the families with rows below them are
            // the objects three keys deep.
            var objects = await tx.QueryAsync("SELECT path FROM nodes WHERE kind = 5 AND path > @lo AND path < @hi",
                reader => reader.GetString(0), ("lo", record), ("hi", record[..^1] + "0"));
            foreach (var family in objects.Where(path => FamilyRows.FamilyLength(path) == path.Length))
                await TreeStore.PackFamilyAsync(tx, DbPath.FromStored(family));
        }
        await tx.ExecuteAsync("INSERT INTO store_layout (name, version) VALUES ('nodes', @v) ON CONFLICT (name) DO UPDATE SET version = @v", ("v", Version));
    }
}
