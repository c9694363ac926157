namespace Zorvs;

/// <summary>
/// The numbers of one raid boss's behaviour: the steal strength's base, factor and cap, the call timer, the
/// standard pool and its ball speed, the styles after which a due call is dropped, and the call pattern's turn
/// distance (0: no turn), trigger and waits.
/// </summary>
public sealed record RaidBossProfile(
    float StealBase,
    float StealFactor,
    float StealCap,
    float CallTimer,
    int StandardBalls,
    float StandardSpeed,
    int[] BlocksCall,
    float TurnDistance,
    string CallTrigger,
    float CallWait,
    float AfterCallWait,
    bool BandsInFront);
