namespace Zorvs;

/// <summary>A monster behaviour's pattern; the base loop uses <see cref="Wait"/> and <see cref="Move"/>.</summary>
public enum Pattern
{
    Wait = 0,
    Move = 1,
    Spell = 2,
    CallMonster = 3,
    None = 4,
}
