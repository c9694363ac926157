namespace Zorvs;

/// <summary>
/// The later raid bosses' own numbers beside the shared ones: the big-spell gate (its first value, −1 for none, and
/// its step), the appearance effect and its pool, the steal-ball pool, and the boss's own monsters (healers or shield
/// men) with their pool size, and the call's wait after its effect shows and whether it rests as after a spell.
/// </summary>
public sealed record LaterBossProfile(
    int FirstBigSpellNeeds,
    int BigSpellStep,
    string CreateEffect,
    int CreateEffects,
    int StealBalls,
    string? OwnMonster = null,
    int OwnMonsters = 0,
    float CallEffectWait = 0.1f,
    bool CallRests = false);
