namespace Zorvs;

/// <summary>The main stage's stage flow on "GameManager", as the music reads it: the current stage level, from 1.</summary>
public interface IStageLevelSource
{
    /// <summary>The current stage level.</summary>
    int NowLevel { get; }
}
