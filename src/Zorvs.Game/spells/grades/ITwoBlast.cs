namespace Zorvs;

/// <summary>An explosion that now and then goes off twice: its looks end differently after a second blast.</summary>
public interface ITwoBlast
{
    /// <summary>Whether the current cast has gone off the second time.</summary>
    bool SecondBlastDone { get; }
}
