namespace Zorvs;

/// <summary>
/// The numbers a legacy or Hell boss gives its frame: the junior timer and limit, the call's three waits, the
/// health-line threshold and the two rows of its first roll (a roll up to the spell bound casts, up to the wait bound
/// waits, the rest walks).
/// </summary>
public sealed record LegacyBossProfile(
    string CreateEffect,
    float CallInterval,
    int JuniorLimit,
    float CallWaitA,
    float CallWaitB,
    float CallWaitC,
    bool ShowsCallEffect,
    bool LowersAtCall,
    int Threshold,
    int LowSpellUpTo,
    int LowWaitUpTo,
    int HighSpellUpTo,
    int HighWaitUpTo);
