namespace Zorvs.Server.Tree;

/// <summary>What a stored row holds. The numbers give the order of an ordered query: a missing value sorts first.</summary>
public enum NodeKind
{
    /// <summary>No value (only in query ordering).</summary>
    Missing = 0,

    /// <summary>The value false.</summary>
    False = 1,

    /// <summary>The value true.</summary>
    True = 2,

    /// <summary>A number: exact JSON text, and its double for ordering.</summary>
    Number = 3,

    /// <summary>A string.</summary>
    String = 4,

    /// <summary>An object with at least one value below it.</summary>
    Object = 5,

    /// <summary>
    /// A family of a player's record stored whole: its JSON in the text, and in the number how many rows it
    /// stands for (its objects and values), so a record is counted without reading its families.
    /// </summary>
    Family = 6,
}
