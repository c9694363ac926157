namespace Zorvs;

/// <summary>The seasonal event checker on "DDGM", as the music reads it.</summary>
public interface ISeasonalEventSource
{
    /// <summary>The event in force: 2 for the Christmas event, −1 for none.</summary>
    int EventType { get; }
}
