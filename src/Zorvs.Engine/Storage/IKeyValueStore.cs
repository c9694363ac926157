namespace Zorvs.Engine.Storage;

/// <summary>
/// A persistent store of 32-bit integers and texts, one value per key. Every write is visible to reads
/// when its call returns and durable unless it is inside a transaction (then at the transaction's end)
/// or the file did not take it (then at the next write it takes); an absent key is never an error.
/// </summary>
public interface IKeyValueStore
{
    /// <summary>Where the store keeps its data (a file path, or a marker for memory), for messages.</summary>
    string Location { get; }

    /// <summary>The integer stored under <paramref name="key"/>, or 0 when there is none.</summary>
    int GetInt(string key);

    /// <summary>The integer stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    int GetInt(string key, int defaultValue);

    /// <summary>The text stored under <paramref name="key"/>, or the empty text when there is none.</summary>
    string GetText(string key);

    /// <summary>The text stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    string GetText(string key, string defaultValue);

    /// <summary>Stores an integer, replacing any earlier value of the key.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a text, replacing any earlier value of the key.</summary>
    void SetText(string key, string value);

    /// <summary>Whether a value is stored under <paramref name="key"/>.</summary>
    bool HasKey(string key);

    /// <summary>Removes the key and its value; removing an absent key does nothing.</summary>
    void DeleteKey(string key);

    /// <summary>
    /// Commits what is written so far, even inside a transaction scope, with any value held in memory after a
    /// failed write; a commit survives a killed process. False when some value is still not in the file.
    /// </summary>
    bool Save();

    /// <summary>
    /// Starts a scope whose writes commit together at the end of the outermost scope, so a crash keeps
    /// all of them or none; reads inside see them. Use it wherever one action writes several keys.
    /// </summary>
    StoreTransaction BeginTransaction();
}
